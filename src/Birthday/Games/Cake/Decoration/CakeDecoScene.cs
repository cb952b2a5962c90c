using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The cake's last scene: stand, layers, cream, piping and candles, and then the ending.</summary>
public sealed class CakeDecoScene() : LaterWorkScene(CakeGame.Theme)
{
    /// <summary>Before the layers come, before the candles' bar, and from the closing line to the ending.</summary>
    private const float LayersAfter = 1, CandlesAfter = 0.5f, EndingAfter = 0.5f;

    public required CommonEndingMNG commonEndingMng;

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_43_cake");
        RunSteps(
            [
                new(Get<CakeDecoPlateMNG>(), "PlateDone"),
                new(Get<CakeDecoOvenBowlMNG>(), "BowlDone", LayersAfter),
                new(Get<CakeDecoCreamMNG>(), "CreamDone"),
                new(Get<CakeDecoBagMNG>(), "BagDone"),
                new(Get<CakeDecoCandleMNG>(), "CandleDone", CandlesAfter),
            ],
            finished: () =>
            {
                Sounds.Play("narr_birthday_45");
                Tween.Delay(EndingAfter, () => commonEndingMng.Finish(Work.Cake));
            });
    }
}
