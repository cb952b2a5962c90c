using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The cake's last scene: stand, layers, cream, piping and candles, and then the ending.</summary>
public sealed class CakeDecoScene() : LaterWorkScene(CakeGame.Theme)
{
    public required CommonEndingMNG commonEndingMng;

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_43_cake");
        Get<CakeDecoPlateMNG>().StartStep(PlateDone);
    }

    private void PlateDone() => Tween.Delay(1, () => Get<CakeDecoOvenBowlMNG>().StartStep(BowlDone));

    private void BowlDone() => Get<CakeDecoCreamMNG>().StartStep(CreamDone);

    private void CreamDone() => Get<CakeDecoBagMNG>().StartStep(BagDone);

    private void BagDone() => Tween.Delay(0.5f, () => Get<CakeDecoCandleMNG>().StartStep(CandleDone));

    private void CandleDone()
    {
        Sounds.Play("narr_birthday_45");
        Tween.Delay(0.5f, () => commonEndingMng.Finish(Work.Cake));
    }
}
