using Birthday.Scripts.Cake;
using Birthday.Scripts.Common;

namespace Birthday.Tests.Games.Cake;

/// <summary>Runs of the cake's first two scenes, with the scenes around them left empty.</summary>
internal static class CakeKitchen
{
    public static Game Start(string scene = CakeGame.PrepareScene, Vec2? size = null) => Game.Start(scene, new GameOptions
    {
        Size = size ?? GameOptions.Wide,
        Prepare = app =>
        {
            app.Scenes.Register(CakeGame.DecorationScene, empty => empty.AddMainCamera());
            app.Scenes.Register(BtnBackToContentsSelect.PartyRoomScene, empty => empty.AddMainCamera());
        },
    });
}
