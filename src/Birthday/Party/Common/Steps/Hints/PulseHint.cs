namespace Birthday.Scripts.Common;

/// <summary>Lets its object swell and shrink twice.</summary>
public sealed class PulseHint : HintEffect
{
    public required float peak;
    public float rest = 1;

    protected override Tween Show() => Owner.Pulse(peak, rest);

    protected override void Hide() => Owner.Scale = Vec2.All(rest);
}
