using Birthday.DevTools.Fixtures;
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.DevTools;

/// <summary>Scenes for developers. Nothing in the game leads to them; open one with <c>--scene</c>.</summary>
public static class DevScenes
{
    public static void Register(SceneLoader scenes)
    {
        scenes.Register(FixtureLayout.FloorScene, FixtureLayout.Floor);
        scenes.Register(FixtureLayout.SpritesScene, FixtureLayout.Sprites);
        scenes.Register(FixtureLayout.InputScene, FixtureLayout.Input);
        scenes.Register(FixtureLayout.SavingScene, FixtureLayout.Saving);
        scenes.Register(PaintFixture.SceneName, PaintFixture.Layout);
        HubToolsLayout.Register(scenes);
    }
}
