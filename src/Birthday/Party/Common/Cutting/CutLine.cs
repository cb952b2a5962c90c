namespace Birthday.Scripts.Common;

/// <summary>
/// A cut painted into a surface behind a cutting tool. The points come in as the tool advances; they are painted at
/// a hundredth of a unit apart, and the texture is uploaded once a frame.
/// </summary>
public sealed class CutLine : Component
{
    private const float Spacing = 0.01f;

    private readonly Queue<Vec2> _points = [];
    private Vec2 _last;
    private bool _isStarted;

    private SketchBookObject Surface => Get<SketchBookObject>();

    /// <summary>Adds the way from the last point to this one. The first point of all is painted alone.</summary>
    public void AddPoints(Vec2 point)
    {
        var last = _points.Count > 0 ? _last : point;
        var count = Math.Max(1, (int)(last.DistanceTo(point) / Spacing));
        for (var i = 0; i < count; i++) Queue(Vec2.Lerp(last, point, (float)i / count));
    }

    /// <summary>Shows the finished cut: at once, or with the rest fading in over a second.</summary>
    public void Done(bool fadeRest)
    {
        if (fadeRest) StartRoutine(Surface.CChangeRest(null));
        else Surface.Done();
    }

    protected override void OnUpdate()
    {
        if (_points.Count == 0) return;
        while (_points.Count > 1) Paint(_points.Dequeue(), isApplying: false);
        Paint(_points.Peek(), isApplying: true);
    }

    private void Queue(Vec2 point)
    {
        _points.Enqueue(point);
        _last = point;
    }

    // The first point begins the stroke, so that nothing is drawn to it from wherever the surface's last stroke ended.
    private void Paint(Vec2 point, bool isApplying)
    {
        if (_isStarted)
        {
            Surface.Draw(point, Surface.OffsetFor(point), isApplying);
            return;
        }

        _isStarted = true;
        Surface.DrawDot(point, Surface.OffsetFor(point));
    }
}
