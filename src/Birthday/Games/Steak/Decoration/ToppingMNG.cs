using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Deco;

/// <summary>
/// Lets the child put toppings on the steak. Each takes a free slot at random, shown faintly while it is carried; once
/// every slot is taken, a new one replaces the oldest. They reach storage with the ending's save.
/// </summary>
public sealed class ToppingMNG() : StickerBarStep<SteakToppingSticker>(
    new BarSounds("steak_6", "topping") { PullOut = "steak_6_topping_put", BarAppear = null, BarDisappear = null, CheckAppear = null })
{
    public const string TargetName = "ToppingColliderChecker";

    private const float Faint = 0.5f;

    /// <summary>The slots on the steak, by slot number; hidden until used.</summary>
    public required IReadOnlyList<SpriteRenderer> toppings;
    public required IReadOnlyList<Sprite> toppingSprites;
    public required Template particleDone;

    /// <summary>The placed toppings, oldest first; every slot at most once.</summary>
    public readonly List<SteakToppingData> toppingDatas = [];

    /// <summary>The slot that the topping in hand will take; -1 before any is carried.</summary>
    public int ToppingPosition { get; private set; } = -1;

    protected override bool SavesAtOnce => false;

    /// <summary>A free slot at random, or -1 when every slot is taken.</summary>
    public int GetGuideIndex()
    {
        var free = Enumerable.Range(0, toppings.Count).Where(slot => !IsTaken(slot)).ToList();
        return free.Count == 0 ? -1 : App.Random.Pick(free);
    }

    /// <summary>Shows a topping in a slot, faintly as a preview, or as put there.</summary>
    public void SetTopping(int position, int topping, bool fade)
    {
        var slot = toppings[position];
        slot.Enabled = true;
        slot.Sprite = toppingSprites[topping];
        slot.Tint = Color.White.WithAlpha(fade ? Faint : 1);
        slot.Owner.Angle = SteakArt.ToppingAngle(topping);
        if (fade) return;
        slot.Owner.KillTweens(complete: true);
        slot.Owner.PunchScale((0.2f, -0.2f), 0.4f, vibrato: 1);
        particleDone.Spawn(slot.Owner.Position);
    }

    protected override void Store(SaveData record) => record.steakToppingDatas = toppingDatas;

    protected override bool IsOverTarget(SteakToppingSticker sticker) => sticker.Touches(TargetName);

    protected override void ShowGuide(int index)
    {
        ToppingPosition = GetGuideIndex();
        Log.Info($"topping slot {ToppingPosition}");
        if (ToppingPosition < 0) ToppingPosition = toppingDatas[0].positionIndex;
        else SetTopping(ToppingPosition, index, fade: true);
    }

    protected override void HideGuide()
    {
        if (ToppingPosition >= 0 && !IsTaken(ToppingPosition)) toppings[ToppingPosition].Enabled = false;
    }

    protected override void StickerDone(SteakToppingSticker sticker)
    {
        if (toppingDatas.Find(placed => placed.positionIndex == ToppingPosition) is { } oldest)
        {
            oldest.toppingIndex = sticker._index;
            toppingDatas.Remove(oldest);
            toppingDatas.Add(oldest);
        }
        else
        {
            toppingDatas.Add(new SteakToppingData(sticker._index, ToppingPosition));
        }

        SetTopping(ToppingPosition, sticker._index, fade: false);
    }

    private bool IsTaken(int slot) => toppingDatas.Exists(placed => placed.positionIndex == slot);
}

/// <summary>A topping in the bar. From a miss it flies home at the size it had in the hand.</summary>
public sealed class SteakToppingSticker() : PullOutSticker(carriedScale: 1.3333334f, carriedOrder: 8)
{
    protected override bool ShrinksOnTheWayHome => false;
}
