/*
 * Banks the hearts of a finished game and plays the closing show around them. OnStart parks the
 * counter past the right edge with the saved count. StartStep then saves the new total at once and
 * sets timers for the balloons, the hearts and the return to the contents selection. Each heart
 * calls HeartDone as it lands, so the shown count catches up with the saved one.
 */
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common.CommonEnding;

/// <summary>How every game ends: the hearts are banked, balloons rise, and the party room follows.</summary>
public sealed class CommonEndingMNG : Component
{
    private const float HeartsAtSeconds = 1.5f;
    private const float LeaveAtSeconds = 7;
    private const float CounterFromEdge = 1.13f;
    private const float CounterFromTop = 0.68f;

    // Far below the screen, so that they come into sight one after another.
    private static readonly Vec2[] BalloonPlaces =
    [
        (-2.9f, -15.09f), (2.31f, -13.97f), (4.46f, -14.64f), (-1.17f, -12.55f), (-4.67f, -11.36f), (-2.45f, -9.49f),
        (-4.25f, -8.47f), (5.29f, -10.36f), (4.23f, -11.47f), (2.54f, -8.71f), (4.39f, -7.55f),
    ];

    public required SceneObject heartSetObject;
    public required SceneObject heartIcon;
    public required UiLabel textHeart;
    public required Template particleClear;
    public required Template particleDone;
    public required Template balloonTemplate;
    public required List<HeartItem> heartList;
    public readonly List<EndingBalloon> balloons = [];

    /// <summary>
    /// The count on the label, which trails the record: with 3 saved and five hearts of 1, the
    /// record holds 8 at once while this climbs from 3 to 8.
    /// </summary>
    private int _heartNow;

    private static Vec2 HalfScreen => ResolutionManager.Instance.GameRealSize;

    public static Vec2 GetBalloonsPos(int index) => BalloonPlaces.ElementAtOrDefault(index);

    /// <summary>Call <see cref="DataMNG.ClearWork"/> first: the save made here stores it.</summary>
    public void StartStep()
    {
        Sounds.UseTable("Cake");
        var record = DataMNG.Instance.saveData;
        _heartNow = record.heart;
        // Saved before any animation, so the hearts are kept even if the scene is left early.
        // HeartDone applies the same cap, which lets label and record end equal.
        record.heart = Math.Min(record.heart + heartList.Sum(heart => heart.money), SaveData.MaxHearts);
        DataMNG.SaveData();

        Sounds.Play("cake_10_particle_02");
        Sounds.Play("cake_10_particle");
        particleClear.Spawn(Owner.Position + (0, 5));
        particleDone.Spawn(Owner.Position + (-9, 0.6f - HalfScreen.Y));

        Tween.Delay(0, MakeBalloons);
        Tween.Delay(HeartsAtSeconds, () =>
        {
            StartRoutine(MakeHeartItems());
            heartSetObject.MoveXTo(HalfScreen.X - CounterFromEdge, 1, Ease.OutBack);
        });
        // Runs whether or not the hearts have landed. Five hearts start within about 0.6 s of the
        // 1.5 s mark and take 2.9 s each, so the last lands at about 5 s.
        Tween.Delay(LeaveAtSeconds, BtnBackToContentsSelect.GoToContentsSelect);
    }

    public void HeartDone(int money)
    {
        _heartNow = Math.Min(_heartNow + money, SaveData.MaxHearts);
        textHeart.Text = $"{_heartNow}";
    }

    /// <summary>
    /// Has to run before StartStep, or the label would open with the new total already in it.
    /// </summary>
    protected override void OnStart()
    {
        heartSetObject.Position = HalfScreen + (CounterFromEdge, -CounterFromTop);
        textHeart.Text = $"{DataMNG.Instance.saveData.heart}";
    }

    private void MakeBalloons()
    {
        for (var i = 0; i < BalloonPlaces.Length; i++)
        {
            var balloon = balloonTemplate.Spawn(GetBalloonsPos(i), Owner).Get<EndingBalloon>();
            balloon.StartMove(i);
            balloons.Add(balloon);
        }
    }

    private IEnumerator<Wait> MakeHeartItems()
    {
        Sounds.Play("cake_10_heart_appear");
        // Shuffles a copy, so heartList keeps its order along the arch.
        List<HeartItem> hearts = [.. heartList];
        App.Random.Shuffle(hearts);
        foreach (var heart in hearts)
        {
            yield return Wait.Seconds(App.Random.Range(0.06f, 0.12f));
            heart.StartApeearMove(heartIcon, HeartDone);
        }

        Log.Info("done");
    }
}
