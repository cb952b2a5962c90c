/*
 * Plays the room at several screen sizes and collects what EdgeWatch reports as cut off. Three
 * separate games cover the first visit, the shop, and the party with a filled album. In all three
 * the child is kept to the screen, so the play itself depends on its targets being within reach.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;
using Birthday.Tests.Games;

namespace Birthday.Tests.Party.Hub;

public sealed class RoomShapeTests
{
    public static TheoryData<int, int> Shapes => ScreenShapeTests.Shapes;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tutorials_the_shop_the_party_and_the_album_keep_everything_to_touch_in_sight(int width, int height)
    {
        var options = new GameOptions { Size = (width, height) };
        List<string> cut = [];

        using (var first = Game.Create(options))
        {
            // The watch starts before the room opens, so that the tutorials are covered from their
            // first step.
            var watch = EdgeWatch.On(first);
            first.Child.KeepsToTheScreen = true;
            first.Open(Room.SceneName).RunUntilRequests();
            cut.AddRange(watch.Cut);
        }

        using (var shop = Game.Create(options))
        {
            var watch = EdgeWatch.On(shop);
            shop.Child.KeepsToTheScreen = true;
            shop.EnterRoom([Work.Cake], record => (record.heart, record.rewardTutorialShow) = (3, false));
            shop.RunUntil(() => shop.IsShown("ShopHand")).Child.Tap("ShopOpen").Hold(2);
            // The categories are visited in turn because each brings its own items into the bar.
            foreach (var category in RoomArt.Categories) shop.Child.Tap($"icon_{category}").Hold(1);
            shop.Child.Swipe("ItemBar/Strip", by: (-3, 0)).Hold(1).Tap("ShopClose");
            shop.RunUntilRequests();
            cut.AddRange(watch.Cut);
        }

        using (var party = Game.StartInRoom([Work.Cake], options).StockAlbum(2))
        {
            var watch = EdgeWatch.On(party);
            party.Child.KeepsToTheScreen = true;
            party.Celebrate();
            cut.AddRange(watch.Cut);
        }

        // The check waits until all three games are over, so one failure lists the cuts of the
        // whole play.
        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }
}
