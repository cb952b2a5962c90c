/*
 * Starts a game directly in one of the steak's scenes and registers bare scenes with just a camera
 * for the places it may lead to, so that a scene change at the end can go through.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Steak;

namespace Birthday.Tests.Games.Steak;

/// <summary>Runs of one of the steak's scenes, with the scenes around it left empty.</summary>
internal static class SteakKitchen
{
    public static Game Start(string scene, Vec2? size = null) => Game.Start(scene, new GameOptions
    {
        Size = size ?? GameOptions.Wide,
        Prepare = app =>
        {
            // The scene under test is filtered out, so that it is not registered as an empty one.
            foreach (var other in new[] { SteakGame.PrepareScene, SteakGame.OilScene, SteakGame.DecoScene }.Where(name => name != scene))
            {
                app.Scenes.Register(other, empty => empty.AddMainCamera());
            }

            app.Scenes.Register(BtnBackToContentsSelect.PartyRoomScene, empty => empty.AddMainCamera());
        },
    });
}
