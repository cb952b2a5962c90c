/*
 * Plays a payment as hearts leaving the counter one after another. SpendHeart only schedules the
 * flights; each Fly lowers the shown number as its heart takes off, and the last landing runs the
 * callback. The save record is read in Refresh but not changed here: the shop's Buy has already
 * lowered it, so the label catches up with it heart by heart.
 */
using System.Globalization;
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The room's heart counter, from which hearts fly to whatever they buy.</summary>
public sealed class HeartSpendingUI : Component
{
    private const float SpawnScale = 0.4f;
    private const float SecondsApart = 0.05f;
    private const float FlightSeconds = 0.5f;

    public required UiLabel _textHeart;
    public required SceneObject objHeart;
    public required Template prefabHeart;
    public required Template particleSpend;

    /// <summary>
    /// The number on the label, which stays above the saved one until the last heart has taken off.
    /// </summary>
    private int _heart;

    /// <summary>Shows the saved hearts.</summary>
    public void Refresh() => Show(DataMNG.Instance.saveData.heart);

    /// <summary>Counts down heart by heart, and calls back when the last one has landed.</summary>
    public void SpendHeart(int count, SceneObject transformSticker, Action callback)
    {
        particleSpend.Spawn(transformSticker.Position).Scaled(SpawnScale);
        // All landings share this countdown. A price of 3 starts flights at 0, 0.05 and 0.1
        // seconds, and the third landing, at about 0.6, calls back. A count of 0 would start none
        // and never call back; Buy passes only prices above 0.
        var flying = count;
        for (var i = 0; i < count; i++)
        {
            Tween.Delay(i * SecondsApart, () => Fly(transformSticker.Position, () =>
            {
                if (--flying == 0) callback();
            }));
        }
    }

    protected override void OnStart() => Refresh();

    private void Fly(Vec2 target, Action landed)
    {
        Show(_heart - 1);
        var heart = prefabHeart.Spawn(objHeart.Position).Scaled(SpawnScale);
        Sounds.Play("common_use_coin");
        heart.Sequence()
            .Append(heart.MoveXTo(target.X, FlightSeconds))
            .Join(heart.MoveYTo(target.Y, FlightSeconds, Ease.InQuad))
            .Then(() =>
            {
                heart.Destroy();
                landed();
            });
    }

    private void Show(int hearts)
    {
        _heart = hearts;
        _textHeart.Text = hearts.ToString(CultureInfo.InvariantCulture);
    }
}
