using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The spoon. As long as it moves, the pieces shrink and the pool of chocolate grows.</summary>
public sealed class PrepareSpoon : ContinuousTool
{
    public const float RaisedY = 1.74f;

    private const float LoweredY = 0.4f, GoneX = 8.48f;
    private const float LiftSeconds = 0.6f;

    public required FlourGauge flourGauge;
    public required Skeleton bowlChocolate;
    public required IReadOnlyList<SceneObject> chocolates;
    public required SpriteRenderer spoonChocoRenderer;

    private Action? _actionDone;

    public void Appear(Action done)
    {
        _actionDone = done;
        flourGauge.Appear();
        Owner.SlideInX(0, "jelly_2_spoon_appear").Then(() => Owner.MoveYTo(LoweredY, LiftSeconds).Then(Activate));
    }

    protected override void OnStart()
    {
        base.OnStart();
        onProgress = Melt;
        onFinished = () => Tween.Delay(0.7f, Disappear);
    }

    private void Melt(float rate)
    {
        Sounds.Play("jelly_2_spoon");
        flourGauge.FillGauge(rate);
        spoonChocoRenderer.Alpha = rate;
        bowlChocolate.Scrub("melt", rate);
        foreach (var piece in chocolates) piece.Scale = Vec2.All(1 - rate);
    }

    private void Disappear()
    {
        bowlChocolate.Speed = 1;
        bowlChocolate.Play("idle_02", loop: true);
        Owner.MoveYTo(RaisedY, LiftSeconds).Then(() =>
        {
            flourGauge.Disappear();
            Owner.SlideOutX(GoneX, "jelly_2_spoon_disappear").Then(_actionDone);
        });
    }
}
