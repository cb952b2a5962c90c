using Birthday.Scripts.Common;
using Tovix.Module.Input;

namespace Birthday.Scripts.Letter;

/// <summary>
/// The part of the letter that takes the pen. It hears the finger through its own collider, collects the places that
/// the pen's tip passes, a hundredth of a unit apart, and draws them once a frame.
/// </summary>
public sealed class DrawingArea : Component, IPointerListener
{
    /// <summary>Drawing asks for a steady rate more than a quick one; it stays so for the rest of the run.</summary>
    public const int FrameRate = 40;

    private const float Spacing = 0.01f;

    public required DrawingSketchbook sketchBookObject;

    /// <summary>Added, in texels, to where the tip is; the tip is placed on the pen, so these are usually zero.</summary>
    public Vec2 offset, offsetErasor;
    public bool isErasor;

    private readonly Queue<Vec2> _points = [];
    private Action? _actionPress, _actionRelease, _actionMove, _actionDone;
    private Vec2 _last;
    private Vec2? _pressedAt;

    public void SetPressAction(Action action) => _actionPress = action;

    public void SetReleaseAction(Action action) => _actionRelease = action;

    public void SetMoveAction(Action action) => _actionMove = action;

    /// <summary>Called in every frame whose points changed the drawing.</summary>
    public void SetDoneAction(Action action) => _actionDone = action;

    public void SetActivate(bool active) => Get<Collider>().Enabled = active;

    /// <summary>Forgets the points still to be drawn; the next one begins a new stroke.</summary>
    public void ClearPoints()
    {
        _points.Clear();
        sketchBookObject.isFirst = true;
    }

    /// <summary>The same, for the pen of a button: the first is the eraser.</summary>
    public void ClearPoints(int index)
    {
        ClearPoints();
        isErasor = index == 0;
    }

    /// <summary>Adds the way from the last point to where the tip is now.</summary>
    public void TrySketch(SceneObject tip)
    {
        var point = tip.Position;
        var last = _points.Count > 0 ? _last : point;
        var count = Math.Max(1, (int)(last.DistanceTo(point) / Spacing));
        for (var i = 0; i < count; i++)
        {
            _last = Vec2.Lerp(last, point, (float)i / count);
            _points.Enqueue(_last);
        }
    }

    public void Done()
    {
        ClearPoints(0);
        SetActivate(false);
    }

    void IPointerListener.OnPointerDown()
    {
        if (UiPointer.IsOverUi)
        {
            Log.Info("the press is on a button, not on the letter");
            return;
        }

        _pressedAt = InputManager.Instance.GetInputWorldPosition();
        _actionPress?.Invoke();
    }

    void IPointerListener.OnPointerHeld()
    {
        if (_pressedAt is null) return;
        var at = InputManager.Instance.GetInputWorldPosition();
        if (at == _pressedAt) return;
        _pressedAt = at;
        _actionMove?.Invoke();
    }

    void IPointerListener.OnPointerUp()
    {
        if (_pressedAt is null) return;
        _pressedAt = null;
        _actionRelease?.Invoke();
    }

    protected override void OnStart()
    {
        App.Clock.TargetFrameRate = FrameRate;
        SetActivate(false);
    }

    // Every point is drawn, the last of the frame as well as those before it, so the texture is marked as changed, and
    // the change reported, whenever any of them changed a texel.
    protected override void OnUpdate()
    {
        if (_points.Count == 0) return;
        var tip = isErasor ? offsetErasor : offset;
        var changed = false;
        while (_points.Count > 1) changed |= Paint(_points.Dequeue());
        changed |= Paint(_points.Peek());
        if (!changed) return;
        sketchBookObject.ApplyDrawn();
        _actionDone?.Invoke();

        bool Paint(Vec2 point) => sketchBookObject.Draw(point, sketchBookObject.OffsetFor(point) + tip, isApplying: false, isErasor);
    }
}
