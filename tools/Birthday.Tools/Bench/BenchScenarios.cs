using Birthday.DevTools.Fixtures;
using Birthday.Scripts.Album;
using Birthday.Scripts.Cake;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Jelly;
using Birthday.Testing;
using Birthday.Testing.Plays;

namespace Birthday.Tools.Bench;

/// <summary>What is worth measuring beyond a waiting scene, such as painting and dragging. An area adds a line here.</summary>
internal static class BenchScenarios
{
    public static readonly IReadOnlyList<BenchScenario> All =
    [
        new("InputCheck/dragging", FixtureLayout.InputScene, Play: game => game.Child.Circle("Marker", seconds: 5, radius: 2)),
        new("ContentsSelect/waiting", Room.SceneName, Reach: game => game.RunUntilRequests()),
        new("ContentsSelect/party", Room.SceneName,
            Reach: game => game.RunUntilRequests().Find<FlowMNG>().ClearAll(), Play: game => PartyPlay.Finish(game)),
        new("BenchPaint/painting", PaintFixture.SceneName, Play: game => game.Child.Shake("Brush", seconds: 5, reach: 2.2f)),
        new("CakePrepare/cooking", CakeGame.PrepareScene,
            Play: game => game.SieveFlour().AddIngredients().MixBatter().FillTins()),
        new("CakeOven/baking", CakeGame.OvenScene, Play: game => game.LoadOven().SwitchOvenOn().Run(8.5f)),
        new("Album/turning", AlbumScenes.Album, Arrange: game => game.StockAlbum(20),
            Play: game => game.TurnPage(AlbumPlay.ToOlder).TurnPage(AlbumPlay.ToOlder).TurnPage(AlbumPlay.ToNewer)),
        new("Album/enlarged", AlbumScenes.Album, Arrange: game => game.StockAlbum(20),
            Reach: game => game.Enlarge(game.OpenPictures[0])),
        new("DecoPicture/decorating", AlbumScenes.Decoration, Arrange: game => game.StockAlbum(20),
            Play: game => game.Decorate(frame: 0, [(0, (-3, 0)), (1, (0, 0))], tape: 0).Run(7)),
        new("CakeDecoration/decorating", CakeGame.DecorationScene, Play: game => game.DecorateCake().Run(5)),
        new("JellyPrepare/cooking", JellyGame.PrepareScene,
            Play: game => game.PourChocolate().MeltChocolate().DipStrawberry().Sprinkle(0).Sprinkle(1)),
        new("JellyDeco/decorating", JellyGame.DecoScene, Play: game => game.DecorateJelly(stand: 0, jellies: [0, 1, 2, 3], ribbon: 0)),
    ];
}
