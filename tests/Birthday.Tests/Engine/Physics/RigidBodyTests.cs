/*
 * Checks bodies by their speed, their resting place and the memory they use once the game has run.
 * Each test starts and disposes of its own game. Where a crowd is needed, Fill sets out forty
 * pieces with bodies inside the Pot outline, and the tests then look for pieces that have left its
 * bounds or for memory allocated at rest.
 */
namespace Birthday.Tests.Engine.Physics;

public sealed class RigidBodyTests
{
    /// <summary>
    /// The last point repeats the first, which closes the chain, so the pot has a lid at y = 1 too.
    /// </summary>
    private static readonly Vec2[] Pot = [(-2, 1), (-2, -0.6f), (-1.4f, -1.2f), (1.4f, -1.2f), (2, -0.6f), (2, 1), (-2, 1)];

    [Fact]
    public void Mass_gravity_scale_force_and_impulse_give_the_speeds_they_should()
    {
        using var game = Game.Start(_ => { });
        var light = game.Scene.Add("Light").Circle(0.2f).Add(new RigidBody { Mass = 0.3f, GravityScale = 0 });
        var slow = game.Scene.Add("Slow", at: (-3, 0)).Add(new RigidBody { Mass = 0.4f, GravityScale = 0.4f });
        // The impulse of 0.3 on mass 0.3 gives speed 1 along x. The force acts for one physics
        // step of 0.02 s, so it gives 30 × 0.02 / 0.3 = 2 along y, and one second later the body
        // is near (1, 2).
        light.AddImpulse((0.3f, 0));
        light.AddForce((0, 30));
        game.Run(1);
        Assert.True(light.Owner.Position.DistanceTo((1, 2)) < 0.06f, $"{light.Owner.Position}");
        Assert.Equal(-9.81f * 0.4f, slow.Velocity.Y, 0.1f);

        // Removes the body but not its object. The step lets the removal take effect before the
        // resting position is read.
        light.Destroy();
        game.Step();
        var rest = light.Owner.Position;
        game.Run(0.5f);
        Assert.Equal(rest, light.Owner.Position);
    }

    [Fact]
    public void A_body_falls_through_a_plain_collider_into_a_solid_hollow_and_drops_when_that_goes()
    {
        using var game = Game.Start(_ => { });
        game.Scene.Add("Handle", at: (0, 3)).Box((4, 1));
        var cup = game.Scene.Add("Cup").Polygon((-2, 0), (2, 0), (2, 2), (1, 2), (1, 0.5f), (-1, 0.5f), (-1, 2), (-2, 2)).Solid();
        var piece = game.Scene.Add("Piece", at: (0, 5)).Box((0.4f, 0.4f)).With(new RigidBody());
        game.Run(3);
        // The hollow's floor is at 0.5 and half the piece is 0.2. The handle on the way down is
        // not solid and must not hold it.
        Assert.Equal(0.7f, piece.Y, 0.03f);

        cup.SetActive(false);
        game.Run(1);
        Assert.True(piece.Y < -3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fast_small_bodies_stay_in_a_shaken_pot_and_do_the_same_every_time(bool asChildren)
    {
        // Two whole games must end with exactly equal positions, so chance has to come from the
        // game's own dice.
        Assert.Equal(Pop(), Pop());

        List<Vec2> Pop()
        {
            using var game = Game.Start(_ => { });
            var pot = game.Scene.Add("Pot").Chain(Pot);
            var kernels = Fill(asChildren ? pot : game.Scene, kernel => kernel.Capsule((0.16f, 0.24f)));
            game.Run(0.1f);
            for (var frame = 0; frame < 400; frame++)
            {
                pot.Position = (1.1f * MathF.Sin(frame * 0.7f), 0.3f * MathF.Sin(frame * 1.1f));
                // Frames 0, 10 and so on up to 390 pick kernels 0 to 39, so each bursts once.
                if (frame % 10 == 0) Burst(kernels[frame / 10], game.App.Random);
                game.Step();
            }

            game.Run(1);
            var inside = pot.Get<Collider>().Bounds;
            Assert.All(kernels, kernel => Assert.True(inside.Contains(kernel.Position), $"{kernel.Position}"));
            return [.. kernels.Select(kernel => kernel.Position)];
        }

        static void Burst(SceneObject kernel, Dice dice)
        {
            // Throws the kernel up and swaps its capsule for a larger circle, which has to find
            // room among its neighbours.
            kernel.Get<RigidBody>().AddForce(new Vec2(dice.Range(-1f, 1f), 1) * 1500);
            kernel.Get<Collider>().Destroy();
            kernel.Circle(0.25f);
        }
    }

    [Fact]
    public void Pieces_that_melt_to_nothing_stay_in_their_bowl()
    {
        using var game = Game.Start(_ => { });
        var bowl = game.Scene.Add("Bowl").Chain(Pot).Get<Collider>();
        var pieces = Fill(game.Scene, piece => piece.Box((0.3f, 0.25f)));
        // Shrinking runs from second 1 to second 3, which leaves two seconds in which a piece of
        // size zero could slip out.
        foreach (var piece in pieces) piece.ScaleTo(0, 2).After(1);
        game.Run(5);
        Assert.All(pieces, piece => Assert.True(bowl.Bounds.Contains(piece.Position) && piece.Y < -0.5f, $"{piece.Position}"));
    }

    [Fact]
    public void A_scene_at_rest_allocates_nothing()
    {
        using var game = Game.Start(_ => { });
        game.Scene.Add("Bowl").Chain(Pot).Add(new Listener());
        Fill(game.Scene, piece => piece.Box((0.3f, 0.25f)).Add(new Listener()));
        game.App.Input.PostPointer(PointerAction.Move, (640, 260));
        game.Run(5);
        // The five seconds before this let the pieces settle and working buffers reach their size,
        // so only the steady state is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Integer division gives four rows of ten: piece 39 starts at (1.56, 0.4). Build applies the
    /// shape before the body is added.
    /// </summary>
    private static List<SceneObject> Fill(SceneObject parent, Action<SceneObject> shape) =>
        [.. Enumerable.Range(0, 40).Select(i => parent.Build("Piece", shape, at: (i % 10 * 0.34f - 1.5f, i / 10 * 0.3f - 0.5f))
            .With(new RigidBody()))];

    private sealed class Listener : Component, IContactListener;
}
