using Tovix.Module.Analytics;
using Tovix.Module.CommonScene;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Other.Flow;

/// <summary>The game's title screen, with its music and narration.</summary>
public sealed class BirthdayHome(HomeControls controls) : HomeBase(controls)
{
    protected override void OnStart()
    {
        base.OnStart();
        Sounds.UseTable("ContentsSelect");
        Sounds.Play("bgm_home");
        Sounds.Play("narr_birthday_title");

        // The party room leaves a white cover up, also in a run that was opened there; the splash scene leaves none.
        var run = App.State<RunState>();
        if (!run.IsFirst || ScreenEffects.TouchesBlocked) ScreenEffects.FadeOutWithWhite(ScreenEffects.AllowTouches);
        run.IsFirst = false;
    }

    protected override void OnAffiliateAccepted() => AnalyticsManager.Instance.SendEvent("game_entry_popup_store");

    protected override void OnAffiliateClosed() => AnalyticsManager.Instance.SendEvent("game_entry_popup_close");

    private sealed class RunState
    {
        public bool IsFirst { get; set; } = true;
    }
}
