/*
 * Turns each frame's input into calls on the components of scene objects. Update finds the graphic
 * under the pointer once, then handles hover, press or movement, release and wheel in that order,
 * all with the same hit. Press chooses who receives the rest of the gesture and keeps them in
 * _pressed and _dragged, which Move and Release use and Release clears. Nearest looks outwards for
 * a running receiver, and Send delivers to it.
 */
namespace Tovix.Engine;

/// <summary>Tells UI objects what the pointer does. An event goes outwards from the hit to the first that wants it.</summary>
public sealed class UiPointer
{
    private const float DragThresholdPixels = 10;

    private readonly App _app = App.Current;
    /// <summary>
    /// Kept in order of registration, which decides between canvases of equal sorting order.
    /// </summary>
    private readonly List<UiCanvas> _canvases = [];
    private SceneObject? _hovered, _pressed, _dragged;
    private Vec2 _pressPosition;
    private bool _isDragging;

    /// <summary>The pointer is over a graphic that catches it, so the world behind must not react.</summary>
    public static bool IsOverUi => App.Current.Input is { HasPointer: true } input && GraphicAt(input.Position) is not null;

    /// <summary>
    /// Built anew for each call; the world position is zero when there is no main camera.
    /// </summary>
    private UiPointerEvent Event => new(_app.Input.Position, Camera.Main?.ScreenToWorld(_app.Input.Position) ?? default);

    /// <summary>The foremost graphic that catches the pointer at a screen position.</summary>
    public static UiGraphic? GraphicAt(Vec2 screenPosition)
    {
        UiGraphic? foremost = null;
        var order = int.MinValue;
        foreach (var canvas in App.Current.State<UiPointer>()._canvases)
        {
            // Only lower orders are skipped, so among canvases of orders 0, 5 and 5 that are all
            // hit, the last registered wins. A canvas without a hit leaves the order as it was and
            // hides nothing behind it.
            if (canvas.SortingOrder < order || canvas.GraphicAt(screenPosition) is not { } hit) continue;
            (foremost, order) = (hit, canvas.SortingOrder);
        }

        return foremost;
    }

    internal void Register(UiCanvas canvas) => _canvases.Add(canvas);

    internal void Unregister(UiCanvas canvas) => _canvases.Remove(canvas);

    internal void Update()
    {
        var input = _app.Input;
        var hit = input.HasPointer ? GraphicAt(input.Position)?.Owner : null;
        // During a drag the hover stays on the dragged object, so whatever the pointer crosses
        // hears nothing.
        Hover(_isDragging ? _dragged : hit);
        if (input.Pressed) Press(hit);
        else if (input.Held && input.Moved) Move();
        // Not an alternative to the press: a tap that begins and ends within one frame needs both,
        // in this order.
        if (input.Released) Release(hit);
        if (input.Wheel != 0) TurnWheel(hit, input.Wheel);
    }

    private static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        while (from is not null && from.Find<T>() is not Component { IsRunning: true }) from = from.Parent;
        return from;
    }

    private static void TurnWheel(SceneObject? hit, float notches)
    {
        var target = Nearest<IUiWheelTarget>(hit);
        while (target is not null && !target.Get<IUiWheelTarget>().OnWheel(notches))
        {
            target = Nearest<IUiWheelTarget>(target.Parent);
        }
    }

    private void Hover(SceneObject? hit)
    {
        if (hit == _hovered) return;
        var before = _hovered;
        _hovered = hit;
        // Ancestors shared by both objects hear nothing. Going from A/B/C to A/D, C and B hear the
        // exit, D the entry, and A neither.
        for (var left = before; left is not null && hit?.IsUnder(left) != true; left = left.Parent)
        {
            Send<IUiHoverTarget>(left, static (target, pointer) => target.OnPointerExit(pointer));
        }

        for (var entered = hit; entered is not null && before?.IsUnder(entered) != true; entered = entered.Parent)
        {
            Send<IUiHoverTarget>(entered, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    private void Press(SceneObject? hit)
    {
        var (pressable, clickable) = (Nearest<IUiPressTarget>(hit), Nearest<IUiClickTarget>(hit));
        // The inner of the two wins: a click target inside a press target takes the press, and the
        // outer one does not hear it.
        _pressed = pressable is null || clickable?.IsUnder(pressable) == true ? clickable : pressable;
        _dragged = Nearest<IUiDragTarget>(hit);
        _pressPosition = _app.Input.Position;

        // A control that was switched off while the mouse came to rest on it has not heard of it yet.
        Send<IUiHoverTarget>(_pressed, static (target, pointer) => target.OnPointerEnter(pointer));
        Send<IUiPressTarget>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private void Move()
    {
        if (!_isDragging && _dragged is not null && _app.Input.Position.DistanceTo(_pressPosition) >= DragThresholdPixels)
        {
            _isDragging = true;
            if (_pressed != _dragged)
            {
                // Left first and released second, the button does not take this for its action.
                Hover(_dragged);
                // Sent now because Release will find _pressed empty and can no longer tell the
                // button.
                Send<IUiPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
                _pressed = null;
            }

            Send<IUiDragTarget>(_dragged, static (target, pointer) => target.OnBeginDrag(pointer));
        }

        if (_isDragging) Send<IUiDragTarget>(_dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    private void Release(SceneObject? hit)
    {
        // Once a drag has begun, coming back to the starting point does not make it a click.
        var isClick = !_isDragging && _pressed is not null && hit?.IsUnder(_pressed) == true;
        Send<IUiPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
        if (isClick) Send<IUiClickTarget>(_pressed, static (target, pointer) => target.OnPointerClick(pointer));
        if (_isDragging) Send<IUiDragTarget>(_dragged, static (target, pointer) => target.OnEndDrag(pointer));
        (_pressed, _dragged, _isDragging) = (null, null, false);
    }

    private void Send<T>(SceneObject? receiver, Action<T, UiPointerEvent> call) where T : class
    {
        // A null receiver makes the comparison false, so nothing is sent. Each running component
        // of the type is called, and one that throws is reported without keeping the others from
        // hearing.
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            try
            {
                if (receiver.Components[i] is { IsRunning: true } and T target) call(target, Event);
            }
            catch (Exception exception)
            {
                _app.Report(exception);
            }
        }
    }
}
