using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The last step: toppings come out of a bar onto the pizza, as many as the child likes, up to fifty.</summary>
public sealed class PizzaToppingMNG() : FreeStickerStep<ToppingSticker>(Keys, MostToppings)
{
    public const string ToppingCheckerName = "toppingChecker";
    public const int MostToppings = 50;

    private const float CheerAfter = 0.5f, DoneAfter = 1.5f;

    private static readonly BarSounds Keys = new("pizza_6", "topping") { Narration = "narr_birth_49" };

    /// <summary>The pizza's topping area, of world scale 1, which the saved positions are relative to.</summary>
    public required SceneObject toppingChecker;
    public required SceneObject particleDone;

    protected override SceneObject StickerParent => toppingChecker;

    public override void StickerConfirm()
    {
        base.StickerConfirm();
        Tween.Delay(CheerAfter, () =>
        {
            Sounds.Play("pizza_6_particle");
            particleDone.SetActive(true);
        });
    }

    protected override bool IsOverTarget(ToppingSticker sticker) => sticker.Touches(ToppingCheckerName);

    protected override Renderer? Draw(SceneObject sticker, int index) => PizzaToppings.Draw(sticker, index);

    protected override void Store(SaveData record) => record.pizzaToppingDatas = [.. Placed];

    protected override void OnBarLeft() => Tween.Delay(DoneAfter, EndStep);
}

/// <summary>A topping in the bar.</summary>
public sealed class ToppingSticker() : PullOutSticker(carriedScale: 4 / 3f);

/// <summary>Confirms the toppings.</summary>
public sealed class ToppingCheckBtn : CheckBtn;
