/*
 * Tests how the room presents a finished creation, how the table keeps it, and what the party does
 * with it. Most tests mark a work as cleared, open the room again and step the game while reading
 * positions, sprites and animation names. Two of them run with a replacement doll, CandleDoll,
 * which the options swap in as the scene loads and which gives the tests a skeleton they can
 * query. The last test uses the room's own creations and compares their bounds with those of the
 * candles.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;
using static Birthday.Tests.Party.Hub.RoomFlowTests;

namespace Birthday.Tests.Party.Hub;

public sealed class ClearShowTests
{
    // A stand-in with candles takes the place of the room's own doll.
    private static readonly GameOptions WithDoll = new()
    {
        Prepare = app => app.Scenes.Loaded += scene =>
        {
            var show = scene.FindInChildren<ClearFlowMNG>()!;
            // ToList fixes the matches first, because the loop destroys the very components that
            // the query walks over.
            foreach (var real in show.Owner.Components.OfType<CreationClearMNG>().Where(IsOfDoll).ToList())
            {
                real.creation.Owner.DestroyNow();
                real.DestroyNow();
            }

            // The replacement takes the table spot of the doll, so AssertOnTable can compare it
            // with the same Room.TableSpotOf entry.
            ClearLayout.AddCreation(show, scene,
                new(doll => doll.Skeleton(Art.Rig("hub/candle")).Add(new CandleDoll()), Room.TableSpotOf(Work.Doll)));
        },
    };

    [Fact]
    public void A_new_creation_is_presented_flies_to_the_table_and_stands_there_on_later_visits()
    {
        // The first two works become the open requests, so the doll belongs to the right friend
        // and the pizza still waits.
        using var game = Game.StartInRoom([Work.Letter, Work.Doll, Work.Pizza], WithDoll);
        Assert.False(game.IsShown(nameof(CandleDoll)));

        var doll = Finish(game, Work.Doll).RunUntil(() => game.IsShown(nameof(CandleDoll))).Find<CandleDoll>().Owner;
        var dimming = game.Find<ClearFlowMNG>().lightBoxRenderer;
        Assert.Equal((Vec2.Zero, 0.5f, true), (doll.Position, dimming.Alpha, game.IsShown("Halo")));
        // The doll was at height 0 when it appeared, so about 1.5 after 2.5 seconds catches it in
        // flight.
        Assert.Equal(1.5f, game.Run(2.5f).Find<CandleDoll>().Owner.Y, tolerance: 0.05f);

        game.Run(1.2f);
        // The birthday character and the right friend, whose request was met, cheer. The left
        // friend still waits for the letter.
        Assert.Equal([true, false, true], Characters(game).Select(IsCheering));
        Assert.Equal((0, false), (dimming.Alpha, game.IsShown("Halo")));
        AssertOnTable(game.RunUntilRequests());
        // The pizza moves up into the place that the doll left free.
        Assert.Equal([Work.None, Work.Letter, Work.Pizza], Characters(game).Select(character => character.Request));
        // Opening the room once more must put the doll straight on its spot, with no wait for a
        // show.
        AssertOnTable(game.Open(Room.SceneName));
    }

    [Fact]
    public void The_hat_dresses_the_birthday_character_without_dimming_the_room()
    {
        using var game = Game.StartInRoom([Work.Hat], arrange: record => record.clothIndex = 2);
        Assert.Equal("basic", Characters(game)[0].Get<Skeleton>().Skin);
        Finish(game, Work.Hat).RunUntil(() => IsCheering(Characters(game)[0]));
        Assert.Equal(("dress", 0), (Characters(game)[0].Get<Skeleton>().Skin, game.Find<ClearFlowMNG>().lightBoxRenderer.Alpha));
    }

    [Fact]
    public void The_party_lights_the_candles_of_a_creation_and_the_next_birthday_clears_the_table()
    {
        using var game = Game.StartAtParty(WithDoll);
        Assert.Equal("on", Move(PartyPlay.Dance(game).Find<CandleDoll>()));
        Assert.False(game.IsShown("Room/Candle"));
        Assert.Equal("off", Move(PartyPlay.BlowCandles(game).Find<CandleDoll>()));
        PartyPlay.TakePhoto(game).Child.Tap("Keep");
        Assert.Empty(game.RunUntilRequests().All<TableCreation>());
        Assert.True(game.IsShown("Room/Candle"));
    }

    [Theory]
    [InlineData(1280, 720, 10)]
    [InlineData(1280, 720, 11)]
    [InlineData(1024, 768, 10)]
    [InlineData(1024, 768, 11)]
    [InlineData(1560, 720, 11)]
    public void The_rooms_own_candles_cover_no_creation_on_the_table(int width, int height, int birthday)
    {
        using var game = Game.StartAtParty(new GameOptions { Size = (width, height) }, record => record.characterBirthday = birthday);
        var candles = game.Find<PartyFlowMNG>().candles.Where(candle => candle.Owner.IsActive).ToList();
        Assert.Equal(2, candles.Count);
        foreach (var creation in game.All<TableCreation>().Where(creation => creation.Owner.IsActive))
        {
            var bounds = Bounds(creation.Owner);
            // An equal sorting order counts as above too, since it does not guarantee that the
            // creation is drawn over the candle.
            var above = candles.Where(candle => candle.SortingOrder >= creation.Get<SortingGroup>().SortingOrder);
            Assert.DoesNotContain(above, candle => Bounds(candle.Owner).Overlaps(bounds));
        }

        // Joins the world bounds of the active renderers in the whole tree. Aggregate has no seed
        // here, so a thing without an active renderer throws instead of passing with an empty box.
        static Rect Bounds(SceneObject thing) => thing.Tree().SelectMany(part => part.Components.OfType<Renderer>())
            .Where(part => part.Owner.IsActive).Select(part => part.WorldBounds).Aggregate((all, part) => all.Including(part));
    }

    private static bool IsOfDoll(CreationClearMNG member) => member.creation.WorkId == Work.Doll;

    private static bool IsCheering(Component figure) => Move(figure).EndsWith("joy", StringComparison.Ordinal);

    /// <summary>
    /// The work has to be cleared before the room opens, because the opening room is what presents
    /// it.
    /// </summary>
    private static Game Finish(Game game, int work)
    {
        DataMNG.ClearWork(work);
        return game.Open(Room.SceneName);
    }

    private static void AssertOnTable(Game game)
    {
        var doll = game.Find<CandleDoll>().Owner;
        var spot = Room.TableSpotOf(Work.Doll);
        Assert.Equal((true, spot.Order), (doll.IsActive, doll.Get<SortingGroup>().SortingOrder));
        // Both distances are at least 0, so a sum near 0 proves position and scale together.
        Assert.Equal(0, doll.Position.DistanceTo(spot.Position) + doll.Scale.DistanceTo(Vec2.All(spot.Scale)), tolerance: 0.001f);
    }

    private sealed class CandleDoll : TableCreation
    {
        public override int WorkId => Work.Doll;

        public override IEnumerable<Skeleton> Candles => [Get<Skeleton>()];

        public override void Rebuild(SaveData record)
        {
        }
    }
}
