/*
 * Plays the popcorn work with a simulated child's finger and checks what is left in the save data,
 * in the sounds and on the room's table. Each test starts in the room with the popcorn as the
 * request. Two of them enter the work and run until the requests are back, so the scene changes
 * are covered too. The last one plays nothing: it writes indexes into the shared record and has
 * the table rebuild itself from them.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Popcorn;
using Birthday.Scripts.Popcorn.Deco;
using Birthday.Scripts.Popcorn.Prepare;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Popcorn;

/// <summary>The popcorn's whole way from the friend's request to the party table.</summary>
public sealed class PopcornTests
{
    private const string BackButton = "BackCanvas/Back";

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1560, 720, 3)]
    public void The_popcorn_on_the_table_is_in_the_box_and_with_the_pick_that_were_chosen(int width, int height, int seed)
    {
        using var game = Game.StartInRoom([Work.Popcorn], new GameOptions { Size = (width, height), Seed = seed });
        // Seeds 1, 2 and 3 give the pairs (3, 4), (4, 3) and (5, 2), so box and pick differ in
        // every case and mixing them up would fail.
        var (box, pick) = (seed + 2, 5 - seed);

        game.GoToWork(Work.Popcorn).PreparePopcorn().DecoratePopcorn(box, pick).RunUntilRequests();

        var table = game.Find<PopcornDone>();
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(Work.Popcorn));
        Assert.Equal((box, pick), (game.Saved.popcornBoxIndex, game.Saved.popcornStickIndex));
        Assert.True(table.Owner.IsActive);
        Assert.Same(PopcornArt.Boxes[box], table.boxRenderer.Sprite);
        Assert.Same(PopcornArt.Picks[pick], table.stickRenderer.Sprite);
    }

    [Theory]
    [InlineData("popping")]
    [InlineData("stirring")]
    [InlineData("after the box")]
    public void Back_keeps_the_request_open_and_leaves_no_sound_of_the_popcorn(string when)
    {
        using var game = Game.StartInRoom([Work.Popcorn]).GoToWork(Work.Popcorn);
        var asked = game.SavedStateOf(Work.Popcorn);
        game.PourCorn();
        switch (when)
        {
            case "popping":
                var knob = game.Find<PowerButton>();
                game.RunUntil(() => knob.Get<Collider>().IsRunning);
                game.Child.Tap(knob).Hold(1.5f);
                // Proves that the sizzle was on before leaving; without it the silence checked
                // below would mean nothing.
                Assert.True(Sounds.IsPlaying(PopcornMakingMNG.Sizzle));
                break;
            case "stirring":
                var spoon = game.PopCorn().PourSyrup().Ready<PopcornSpoon>();
                game.Child.Press(spoon).MoveBy((1, -1), seconds: 1);
                Assert.True(Sounds.IsPlaying("popcorn_3_spoon"));
                break;
            // Reached by "after the box": box 3 is confirmed and the work is left before a pick is
            // chosen.
            default:
                game.PopCorn().PourSyrup().StirSyrup().RunUntilScene(PopcornGame.DecoScene).Stick<BoxSticker>(3, "boxPlace").Confirm();
                break;
        }

        // The stirring case still has its finger on the spoon, so it has to be lifted before the
        // tap.
        game.Child.Release().Tap(BackButton);
        game.RunUntilRequests();
        // Checked once a second for eight seconds, so a popcorn sound that starts late, after the
        // return, is noticed as well.
        for (var second = 0; second < 8; second++)
        {
            Assert.DoesNotContain(game.Run(1).All<SourceObject>(), sound => sound.sourceData.key!.Contains("popcorn"));
        }

        Assert.Equal(asked, game.SavedStateOf(Work.Popcorn));
        // A confirmed box stays in the record although the request is still open; the two earlier
        // exits leave the index at 0.
        Assert.Equal(when == "after the box" ? 3 : 0, game.Saved.popcornBoxIndex);
    }

    [Fact]
    public void A_saved_box_or_pick_that_has_no_picture_is_left_out()
    {
        using var game = Game.StartInRoom([Work.Popcorn]);
        var table = game.Find<PopcornDone>();
        var record = DataMNG.Instance.saveData;

        (record.popcornBoxIndex, record.popcornStickIndex) = (PopcornArt.BoxNames.Count, 2);
        // Count is one past the last box, so the box renderer ends up empty while the valid pick 2
        // is still shown.
        table.Rebuild(record);
        Assert.Equal((null, PopcornArt.Picks[2]), (table.boxRenderer.Sprite, table.stickRenderer.Sprite));

        (record.popcornBoxIndex, record.popcornStickIndex) = (1, -1);
        // The other way round, with an index below zero: the pick is cleared and box 1 is drawn.
        table.Rebuild(record);
        Assert.Equal((PopcornArt.Boxes[1], null), (table.boxRenderer.Sprite, table.stickRenderer.Sprite));
    }
}
