/*
 * Plays the calendar as a chain of callbacks: StartStep dims the room and pops the calendar up,
 * SetBirthday turns it to the character's page, and Hide shrinks it and then calls whoever waits.
 * The same calendar and dimming sheet are used again for a later birthday in the same scene, so
 * each run sets its starting state and puts it back at the end.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Opens a birthday: a calendar pops up and turns to the page of whoever it is.</summary>
public sealed class CalendarMNG : Component
{
    private const float PopSeconds = 0.5f;
    private static readonly Vec2 ParticleOffset = (0, -0.4f);

    // By birthday character.
    private static readonly string[] Announcements =
        ["narr_birthday_05", "narr_birthday_08", "narr_birthday_09", "narr_birthday_07", "narr_birthday_06"];

    public required Skeleton calendarSkeletonAnimation;
    public required SpriteRenderer lightBoxRenderer;
    public required Template particleCalendarShow;

    /// <summary>
    /// Used as an index into both CharacterId.Names and the five announcements, so it must be from
    /// 0 to 4, and both lists must keep the same order.
    /// </summary>
    private static int BirthdayCharacter => DataMNG.Instance.saveData.BirthdayCharacter;

    private SceneObject Calendar => calendarSkeletonAnimation.Owner;

    public void StartStep(Action callback)
    {
        Sounds.Play("contents_1_calendar_appear");
        // Raised to 27, the sheet covers the room but stays behind the calendar at 30.
        lightBoxRenderer.SortingOrder = LightBox.RaisedOrder;
        LightBox.Dim(lightBoxRenderer);
        calendarSkeletonAnimation.Stop();
        // Shrunk before it is switched on, so that it does not flash up at full size.
        Calendar.Scaled(0).SetActive(true);
        Calendar.ScaleTo(1, PopSeconds, Ease.OutBack).Then(() =>
        {
            Sounds.Play("contents_1_calendar_birth");
            SetBirthday(callback);
        });
    }

    private static void PlayCalendarYeah()
    {
        Sounds.Play("contents_1_calendar_particle");
        Sounds.Play($"contents_1_{CharacterId.Names[BirthdayCharacter]}_yeh");
        Sounds.Play(Announcements[BirthdayCharacter]);
    }

    private void SetBirthday(Action callback)
    {
        // Sounds and particles hang on the animation's own event, so they keep time with the
        // turning page if the animation changes.
        var turning = calendarSkeletonAnimation.Play(CharacterId.Names[BirthdayCharacter]).OnEvent(_ =>
        {
            Log.Info("calendar");
            PlayCalendarYeah();
            particleCalendarShow.Spawn(Calendar.Position + ParticleOffset);
        });
        Tween.Delay(turning.Length, () => Hide(callback));
    }

    private void Hide(Action callback)
    {
        Sounds.Play("contents_1_calendar_disappear");
        LightBox.Lift(lightBoxRenderer);
        Calendar.ScaleTo(0, PopSeconds, Ease.InBack).Then(() =>
        {
            lightBoxRenderer.SortingOrder = LightBox.RestingOrder;
            Sounds.Play("narr_birthday_10");
            Calendar.SetActive(false);
            // Comes last, when the calendar is gone and the sheet is back at its resting order,
            // since the next step may use the sheet itself.
            callback();
        });
    }
}
