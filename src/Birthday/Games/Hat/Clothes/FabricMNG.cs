using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>Lets the child choose the fabric that the hat is cut from.</summary>
public sealed class FabricMNG() : StickerChoiceStep<FabricSticker, FabricPlace>(new BarSounds("cloth_1", "paper"))
{
    /// <summary>Between the welcome and the line that asks for a fabric.</summary>
    private const float SecondLineAfter = 0.5f;

    protected override void Begin()
    {
        var welcome = Sounds.Play("narr_birthday_78").length;
        Tween.Delay(welcome + SecondLineAfter, () => Sounds.Play("narr_birthday_79"));
        base.Begin();
    }

    protected override void Store(SaveData record, int index) => record.hatFabric = index;
}

/// <summary>A folded fabric in the bar; it comes out at its own size.</summary>
public sealed class FabricSticker() : PullOutSticker(carriedScale: null);

/// <summary>The cutting board, which shows the chosen fabric spread out.</summary>
public sealed class FabricPlace() : StickerPlace(punch: 0.1f);
