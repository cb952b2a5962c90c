using System.Runtime.InteropServices;

namespace Tovix.Engine;

/// <summary>A tapering streak, in the colour of its tint, along the way that its object has lately come.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float ShortestStep = 0.04f;

    private readonly List<Vec2> _points = [];
    private readonly List<double> _times = [];

    /// <summary>For how many seconds the way stays; zero or less switches the trail off.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>At the object, in world units whatever its scale.</summary>
    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public IReadOnlyList<Vec2> Points => _points;

    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        var now = App.Clock.Time;
        if (_points.Count == 0 || _points[^1].DistanceTo(Owner.Position) >= ShortestStep)
        {
            _points.Add(Owner.Position);
            _times.Add(now);
        }

        while (_times.Count > 0 && now - _times[0] >= Time)
        {
            _points.RemoveAt(0);
            _times.RemoveAt(0);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var scale = Math.Abs(Owner.WorldScale.X);
        if (scale == 0) return;
        Stroke.Draw(painter, Owner, CollectionsMarshal.AsSpan(_points), new Vec2(EndWidth, StartWidth) / scale, Tint);
    }
}
