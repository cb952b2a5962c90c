/*
 * Empties SDL's event queue once per Pump and passes each event on to the app: focus and
 * minimising become pauses, while keys, text, wheel and pointers go to its input. Mouse and touch
 * start in different units; PostMouse and PostFinger bring both to pixels, and Post turns the
 * vertical axis over and drops them while the app is paused. After the events, Pump hands the
 * window's size to the app and switches SDL's text input to match what the app wants.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>Turns what happens to the window into a run's input, size, pause and end.</summary>
public sealed unsafe class WindowEvents(GameWindow window, App app)
{
    /// <summary>
    /// Whether SDL's text input was last switched on, kept so that SDL is called only when the wish
    /// changes.
    /// </summary>
    private bool _takesText;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(in next);

        var size = window.SizeInPixels;
        // A window squeezed to nothing keeps the layout that it had.
        if (size.Width > 0 && size.Height > 0) app.ScreenSize = (size.Width, size.Height);

        // Checked after the events, because handling one may have changed what the app wants.
        if (_takesText == app.Input.WantsText) return;
        _takesText = app.Input.WantsText;
        _ = _takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Null for a key the game has no use for; the guard in Handle then lets the event fall through
    /// unhandled.
    /// </summary>
    private static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // Uncovering is left to the window and does not end a pause; a gain of focus or a
                // press does that.
                window.Uncover();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostMouse(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                PostMouse(happened.button.down ? PointerAction.Down : PointerAction.Up, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_RIGHT:
                // The right button first moves the pointer to where it was clicked, so that the
                // secondary press is read at that place and not at the last reported one.
                PostMouse(PointerAction.Move, happened.button.x, happened.button.y);
                app.Input.PostSecondaryButton(happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !app.IsPaused:
                app.Input.PostWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                PostFinger(PointerAction.Down, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(PointerAction.Move, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // A cancelled touch ends like a lifted one, so that no finger stays held down.
                PostFinger(PointerAction.Up, happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyFor(happened.key.key) is { } key:
                // Holding a key repeats it in a text field, but Escape goes back only once.
                if (!happened.key.repeat || key != Key.Escape) app.Input.PostKey(key, happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                app.Input.PostText(happened.text.GetText() ?? "");
                break;
        }
    }

    private void PostMouse(PointerAction action, float x, float y)
    {
        // SDL gives mouse places in window units, while the app counts pixels: at a density of 2,
        // x = 300 becomes 600.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        Post(action, x * density, y * density, InputState.Mouse);
    }

    private void PostFinger(PointerAction action, SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports fingers too, but at no place on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // SDL gives a finger's place as a share of the window, so 0.25 across a width of 1280 is
        // pixel 320. The mask clears the sign bit, which keeps a finger's number from ever being
        // negative.
        Post(action, finger.x * app.ScreenSize.X, finger.y * app.ScreenSize.Y, (long)finger.fingerID & long.MaxValue);
    }

    private void Post(PointerAction action, float fromLeft, float fromTop, long finger)
    {
        // Not every desktop gives the focus to a window that is touched, and a child who touches it wants to play.
        if (action == PointerAction.Down) app.SetPaused(false);
        // SDL counts down from the top and the game up from the bottom: in a height of 720, a
        // point 100 from the top is posted as 620. A press has already ended the pause above, so
        // only moves and releases can be dropped here.
        if (!app.IsPaused) app.Input.PostPointer(action, (fromLeft, app.ScreenSize.Y - fromTop), finger);
    }
}
