using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The spoon. As long as it moves, the pieces shrink and the pool of chocolate grows.</summary>
public sealed class PrepareSpoon : DippingTool
{
    public const float RaisedY = 1.74f, LoweredY = 0.4f, GoneX = 8.48f;

    public required Skeleton bowlChocolate;
    public required IReadOnlyList<SceneObject> chocolates;
    public required SpriteRenderer spoonChocoRenderer;

    /// <summary>The pool settles once the chocolate has melted.</summary>
    protected override void OnRising()
    {
        bowlChocolate.Speed = 1;
        bowlChocolate.Play("idle_02", loop: true);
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
