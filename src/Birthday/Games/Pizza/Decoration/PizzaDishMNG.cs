using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Deco;

/// <summary>Lets the child choose the dish that the pizza is served on.</summary>
public sealed class PizzaDishMNG() : StickerChoiceStep<PizzaDishSticker, PizzaDishPlace>(Keys)
{
    private static readonly BarSounds Keys = new("pizza_8", "plate") { Narration = "narr_birth_43_pizza" };

    protected override void Store(SaveData record, int index) => record.pizzaDishIndex = index;
}

/// <summary>A dish in the bar. Out of it, it is shown at the size that it has on the table.</summary>
public sealed class PizzaDishSticker() : PullOutSticker(carriedScale: 5);

/// <summary>Confirms the dish.</summary>
public sealed class PizzaDishCheckBtn : CheckBtn;
