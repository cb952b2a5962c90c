using Tovix.Module.Resolution;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The upright gauge that slides in at the left edge and shows how far a step has come.</summary>
public sealed class FlourGauge : Component
{
    private const float FromLeftEdge = 0.788f;
    private const float SlideSeconds = 1;

    /// <summary>The filling, which rises from <see cref="yStart"/> to 0 behind the gauge's mask.</summary>
    public required SceneObject front;
    public float yStart = -4.08f;

    public void Appear()
    {
        FillGauge(0);
        Owner.MoveXTo(PlayArea.Left + FromLeftEdge, SlideSeconds, Ease.OutBack);
    }

    public void Disappear() => Owner.MoveXTo(PlayArea.Left - FromLeftEdge, SlideSeconds, Ease.InBack);

    public void FillGauge(float rate) => front.LocalPosition = (0, HeightAt(rate));

    public void FillGaugeDoMove(float rate) => front.LocalMoveYTo(HeightAt(rate), 0.5f);

    protected override void OnStart() => Owner.X = PlayArea.Left - FromLeftEdge;

    private float HeightAt(float rate) => yStart - yStart * rate;
}
