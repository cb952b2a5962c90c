namespace Tovix.Module.Input;

/// <summary>Shows the press, drag and release of two toys, kept inside a tray, and where the pointer is.</summary>
public sealed class SampleScene : Component
{
    private static readonly Color Pressed = Color.Hex(0x7ED69A), Released = Color.Hex(0x6EC1F0);

    public required UserInput rectInput, polygonInput;
    public required BoxCollider movableInput;

    private Vec2? _loggedPosition;

    private static InputManager Input => InputManager.Instance;

    protected override void OnEnable()
    {
        Input.MovableBoundary = movableInput;
        foreach (var input in (UserInput[])[rectInput, polygonInput])
        {
            input.onPress += OnPressInput;
            input.onRelease += OnReleaseInput;
            input.onDrag += OnDragInput;
        }
    }

    protected override void OnDisable()
    {
        rectInput.RemoveAllListeners();
        polygonInput.RemoveAllListeners();
    }

    // A mouse is always there, so its place is told only while it is pressed or when it has moved.
    protected override void OnUpdate()
    {
        if (Input.GetState() == InputManager.State.None) return;
        var position = Input.GetInputWorldPosition();
        if (!App.Input.Held && position == _loggedPosition) return;

        _loggedPosition = position;
        Log.Info($"[input position]  3d: {position},  2d : {Input.GetInputWorldPosition2d()}");
    }

    private static void OnPressInput(UserInput input)
    {
        input.Owner.FindInChildren<SpriteRenderer>()?.Tint = Pressed;
        Log.Info($"Press. IsEnter : {input.IsEnter}");
    }

    private static void OnReleaseInput(UserInput input)
    {
        input.Owner.FindInChildren<SpriteRenderer>()?.Tint = Released;
        Log.Info($"Release. IsEnter : {input.IsEnter}");
    }

    private static void OnDragInput(UserInput input) => Log.Info("Drag. : " + input.Owner.Name);
}
