/*
 * Checks point tests, overlap tests and the search for the collider at a point against shapes of
 * known size. Shaped builds one collider from a name, and the tests query it straight after
 * changing poses, with no step of the game in between. xUnit makes a new instance of the class for
 * each case, so each case has its own game.
 */
namespace Birthday.Tests.Engine.Physics;

public sealed class ColliderTests : IDisposable
{
    private readonly Game _game = Game.Start(_ => { });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The points lie close to a rim. The capsule's upper cap has radius 0.5 around (0, 1), so
    /// (0.45, 1.45) is 0.64 away from that centre and misses.
    /// </summary>
    [Theory]
    [InlineData("box", 1.9f, 0.4f, true)]
    [InlineData("box", -0.1f, 0, false)]
    [InlineData("circle", 0.7f, 0.7f, true)]
    [InlineData("circle", 0.8f, 0.8f, false)]
    [InlineData("capsule", 0, 1.45f, true)]
    [InlineData("capsule", 0.45f, 1.45f, false)]
    [InlineData("cup", 1.5f, 1.5f, true)]
    [InlineData("cup", 0, 1.5f, false)]
    public void A_point_test_sees_this_frames_pose(string shape, float x, float y, bool inside)
    {
        var holder = _game.Scene.Add("Holder");
        var thing = Shaped(holder.Add("Thing", at: (1, 2)), shape);
        Assert.Equal(inside, thing.Contains(thing.Owner.ToWorld(new Vec2(x, y))));

        // Mirrors, turns and moves only the parent; the same local point must still give the same
        // answer.
        holder.Scaled((-2, 2)).Turned(35).Position = (3, -1);
        Assert.Equal(inside, thing.Contains(thing.Owner.ToWorld(new Vec2(x, y))));
    }

    [Theory]
    [InlineData("circle", 0, 2.1f, false)]
    [InlineData("circle", 0, 1.4f, true)]
    [InlineData("capsule", 0, 2.1f, false)]
    [InlineData("capsule", 0.6f, 2.1f, true)]
    [InlineData("box", -1, 1.1f, false)]
    [InlineData("box", -1.1f, 1.1f, true)]
    public void A_concave_shape_is_not_touched_in_its_hollow(string shape, float x, float y, bool touches)
    {
        // Widened by 1.05, the hollow leaves 0.05 on each side of a shape 2 wide; its floor is at
        // 0.5.
        var cup = Shaped(_game.Scene.Add("Cup").Scaled((1.05f, 1)), "cup");
        var thing = Shaped(_game.Scene.Add("Thing", at: (x, y)), shape);
        Assert.Equal((touches, touches), (cup.Overlaps(thing), thing.Overlaps(cup)));
    }

    [Fact]
    public void The_nearest_collider_that_is_really_there_is_found()
    {
        _game.Scene.Add("Far").AtDepth(1).Circle(0.1f);
        var button = _game.Scene.Add("Button").Circle(1);
        _game.Scene.Add("Area").Box((9, 9));
        // This collider and the next two lie nearer than the button, so each would win if
        // disabled, hidden or zero-sized ones counted.
        _game.Scene.Add("Off").AtDepth(-1).Circle(1, enabled: false);
        _game.Scene.Add("Hidden").AtDepth(-1).Circle(1).Hidden();
        _game.Scene.Add("Shrunk").AtDepth(-1).Circle(1).Scaled(0);
        Assert.Same(button, _game.App.Physics.ColliderAt(Vec2.Zero)?.Owner);

        var copy = button.Clone();
        copy.X = 3;
        Assert.Same(copy, _game.App.Physics.ColliderAt((3, 0))?.Owner);
        Assert.Same(button, _game.App.Physics.ColliderAt(Vec2.Zero)?.Owner);
    }

    private static Collider Shaped(SceneObject thing, string shape) => (shape switch
    {
        "box" => thing.Box((2, 1), offset: (1, 0)),
        "circle" => thing.Circle(1),
        "capsule" => thing.Capsule((1, 3)),
        _ => thing.Polygon((-2, 0), (2, 0), (2, 2), (1, 2), (1, 0.5f), (-1, 0.5f), (-1, 2), (-2, 2)),
    }).Get<Collider>();
}
