using Birthday.Desktop;
using Birthday.Scripts.Album;
using Birthday.Scripts.Cake;
using Birthday.Scripts.Common;
using Birthday.Scripts.Jelly;
using Birthday.Testing.Plays;

namespace Birthday.Testing.Monkeys;

/// <summary>Where an episode starts, and the ordinary play that is cut short at some moment within its seconds.</summary>
internal sealed record Opening(string Name, float Seconds, Action<Game> Enter, Action<Game>? Script = null)
{
    public static readonly IReadOnlyList<Opening> All =
    [
        new("start-up", 12, game => game.Open(GameSetup.FirstScene)),
        new("first visit", 25, game => game.Open(Room.SceneName)),
        new("shop", 8, game => game.EnterRoom([Work.Cake, Work.Jelly], record => record.heart = 200),
            game => game.RunUntilRequests().Child.Tap("ShopOpen")),
        new("shop tutorial", 15, game => game.EnterRoom([Work.Cake, Work.Jelly], record =>
            (record.heart, record.rewardTutorialShow, record.worksState[2]) = (50, false, WorkState.Cleared))),
        new("party", 70, game => game.EnterRoom([], record => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared)),
            game => PartyPlay.Finish(game)),
        new("photo decoration", 15, game => Visit(game, AlbumScenes.Decoration),
            game => game.Decorate(frame: 0, [(0, (-1, 0))], tape: 0)),
        new("album", 6, game => Visit(game, AlbumScenes.Album),
            game => game.Run(2).RunUntilBrowsing().TurnPage(AlbumPlay.ToOlder).Enlarge(game.OpenPictures[0])),
        new("cake batter", 50, game => Visit(game, CakeGame.PrepareScene), game => game.PrepareCake()),
        new("cake oven", 18, game => Visit(game, CakeGame.OvenScene), game => game.BakeCake()),
        new("cake decoration", 60, game => Visit(game, CakeGame.DecorationScene), game => game.DecorateCake()),
        new("jelly", 90, game => Visit(game, JellyGame.PrepareScene), game => game.MakeJelly()),
    ];

    private static void Visit(Game game, string scene) =>
        game.EnterRoom([Work.Cake, Work.Jelly], record => record.heart = 30).RunUntilRequests().StockAlbum(5).Open(scene);
}
