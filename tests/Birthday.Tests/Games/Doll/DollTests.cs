/*
 * Follows the doll between the room and its workshop and checks that the record and the doll on
 * the table agree. Two tests play the game from the friend's request, one to the end and one that
 * leaves early. The other two skip the play and hand a record straight to DollDone.Rebuild, which
 * picks the sprites for body, head, hat and ribbon. Heads are found at colour + 6 * ears
 * throughout.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Doll.Workshop;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Doll;

/// <summary>The doll's whole way from the friend's request to the party table.</summary>
public sealed class DollTests
{
    private const string BackButton = "BackCanvas/Back";

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1560, 720, 3)]
    public void The_doll_on_the_table_is_the_doll_that_was_made(int width, int height, int seed)
    {
        using var game = Game.StartInRoom([Work.Doll], new GameOptions { Size = (width, height), Seed = seed });
        // Seed 1 gives ears 3, colour 4, hat 1 and ribbon 1; seed 3 gives ears 5, colour 2, hat 3
        // and ribbon 5. None of them is zero, so an untouched record cannot pass.
        var (ears, color, hat, ribbon) = (seed + 2, 5 - seed, seed, seed * 2 - 1);

        game.GoToWork(Work.Doll).MakeDoll(ears, color, hat, ribbon).RunUntilRequests();

        Assert.Equal(WorkState.Cleared, game.SavedStateOf(Work.Doll));
        Assert.Equal((ears, color, hat, ribbon), (game.Saved.earType, game.Saved.dollColor, game.Saved.dollHat, game.Saved.dollRibbon));
        var table = game.Find<DollDone>();
        // The expected sprites stand in the order of the renderers below: body, head, hat, ribbon.
        Assert.Equal(
            [DollArt.Bodies[color], DollArt.Heads[color + 6 * ears], DollArt.Hats[hat], DollArt.Ribbons[ribbon]],
            new[] { table.bodyRenderer, table.earRenderer, table.hatRenderer, table.ribbonRenderer }.Select(shown => shown.Sprite));
        Assert.Equal(DollArt.EarPositions[ears], table.earRenderer.Owner.LocalPosition);
        table.AssertAt(Room.TableSpotOf(Work.Doll).Position);
    }

    [Fact]
    public void Leaving_after_the_colour_keeps_the_request_open_and_what_was_chosen_so_far()
    {
        using var game = Game.StartInRoom([Work.Doll]).GoToWork(Work.Doll);
        // The hat is pulled out of the bar but let go without being put on the doll, so the saved
        // hat must still be 0 at the end.
        game.AssembleDoll().StuffDoll().SewDoll().ChooseEars(4).SprayDoll(2).PullOut<HatSticker>(1);
        game.Child.Release().Tap(BackButton);

        Assert.False(game.RunUntilRequests().Find<DollDone>().Owner.IsActive);
        Assert.NotEqual(WorkState.Cleared, game.SavedStateOf(Work.Doll));
        Assert.Equal((4, 2, 0), (game.Saved.earType, game.Saved.dollColor, game.Saved.dollHat));
    }

    /// <summary>
    /// The last number is the expected head: 3 + 6 * 2 = 15 and 0 + 6 * 5 = 30.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 15)]
    [InlineData(5, 0, 30)]
    public void The_table_shows_the_head_of_the_saved_ears_in_the_saved_colour(int ears, int color, int head)
    {
        using var game = Game.StartInRoom([Work.Doll]);
        var table = game.Find<DollDone>();

        table.Rebuild(new SaveData { earType = ears, dollColor = color });

        Assert.Same(DollArt.Heads[head], table.earRenderer.Sprite);
        Assert.Equal(DollArt.EarPositions[ears], table.earRenderer.Owner.LocalPosition);
    }

    [Fact]
    public void Saved_choices_without_a_picture_are_left_out_but_the_doll_stays_whole()
    {
        using var game = Game.StartInRoom([Work.Doll]);
        var table = game.Find<DollDone>();

        // Covers numbers that are too large as well as a negative one. Body and head fall back to
        // plain pictures, while hat and ribbon are simply not shown.
        table.Rebuild(new SaveData { earType = 9, dollColor = 7, dollHat = 99, dollRibbon = -1 });
        Assert.Equal([DollArt.WhiteBody, DollArt.PlainHead, null, null],
            new[] { table.bodyRenderer, table.earRenderer, table.hatRenderer, table.ribbonRenderer }.Select(shown => shown.Sprite));
        Assert.Equal(Vec2.Zero, table.earRenderer.Owner.LocalPosition);

        // Ear type 0 with colour 7 would otherwise show the puppy's red head.
        table.Rebuild(new SaveData { earType = 0, dollColor = 7 });
        // The sum 7 + 6 * 0 = 7 lies inside the list of heads but belongs to ears 1 in colour 1.
        // Colour must therefore be checked by itself, and the valid ears keep their uncoloured
        // head.
        Assert.Same(DollArt.EarHeads[0], table.earRenderer.Sprite);
    }
}
