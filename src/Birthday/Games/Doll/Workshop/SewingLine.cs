namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// One stitch between two stitch points. It is drawn once it has been sewn, sagging at first and pulling tight; when the
/// doll is finished it follows its points as they close the seam, and goes.
/// </summary>
public sealed class SewingLine : Component
{
    public const int PointCount = 30;

    /// <summary>Units a second at which a thread's sag rises or falls.</summary>
    public const float SagSpeed = 2;

    private const float StraightSeconds = 1, HideAfter = 0.3335f, FadeAfter = 0.67f, FadeSeconds = 0.67f;

    /// <summary>The two stitch points that it joins.</summary>
    public required IReadOnlyList<SceneObject> positions;
    public float _centerGap = 1;

    private readonly Vec2[] _values = new Vec2[PointCount];
    private float _gapRate;
    private float _straightLeft;
    private bool _isSewn;

    private LineRenderer Line => Get<LineRenderer>();

    /// <summary>The point of a quadratic curve from <paramref name="start"/> to <paramref name="end"/>, at t from 0 to 1.</summary>
    public static Vec2 GetCurve(Vec2 start, Vec2 center, Vec2 end, float time) =>
        Vec2.Lerp(Vec2.Lerp(start, center, time), Vec2.Lerp(center, end, time), time);

    /// <summary>Fills <paramref name="values"/> with a curve whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public static void Hang(Span<Vec2> values, Vec2 start, Vec2 end, float sag)
    {
        var center = Vec2.Lerp(start, end, 0.5f) - (0, sag);
        for (var j = 0; j < values.Length; j++) values[j] = GetCurve(start, center, end, (float)j / (values.Length - 1));
    }

    /// <summary>The stitch has just been made: it shows, and pulls tight.</summary>
    public void SetLine()
    {
        _isSewn = true;
        SetGap(isIncrease: false);
        RenderLine();
    }

    /// <summary>Rises or falls from now on; a fall ends at no sag.</summary>
    public void SetGap(bool isIncrease) => _gapRate = isIncrease ? SagSpeed : -SagSpeed;

    /// <summary>Follows its points for a second as a straight line; the even ones go at once, the odd ones fade out.</summary>
    public void Done(int index)
    {
        (_centerGap, _gapRate, _straightLeft) = (0, 0, StraightSeconds);
        if (index % 2 == 0) Tween.Delay(HideAfter, HideLine);
        else FadeLine();
    }

    public void HideLine() => Line.Enabled = false;

    public void FadeLine() => Line.FadeTo(0, FadeSeconds, Ease.Linear).After(FadeAfter);

    protected override void OnUpdate()
    {
        if (_gapRate == 0) return;
        _centerGap += _gapRate * DeltaTime;
        if (_centerGap > 0) return;
        (_centerGap, _gapRate) = (0, 0);
        RenderLine();
    }

    protected override void OnLateUpdate()
    {
        if (!_isSewn || (_gapRate == 0 && _straightLeft <= 0)) return;
        _straightLeft -= DeltaTime;
        RenderLine();
    }

    private void RenderLine()
    {
        Hang(_values, positions[0].Position, positions[1].Position, _centerGap);
        Line.SetPoints(_values);
    }
}
