/*
 * Loads small rigs written as text and checks the pose, bounds, colours, events and errors that
 * come of them. Load writes the pictures and one rig into a temporary folder and reads them back
 * through a content library, so parsing is exercised together with playback. A hundred picture
 * units make one world unit, and y points down in the pictures but up in the world; the expected
 * numbers follow from the rig text by that rule.
 */
namespace Birthday.Tests.Engine.Skeletons;

public sealed class SkeletonTests : IDisposable
{
    private const string Pictures = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="red" transform="translate(300 0)"><rect x="-50" y="-100" width="100" height="100" fill="#f00"/></g>
          <g id="blue" data-from="red" data-swap="FF0000:0000FF"/>
        </svg>
        """;

    private const string Figure = """
        part body show red
        bone hat on body at 0 -100
        skin cold red=blue
        anim walk 2
          body.x 0:0 2:400 linear
          event footstep .5 1.5
        """;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_frozen_skeleton_is_scrubbed_at_once_and_holds_its_last_pose_with_its_follower_on_the_bone()
    {
        using var game = Game.Start(scene => scene.Add("figure").Skeleton(Load(Figure)));
        var skeleton = game.Find<Skeleton>();
        var hat = game.Scene.Add("hat").With(new BoneFollower { Skeleton = skeleton, Bone = "hat" });

        // The position is a share of the animation's length: half of 2 seconds is 1 second, where
        // x is 200, so the body is centred on 2 and its left edge is at 1.5.
        skeleton.Scrub("walk", 0.5f);
        Assert.Equal(new Rect(1.5f, 0, 1, 1), skeleton.LocalBounds);
        game.Run(1);
        Assert.Equal(new Vec2(2, 1), hat.Position);

        skeleton.Rig = Load(Figure);
        // A share beyond 1 holds the last key, 400 or 4 units. The rig has just been replaced, so
        // the follower must find its bone in the new one.
        skeleton.Scrub("walk", 5);
        game.Step();
        Assert.Equal(new Vec2(4, 1), hat.Position);
    }

    [Fact]
    public void Freezing_right_after_a_change_of_animation_shows_the_new_one()
    {
        using var game = Game.Start(scene => scene.Add("figure").Skeleton(Load("mix .5\n" + Figure), play: "walk"));
        var skeleton = game.Run(1).Find<Skeleton>();

        skeleton.Play("walk");
        skeleton.Speed = 0;

        // This is the first pose, centred on 0. A mix of half a second still in progress would
        // leave the body near x = 2, where the first second had brought it.
        Assert.Equal(new Rect(-0.5f, 0, 1, 1), skeleton.LocalBounds);
    }

    [Fact]
    public void A_clipped_part_reaches_no_further_than_the_part_that_clips_it()
    {
        using var game = Game.Start(scene =>
            scene.Add("figure").Skeleton(Load("part window show red hidden\npart spill show red at 50 0 clip window")));
        // The spill covers 0 to 100 and its window -50 to 50, so 0 to 50 is left.
        Assert.Equal(new Rect(0, 0, 0.5f, 1), game.Find<Skeleton>().LocalBounds);
    }

    [Theory]
    [InlineData(false, "footstep footstep end")]
    [InlineData(true, "footstep footstep end footstep footstep end footstep")]
    public void Events_and_completion_fire_once_a_lap(bool loop, string heard)
    {
        using var game = Game.Start(scene => scene.Add("figure").Skeleton(Load(Figure)));
        var calls = new List<string>();
        game.Find<Skeleton>().Play("walk", loop).OnEvent(calls.Add).Then(() => calls.Add("end"));
        // Five seconds are two and a half laps, so a looped run hears the step at 4.5 but not the
        // one at 5.5.
        game.Run(5);
        Assert.Equal(heard, string.Join(' ', calls));
    }

    [Fact]
    public void A_skin_recolours_the_figure_and_a_mask_clips_it()
    {
        using var game = Game.Start(scene =>
        {
            scene.Add("figure").Skeleton(Load(Figure), skin: "cold", masking: Masking.Inside);
            // The mask covers x from 0 to 2 and so cuts the figure, which spans -0.5 to 0.5, down
            // the middle.
            scene.Add("mask", (1, 0)).BoxMask((2, 4));
        });
        Assert.Equal((new Color(0, 0, 1), Color.White), (game.ColorAt((0.25f, 0.5f)), game.ColorAt((-0.25f, 0.5f))));
    }

    [Fact]
    public void A_skin_or_an_animation_that_the_rig_lacks_is_refused_when_it_is_set_drawn_or_not()
    {
        var figure = new Skeleton { Rig = Load(Figure), Skin = "cold" };
        Assert.Contains("\"colt\"", Assert.Throws<ContentException>(() => figure.Skin = "colt").Message);
        Assert.Contains("\"wlak\"", Assert.Throws<ContentException>(() => figure.Play("wlak")).Message);
        // Initializers run in the order written, so here the skin is named before there is a rig
        // to check it against.
        Assert.Throws<ContentException>(() => new Skeleton { Skin = "colt", Rig = Load(Figure) });
        Assert.Equal("cold", figure.Skin);
    }

    /// <summary>
    /// A part without "show" takes the picture of its own name, which is why "part body" fails and
    /// "part red" loads. The last two cases ask for the file name without a line.
    /// </summary>
    [Theory]
    [InlineData("part body", "figure.rig:1", "\"body\"")]
    [InlineData("part red\nanim a 1\n  leg.turn 0:0", "figure.rig:3", "\"leg\"")]
    [InlineData("part red\nanim a 1\n  red.turn 0:0 1:x", "figure.rig:3", "\"x\"")]
    [InlineData("part red\nskin cold leg=blue", "figure.rig", "\"leg\"")]
    [InlineData("part red on blue\npart blue on red", "figure.rig", "\"red\"")]
    public void A_faulty_rig_names_its_file_and_the_fault(string text, string place, string name)
    {
        var message = Assert.Throws<ContentException>(() => Load(text)).Message;
        Assert.Contains(place, message);
        Assert.Contains(name, message);
    }

    private Rig Load(string text)
    {
        Directory.CreateDirectory(_folder["art"]);
        File.WriteAllText(_folder["art/figure.svg"], Pictures);
        File.WriteAllText(_folder["art/figure.rig"], text);
        return Rig.Load(new ContentLibrary(_folder.Path), "figure");
    }
}
