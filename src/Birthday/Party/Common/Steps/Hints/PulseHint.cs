namespace Birthday.Scripts.Common;

/// <summary>Lets its object swell and shrink twice.</summary>
public sealed class PulseHint : HintEffect
{
    private const float Leg = 0.2f;

    public required float peak;
    public float rest = 1;

    protected override Tween Show()
    {
        Owner.KillTweens();
        return Owner.Sequence()
            .Append(Owner.ScaleTo(peak, Leg)).Append(Owner.ScaleTo(rest, Leg))
            .Append(Owner.ScaleTo(peak, Leg)).Append(Owner.ScaleTo(rest, Leg));
    }

    protected override void Hide() => Owner.Scale = Vec2.All(rest);
}
