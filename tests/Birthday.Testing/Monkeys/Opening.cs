using Birthday.Desktop;
using Birthday.DevTools;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;
using Tovix.Module.CommonScene;

namespace Birthday.Testing.Monkeys;

/// <summary>Where an episode starts, and the ordinary play that is cut short at some moment within its seconds.</summary>
/// <param name="ForDevelopers">The run is a development one, as the developer scenes and the room's test panel need.</param>
internal sealed record Opening(string Name, float Seconds, Action<Game> Enter, Action<Game>? Script = null, bool ForDevelopers = false)
{
    public static readonly IReadOnlyList<Opening> All =
    [
        new("start-up", 12, game => game.Open(GameSetup.FirstScene)),
        new("consent", 4, game => game.Open(ShellScenes.PrivacyPolicy)),
        new("home", 6, game => Visit(game, ShellScenes.Home)),
        new("first visit", 25, game => game.Open(Room.SceneName)),
        new("shop", 8, game => game.EnterRoom(BuiltWorks, record => record.heart = 200),
            game => game.RunUntilRequests().Child.Tap("ShopOpen")),
        new("shop tutorial", 15, game => game.EnterRoom(BuiltWorks, record =>
            (record.heart, record.rewardTutorialShow, record.worksState[2]) = (50, false, WorkState.Cleared))),
        new("party", 70, game => game.EnterRoom([], record => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared)),
            game => PartyPlay.Finish(game)),
        new("photo decoration", 15, game => Visit(game, AlbumScenes.Decoration),
            game => game.Decorate(frame: 0, [(0, (-1, 0))], tape: 0)),
        new("album", 6, game => Visit(game, AlbumScenes.Album),
            game => game.Run(2).RunUntilBrowsing().TurnPage(AlbumPlay.ToOlder).Enlarge(game.OpenPictures[0])),
        .. GamePlay.All.SelectMany(play => play.Scenes.Select(scene =>
            new Opening($"{play.Name} {scene.Scene}", scene.MonkeySeconds, game => Visit(game, scene.Scene, play.Work), scene.Script))),
        new("test panel", 4, game => game.EnterRoom(BuiltWorks), game => game.RunUntilRequests().Child.Tap("Test"), ForDevelopers: true),
        new("developer panel", 2, game => Visit(game, DevPanel.SceneName), ForDevelopers: true),
        new("scene opener", 2, game => Visit(game, HubToolsLayout.OpenerScene), ForDevelopers: true),
        .. DevScenes.Samples.Select(sample =>
            new Opening($"sample {sample.Name}", 3, game => Visit(game, sample.Name), ForDevelopers: true)),
    ];

    /// <summary>Two of the works that can be played, for a room in which friends ask for something.</summary>
    private static int[] BuiltWorks => [.. GamePlay.All.Take(2).Select(play => play.Work)];

    /// <summary>Opens a scene from a room in which a friend asks for the work, if one is given.</summary>
    private static void Visit(Game game, string scene, int work = Work.None) =>
        game.EnterRoom(work == Work.None ? BuiltWorks : [work], record => record.heart = 30)
            .RunUntilRequests().StockAlbum(5).Open(scene);
}
