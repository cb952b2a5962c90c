/*
 * Opens the party room and leaves it for other scenes. OnStart drops an outdated birthday, lets
 * FlowMNG set up the room, and keeps touches blocked until Begin, which starts the tutorial step.
 * Both exits go through FadeTo, which blocks touches again and loads the next scene when the white
 * fade is done.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.CommonScene;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The party room's way in and its ways out.</summary>
public sealed class ContentsSelectScene : Component
{
    private const float CoverSeconds = 1.5f;
    private static readonly Vec2 HeartsFromCorner = (1.13f, 0.68f);

    public required Template particleTouch;
    public required SceneObject heartSetObject;

    public void MoveToAlbum()
    {
        AnalyticsManager.Instance.ContentsClick("Album");
        FadeTo("Album");
    }

    public void GoToHome()
    {
        AnalyticsManager.Instance.ContentsPlaytime();
        // Stops the delayed steps of a running show or party, so that none fires during the exit.
        // It comes before FadeTo, so that it cannot reach the fade started there.
        Tween.KillAll();
        FadeTo(ShellScenes.Home);
    }

    protected override void OnStart()
    {
        Log.Info(SaveJson.Write(DataMNG.Instance.saveData));
        Sounds.UseTable("ContentsSelect");
        Sounds.Play("bgm_contents");
        MyFocus.Instance?.Init();
        heartSetObject.Position = ResolutionManager.Instance.GameRealSize - HeartsFromCorner;

        // First, so that nothing is ever built from a stored birthday that is about to be dropped.
        FlowMNG.CheckReset();
        Get<FlowMNG>().Init();

        ScreenEffects.BlockTouches();
        // An overlay that still covers the screen takes the place of the white fade: it stays 1.5
        // seconds more, then closes as touches return.
        if (MyFocus.Instance is { } overlay && overlay.IsFocusing())
        {
            Tween.Delay(CoverSeconds, () =>
            {
                overlay.Close();
                Begin();
            });
        }
        else
        {
            ScreenEffects.FadeOutWithWhite(Begin);
        }
    }

    protected override void OnUpdate()
    {
        if (!App.Input.Pressed) return;
        particleTouch.Spawn(InputManager.Instance.GetInputWorldPosition()).OnLayer(PhotoLayout.UnseenLayer);
    }

    private void Begin()
    {
        ScreenEffects.AllowTouches();
        Get<TutorialMNG>().StartStep();
    }

    private void FadeTo(string scene)
    {
        ScreenEffects.BlockTouches();
        ScreenEffects.FadeInWithWhite(() => App.Scenes.Load(scene));
    }
}
