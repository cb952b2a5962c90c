/*
 * Lists ready-made scenarios for the bench verb, each joining a scene to the state it should be in
 * and the action to time. Arrange stocks what the scene reads on loading, Reach gets the uncounted
 * steps out of the way, and Play is the measured part. BenchVerb puts this list behind one plain
 * scenario for each scene and looks entries up by name.
 */
using Birthday.DevTools.Fixtures;
using Birthday.Scripts.Album;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Letter;
using Birthday.Scripts.Popcorn;
using Birthday.Scripts.Steak;
using Birthday.Testing;
using Birthday.Testing.Plays;

namespace Birthday.Tools.Bench;

/// <summary>What is worth measuring beyond a waiting scene, such as painting and dragging. The games add their plays.</summary>
internal static class BenchScenarios
{
    /// <summary>
    /// Entries may share a scene and differ only in their steps: both ContentsSelect ones run until
    /// the requests, but the party also clears everything in Reach, so that only its finish is
    /// timed. An entry without Play, such as Album/enlarged, measures the scene at rest after
    /// Reach. The spread at the end adds one entry for each scripted scene, with "/playing" after
    /// the scene's name. Keep names distinct, because a lookup by name takes the first match.
    /// </summary>
    public static readonly IReadOnlyList<BenchScenario> All =
    [
        new("InputCheck/dragging", FixtureLayout.InputScene, Play: game => game.Child.Circle("Marker", seconds: 5, radius: 2)),
        new("ContentsSelect/waiting", Room.SceneName, Reach: game => game.RunUntilRequests()),
        new("ContentsSelect/party", Room.SceneName,
            Reach: game => game.RunUntilRequests().Find<FlowMNG>().ClearAll(), Play: game => PartyPlay.Finish(game)),
        new("BenchPaint/painting", PaintFixture.SceneName, Play: game => game.Child.Shake("Brush", seconds: 5, reach: 2.2f)),
        new("Album/turning", AlbumScenes.Album, Arrange: game => game.StockAlbum(20),
            Play: game => game.TurnPage(AlbumPlay.ToOlder).TurnPage(AlbumPlay.ToOlder).TurnPage(AlbumPlay.ToNewer)),
        new("Album/enlarged", AlbumScenes.Album, Arrange: game => game.StockAlbum(20),
            Reach: game => game.Enlarge(game.OpenPictures[0])),
        new("Doll/spraying", DollGame.Scene, Reach: game => game.AssembleDoll().StuffDoll().SewDoll().ChooseEars(5),
            Play: game => game.SprayDoll(color: 4)),
        new("DecoPicture/decorating", AlbumScenes.Decoration, Arrange: game => game.StockAlbum(20),
            Play: game => game.Decorate(frame: 0, [(0, (-3, 0)), (1, (0, 0))], tape: 0).Run(7)),
        new("Letter/drawing", LetterGame.Scene, Reach: game => game.ChoosePaper(0).CutOut().Decorate(0, 1).ChoosePen(1),
            Play: game => game.Draw(1, LetterPlay.Scribble, seconds: 5)),
        new("SteakOil/frying", SteakGame.OilScene, Reach: game => game.CutPotato(), Play: game => game.Fry()),
        new("PopcornPrepare/popping", PopcornGame.PrepareScene, Reach: game => game.PourCorn(), Play: game => game.PopCorn()),

        // Every scene of every game, played through as a child would.
        .. GamePlay.All.SelectMany(play =>
            play.Scenes.Select(scene => new BenchScenario($"{scene.Scene}/playing", scene.Scene, Play: scene.Script))),
    ];
}
