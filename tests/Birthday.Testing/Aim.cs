namespace Birthday.Testing;

/// <summary>Where the player points: a place in the world, or an object, given as itself, a component of it or its name.</summary>
public sealed class Aim(Func<Game, Vec2> locate)
{
    public static implicit operator Aim(Vec2 point) => new(_ => point);

    public static implicit operator Aim((float X, float Y) point) => new(_ => point);

    public static implicit operator Aim(SceneObject target) => new(_ => MiddleOf(target));

    public static implicit operator Aim(Component target) => target.Owner;

    public static implicit operator Aim(string name) => new(game => MiddleOf(game.Find(name)));

    /// <summary>Where it is at this moment.</summary>
    public Vec2 In(Game game) => locate(game);

    private static Vec2 MiddleOf(SceneObject target) => target.Find<Collider>()?.Bounds.Center
        ?? (target.Find<Renderer>() is { LocalBounds.IsEmpty: false } shown ? shown.WorldBounds.Center : target.Position);
}
