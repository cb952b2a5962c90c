/*
 * Takes the steak from its drop into the pan through five tapped turns to the end of the sizzling.
 * Appear lands it and calls Activate, which opens the collider for a single tap. OnPress closes it
 * again and Flip plays the turn, after which the steak either waits for the next tap or goes on to
 * Finish. Finish calls the action that was given to Appear. The turn number picks the animations,
 * the gauge level and the bubbles.
 */
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The steak in the pan. Each tap turns it over, and it shows a side that has browned further.</summary>
public sealed class PanSteak : Component
{
    /// <summary>
    /// The steak's rig needs a turn_0N and a grill_0N animation for each turn. The names are built
    /// with a fixed 0, so the pattern holds only up to 9.
    /// </summary>
    public const int Flips = 5;

    private const float InPanY = 0.42f;
    private const float FinishAfter = 1;
    private const float BubblesBeforeLanding = 0.2f;

    /// <summary>The halves of the pan, before and behind the steak; tossed "up" and landing "on".</summary>
    public required Skeleton front, back;
    public required Skeleton bubble;
    public required FlourGauge flourGauge;
    public required NontouchHint hint;

    /// <summary>
    /// The number of the next turn, from 1. It rises only when a turn's animation has ended, while
    /// Turned is set as the turn begins.
    /// </summary>
    private int _flip = 1;
    private Action? _actionDone;

    /// <summary>The turns that have begun.</summary>
    public int Turned { get; private set; }

    private Skeleton Steak => Get<Skeleton>();

    private Collider Touch => Get<Collider>();

    /// <summary>Drops the steak into the pan. <paramref name="actionDone"/> is called after the last turn.</summary>
    public void Appear(Action actionDone)
    {
        _actionDone = actionDone;
        flourGauge.Appear();
        Sounds.Play("steak_3_meat_land");
        Owner.MoveYTo(InPanY, 0.6f, Ease.InQuad).Then(() => Owner.PunchScale((0.07f, -0.07f), 0.5f, vibrato: 1).Then(() =>
        {
            Sounds.Play("steak_3_oil_fry");
            bubble.Owner.SetActive(true);
            Steak.Speed = 1;
            var landing = Steak.Play("on");
            Tween.Delay(landing.Length, () =>
            {
                Steak.Play("idle_02", loop: true);
                Activate();
            });
        }));
    }

    public void Activate()
    {
        Touch.Enabled = true;
        hint.StartCheck();
    }

    protected override void OnStart()
    {
        Touch.Enabled = false;
        hint.PointAt(Get<HintEffect>());
        Get<UserInput>().onPress += _ => OnPress();
    }

    private void OnPress()
    {
        Log.Info("OnPress");
        // Closed before the turn starts, so that a second tap cannot begin another turn while this
        // one is running.
        Touch.Enabled = false;
        Flip();
    }

    private void Flip()
    {
        var turn = _flip;
        Turned = turn;
        hint.StopCheck();
        Sounds.Play("steak_3_meat_reverse");
        // Without the cast the whole-number division would give 0 until the last turn; with it,
        // turn 2 fills the gauge to 0.4.
        flourGauge.FillGaugeDoMove((float)turn / Flips);
        front.Play("up");
        back.Play("up");
        bubble.Owner.SetActive(false);
        var length = Steak.Play($"turn_0{turn}").Length;
        // The sizzle returns 0.2 seconds before the animation ends, so each turn animation must
        // last longer than that. Odd and even turns show different bubbles.
        Tween.Delay(length - BubblesBeforeLanding, () =>
        {
            Sounds.Play("steak_3_oil_fry");
            bubble.Owner.SetActive(true);
            bubble.Play(turn % 2 == 1 ? "bubble_01" : "bubble_02", loop: true);
        });
        Tween.Delay(length, () =>
        {
            front.Play("on");
            back.Play("on");
            Steak.Play($"grill_0{turn}", loop: true);
            _flip = turn + 1;
            // After turn 5 the number is 6, so the collider stays closed and no further tap
            // counts.
            if (_flip <= Flips) Activate();
            else Tween.Delay(FinishAfter, Finish);
        });
    }

    private void Finish()
    {
        Log.Info("Steak Done");
        _actionDone?.Invoke();
        bubble.Owner.SetActive(false);
        StartRoutine(SlowDown());
        Sounds.Play("steak_3_bar_disappear");
        flourGauge.Disappear();
    }

    /// <summary>The sizzling comes to rest over two seconds.</summary>
    private IEnumerator<Wait> SlowDown()
    {
        for (var speed = 1f; speed > 0;)
        {
            // Held at 0 so that the last pass sets a speed of exactly 0 and ends the loop, instead
            // of running the animation backwards.
            speed = Math.Max(0, speed - 0.5f * DeltaTime);
            Steak.Speed = speed;
            yield return Wait.NextFrame;
        }
    }
}
