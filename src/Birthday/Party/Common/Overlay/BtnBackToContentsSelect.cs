using Tovix.Module.Analytics;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>The back button of a game, and the one way from any game to the party room.</summary>
public sealed class BtnBackToContentsSelect : Component
{
    public const string PartyRoomScene = "ContentsSelect";

    /// <summary>Leaves the game behind the overlay. Nothing is saved, so an unfinished request stays open.</summary>
    public static void GoToContentsSelect()
    {
        Tween.KillAll();
        Sounds.StopNarration();
        SoundManager.Instance.Extension.StopAllEffectLoopWithInterval();
        SoundManager.Instance.StopAllEffect();
        MyFocus.Instance?.OpenBackOut();
        ScreenEffects.BlockTouches();
        AnalyticsManager.Instance.ContentsPlaytime();
        App.Current.Scenes.Load(PartyRoomScene);
    }

    protected override void OnStart() => Get<UiButton>().Clicked += GoToContentsSelect;
}
