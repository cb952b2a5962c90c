/*
 * Plays the scene in which three reels choose the robot's head, body and legs. A reel's slots
 * carry a position from 0 to 5 and the one in the middle is the choice, so the tests compare
 * positions and the middle slot's index before and after a drag. Confirming writes the three
 * indexes to the save data and leads to the decorating scene. The idle wiggle moves a whole reel
 * without touching those positions, which the last two tests watch.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Robot;
using Birthday.Scripts.Robot.Slide;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Robot;

public sealed class RobotSlideTests
{
    private static readonly string[] Reels = ["Heads", "Bodies", "Legs"];

    [Theory]
    [InlineData("Heads", 0.7f, 1)]
    [InlineData("Bodies", -3, -1)]
    [InlineData("Legs", 0.4f, 0)]
    public void A_drag_past_a_tenth_of_a_place_turns_the_reel_by_exactly_one_and_a_shorter_one_goes_back(
        string reel, float by, int turned)
    {
        using var game = Game.Start(RobotGame.SlideScene);
        var before = game.Ready(game.MiddleOf(reel));
        var slots = game.Find(reel).AllInChildren<SlideSlot>();
        // Copied into a list now, since the slots' positions change during the drag.
        var places = slots.Select(slot => slot.position).ToList();

        game.Child.Press(before).MoveBy((by, 0), seconds: 0.3f).Hold(0.1f);
        // Checked with the finger still down: a drag that is long enough locks all slots of the
        // reel at once, without waiting for the release.
        Assert.Equal(turned != 0, slots.TrueForAll(slot => !slot.Get<Collider>().Enabled));
        game.Child.Release();
        game.Run(0.7f);

        // The remainder is taken twice because % keeps the sign in C#: place 0 turned by -1 gives
        // -1, then 5, while place 5 turned by 1 gives 0.
        Assert.Equal(places.Select(place => ((place + turned) % 6 + 6) % 6), slots.Select(slot => slot.position));
        // The turn is kept in the slots' positions, so the reel itself comes back to 0 even after
        // a full turn.
        Assert.Equal(0, game.Find(reel).X, 3);
        Assert.True(game.MiddleOf(reel).Get<Collider>().Enabled);
        Assert.Equal(turned != 0, game.Find<CheckBtn>().IsAppear());
    }

    [Fact]
    public void Six_turns_the_same_way_bring_a_reel_back_and_the_check_button_stays_until_the_one_confirmation()
    {
        using var game = Game.Start(RobotGame.SlideScene);
        var start = game.MiddleOf("Legs").index;
        // Three and three make six, once round all the places.
        game.TurnReel("Legs", 3).TurnReel("Legs", 3);
        Assert.Equal(start, game.MiddleOf("Legs").index);

        game.TurnReel("Heads", -1);
        var shown = Reels.Select(reel => game.MiddleOf(reel).index).ToList();
        game.Confirm().Run(0.5f);
        // The choice is not yet saved half a second after the confirmation, but it is after 1.1 s.
        Assert.Empty(DataMNG.Instance.saveData.robotParts);
        game.Run(0.6f);
        Assert.Equal(shown, game.Saved.robotParts);
        game.RunUntilScene(RobotGame.DecoScene);
    }

    [Fact]
    public void The_idle_wiggle_comes_every_few_seconds_sways_a_reel_a_little_and_never_changes_a_choice()
    {
        using var game = Game.Start(RobotGame.SlideScene);
        var heads = game.Ready(game.MiddleOf("Heads"));
        // 0.3 is too short to turn the reel, so this touch makes no choice and the check button
        // must stay hidden to the end.
        game.Child.Press(heads).MoveBy((0.3f, 0), seconds: 0.2f).Release();
        // The run inside the query happens once per reel, so 1.8 s pass here before the sampling
        // starts.
        var chosen = Reels.Select(reel => game.Run(0.6f).MiddleOf(reel).index).ToList();

        // Sampled every frame for 20 s: the hints, 4 s apart, each sway one reel a little and leave it within a frame's
        // sway of where it was.
        var (wiggles, longest, farthest, wiggling, since) = (0, 0f, 0f, false, 0f);
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var now = game.Step().All<SlideSlot>().Exists(slot => slot.IsWiggling);
            // A wiggle is counted on its first frame only, and its length starts from zero there;
            // 60 frames in a row come to 1 s.
            if (now && !wiggling) (wiggles, since) = (wiggles + 1, 0);
            if (now) longest = MathF.Max(longest, since += 1 / 60f);
            else Assert.All(Reels, reel => Assert.InRange(game.Find(reel).X, -0.05f, 0.05f));
            farthest = MathF.Max(farthest, Reels.Max(reel => MathF.Abs(game.Find(reel).X)));
            wiggling = now;
        }

        Assert.InRange(wiggles, 4, 5);
        Assert.InRange(longest, 0.5f, 1.5f);
        Assert.InRange(farthest, 0.3f, 0.6f);
        Assert.Equal(chosen, Reels.Select(reel => game.MiddleOf(reel).index));
        Assert.False(game.Find<CheckBtn>().IsAppear());
    }

    [Fact]
    public void A_press_stops_the_wiggle_of_its_own_reel_whichever_part_wiggles()
    {
        using var game = Game.Start(RobotGame.SlideScene);
        game.Ready(game.MiddleOf("Heads"));
        game.RunUntil(() => game.All<SlideSlot>().Exists(slot => slot.IsWiggling), within: 6);
        // Which part wiggles is left open, so the reel is found through the slot that does.
        var reel = game.All<SlideSlot>().Find(slot => slot.IsWiggling)!.Owner.Parent!;

        game.Child.Press(game.MiddleOf(reel.Name)).Hold(0.5f);

        // Exactly 0, not merely near it: the press has to put the reel back as well as stop the
        // movement.
        Assert.Equal(0, reel.X);
        Assert.DoesNotContain(reel.AllInChildren<SlideSlot>(), slot => slot.IsWiggling);
        game.Child.Release();
    }
}
