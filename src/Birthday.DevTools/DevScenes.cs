/*
 * Ties scene names to the methods that lay them out, in two tables. Samples serves twice: Register
 * makes its scenes loadable, and the developer panel builds its buttons from the same entries, so
 * a scene added there appears in both. Unlisted scenes are registered too but get no button. The
 * scene-change samples come from one list, and each layout receives its place counted from 1, so
 * the first gets 1 and the second 2.
 */
using Birthday.DevTools.Fixtures;
using Birthday.DevTools.Samples.Benches;
using Birthday.DevTools.Samples.Module;
using Birthday.DevTools.Samples.Popups;
using Birthday.DevTools.Samples.RewardShop;
using Birthday.DevTools.Samples.Service;
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.DevTools;

/// <summary>Scenes for developers. Nothing in the game leads to them; open one with <c>--scene</c>.</summary>
public static class DevScenes
{
    /// <summary>The scenes that the developer panel lists, in its order.</summary>
    public static readonly IReadOnlyList<(string Name, Action<Scene> Layout)> Samples =
    [
        (ServiceSampleLayout.ServerScene, ServiceSampleLayout.Server),
        (ServiceSampleLayout.SoundScene, ServiceSampleLayout.Sound),
        (ServiceSampleLayout.LocalizeScene, ServiceSampleLayout.Localize),
        (ModuleSampleLayout.NativeScene, ModuleSampleLayout.Native),
        (ModuleSampleLayout.InputScene, ModuleSampleLayout.Input),
        (ModuleSampleLayout.BackKeyScene, ModuleSampleLayout.BackKey),
        .. ModuleSampleLayout.ChangeScenes.Select((change, index) =>
            (change.Name, (Action<Scene>)(scene => ModuleSampleLayout.SceneChange(scene, change.Backdrop, index + 1)))),
        (ModuleSampleLayout.FocusScene1, ModuleSampleLayout.Focus1),
        (ModuleSampleLayout.FocusScene2, ModuleSampleLayout.Focus2),
        (ModuleSampleLayout.ZoomScene, ModuleSampleLayout.Zoom),
        (BenchLayout.ComponentsScene, BenchLayout.Components),
        (BenchLayout.PaintScene, BenchLayout.Paint),
        (PopupSampleLayout.SceneName, PopupSampleLayout.Build),
        (RewardShopLayout.SceneName, RewardShopLayout.Build),
    ];

    /// <summary>The scenes that tests and tools open by name, and the panel itself; the panel does not list them.</summary>
    private static readonly IReadOnlyList<(string Name, Action<Scene> Layout)> Unlisted =
    [
        (FixtureLayout.FloorScene, FixtureLayout.Floor),
        (FixtureLayout.SpritesScene, FixtureLayout.Sprites),
        (FixtureLayout.InputScene, FixtureLayout.Input),
        (FixtureLayout.SavingScene, FixtureLayout.Saving),
        (PaintFixture.SceneName, PaintFixture.Layout),
        (DevPanel.SceneName, DevPanel.Layout),
    ];

    /// <summary>
    /// Call it once for each loader, before any of these scenes is opened by name: the hub tools
    /// subscribe to the loader's Loaded event, and a second call would build their test panel
    /// twice.
    /// </summary>
    public static void Register(SceneLoader scenes)
    {
        foreach (var (name, layout) in Unlisted.Concat(Samples)) scenes.Register(name, layout);
        // Adds the scene opener, which the developer panel lists after the samples although it
        // stands in neither table.
        HubToolsLayout.Register(scenes);
    }
}
