using Birthday.Scripts.Common;

namespace Birthday.Scripts.Letter;

/// <summary>Lets the child choose the paper that the letter is written on.</summary>
public sealed class PaperMNG() : StickerChoiceStep<LetterPaperSticker, LetterPaperPlace>(
    new BarSounds("letter_1", "paper") { Narration = "narr_birthday_75" })
{
    /// <summary>Above the paper, below the bar.</summary>
    private const int CheckOrder = 5;

    protected override void Store(SaveData record, int index) => record.letterBase = index;

    protected override void StickerDone(LetterPaperSticker sticker)
    {
        if (checkBtn is { } check && !check.IsAppear()) check.Get<SortingGroup>().SortingOrder = CheckOrder;
        base.StickerDone(sticker);
    }
}

/// <summary>A paper in the bar. It is carried at the size of its icon, and lies on the letter at full size.</summary>
public sealed class LetterPaperSticker() : PullOutSticker(carriedScale: null);

/// <summary>The letter's paper, in the middle of the table.</summary>
public sealed class LetterPaperPlace() : StickerPlace(punch: 0.1f)
{
    private static readonly Vec2 DropOffset = (0, -0.5f);

    public Template? particlePrefab;

    public override void SetSticker(int index)
    {
        base.SetSticker(index);
        particlePrefab?.Spawn(Owner.Position + DropOffset);
    }
}
