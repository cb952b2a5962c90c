using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The spoon. As long as it moves, the pieces shrink and the pool of chocolate grows.</summary>
public sealed class PrepareSpoon : ContinuousTool
{
    public const float RaisedY = 1.74f;

    private const float LoweredY = 0.4f, GoneX = 8.48f;
    private const float LiftSeconds = 0.6f;

    public required Skeleton bowlChocolate;
    public required IReadOnlyList<SceneObject> chocolates;
    public required SpriteRenderer spoonChocoRenderer;

    public override void Appear(Action arrived) =>
        Owner.SlideInX(0, "jelly_2_spoon_appear").Then(() => Owner.MoveYTo(LoweredY, LiftSeconds).Then(arrived));

    /// <summary>Leaves the pot first; the gauge goes with it once it is out.</summary>
    public override void Disappear(Action? gone)
    {
        bowlChocolate.Speed = 1;
        bowlChocolate.Play("idle_02", loop: true);
        Owner.MoveYTo(RaisedY, LiftSeconds).Then(() =>
        {
            base.Disappear(null);
            Owner.SlideOutX(GoneX, "jelly_2_spoon_disappear").Then(gone);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        Progressed += Melt;
    }

    private void Melt(float rate)
    {
        spoonChocoRenderer.Alpha = rate;
        foreach (var piece in chocolates) piece.Scale = Vec2.All(1 - rate);
    }
}
