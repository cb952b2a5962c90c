using Tovix.Module.Core;

namespace Tovix.Module.Input;

/// <summary>Sends the pointer's press, drag and release to the foremost <see cref="UserInput"/> under it, one at a time.</summary>
public sealed class InputManager : PersistentSingleton<InputManager>
{
    public enum ETouchType { None, UserInput, UI }

    public enum State { None, Mouse, Touch }

    /// <summary>The widest screen that drags may use all of.</summary>
    public const float MaxScreenRatio = 2.16666f;

    private List<UserInput> _inputTargetList = [];
    private UserInput? _inputTarget;
    private Vec2 _prevInputPosition;
    private Vec2 _targetOffset;

    /// <summary>Raised for every new press, with what it landed on and where in the world.</summary>
    public event Action<ETouchType, Vec2>? OnTouchStartEvent;

    /// <summary>When set, drags stay inside this box instead of the visible area.</summary>
    public BoxCollider? MovableBoundary { get; set; }

    public bool Pause { get; set; }

    public void Add(UserInput userInput)
    {
        // Among equal orders the newcomer comes first, as it is usually the one drawn in front.
        if (!_inputTargetList.Contains(userInput)) _inputTargetList.Insert(0, userInput);
        _inputTargetList = [.. _inputTargetList.Where(target => target.Exists()).OrderByDescending(target => target.SortingOrder)];
    }

    /// <summary>Unregisters an object. If it is being pressed, the press is dropped without a release.</summary>
    public void Remove(UserInput userInput)
    {
        _inputTargetList.Remove(userInput);
        if (_inputTarget == userInput) _inputTarget = null;
    }

    public void Sort(IComparer<UserInput> comparer) => _inputTargetList.Sort(comparer);

    public void Sort(Comparison<UserInput> comparison) => _inputTargetList.Sort(comparison);

    /// <summary>Which device is read. A mouse is always there; ask <c>App.Input.Held</c> whether it is down.</summary>
    public State GetState() => App.Input.Device == PointerDevice.Mouse ? State.Mouse : App.Input.HasPointer ? State.Touch : State.None;

    public Vec2 GetInputWorldPosition()
    {
        if (App.Input.HasPointer) return Camera.Main?.ScreenToWorld(App.Input.Position) ?? Vec2.Zero;
        Log.Warn("Touch Input 상태가 아닌데 터치좌표 호출함수가 실행되었음. return Vector3.zero");
        return Vec2.Zero;
    }

    public Vec2 GetInputWorldPosition2d() => GetInputWorldPosition();

    /// <summary>Makes an object the target as if it had just been pressed. The grab offset stays.</summary>
    public void SetTarget(UserInput userInput)
    {
        _inputTarget = userInput;
        _prevInputPosition = GetInputWorldPosition();
        userInput.Press();
    }

    public void SetTargetOffset(Vec2 offset) => _targetOffset = offset;

    /// <summary>Ends the press in progress at once, with its release event.</summary>
    public void InputRelease()
    {
        // Let go first: a release listener may well end the press again.
        var target = _inputTarget;
        _inputTarget = null;
        if (target.Exists()) target.Release(GetInputWorldPosition());
    }

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (!Pause && input.Pressed) BeginPress(GetInputWorldPosition());
        else if (!Pause && input.Held) ContinuePress(GetInputWorldPosition());

        if (Pause || input.Released || input.WasPressed(Key.Escape)) InputRelease();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) InputRelease();
    }

    private void BeginPress(Vec2 point)
    {
        var isOverUi = Util.IsMouseOverUI();
        var target = isOverUi ? null : TargetAt(point);
        if (target is not null)
        {
            _targetOffset = target.Owner.Position - point;
            SetTarget(target);
        }

        OnTouchStartEvent?.Invoke(isOverUi ? ETouchType.UI : target is null ? ETouchType.None : ETouchType.UserInput, point);
    }

    private void ContinuePress(Vec2 point)
    {
        if (_inputTarget is not { Interactable: true, useDrag: true } target || point == _prevInputPosition) return;
        _prevInputPosition = point;
        target.Drag(point + _targetOffset, MovableBoundary);
    }

    private UserInput? TargetAt(Vec2 point) =>
        _inputTargetList.Find(target => (target.useClick || target.useDrag) && target.Interactable && target.Contains(point));
}
