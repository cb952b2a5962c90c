using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>Lets the child put four jellies on the stick. The last one ends the step; there is no check button.</summary>
public sealed class JellyMNG() : StickerBarStep<JellySticker>(
    new BarSounds("jelly_6", "jelly") { Narration = "narr_birthday_61", PullOut = "jelly_6_jelly_put", Hit = null, Miss = null })
{
    /// <summary>The stand comes this far forward on the table, to make room for the stack.</summary>
    public const float StandY = -2.95f;

    private const float MatY = -3.09f;
    private const float LowerSeconds = 0.5f;

    public required SceneObject transformMat;

    /// <summary>The stick together with the stand that it is stuck in.</summary>
    public required SceneObject tranformStick;
    public required JellyPlace jellyPlace;

    private readonly List<int> _jellyIndexes = [];

    protected override float LingerSeconds => 1.5f;

    protected override void Begin()
    {
        tranformStick.MoveYTo(StandY, LowerSeconds, Ease.OutBack);
        transformMat.MoveYTo(MatY, LowerSeconds, Ease.OutBack).Then(base.Begin);
    }

    protected override void ShowGuide(int index) => jellyPlace.ShowGuide(index);

    protected override void HideGuide() => jellyPlace.HideGuide();

    protected override bool IsOverTarget(JellySticker sticker) => sticker.Touches(jellyPlace.Owner.Name);

    protected override void StickerDone(JellySticker sticker)
    {
        jellyPlace.SetJelly(sticker.Owner.Position, sticker._index);
        _jellyIndexes.Add(sticker._index);
        Sounds.Play($"jelly_6_jelly_0{_jellyIndexes.Count}");
        if (_jellyIndexes.Count == JellyCreation.JellyCount) StickerConfirm();
    }

    protected override void Store(SaveData record) => record.jellyIndexs = [.. _jellyIndexes];
}

/// <summary>A jelly in the bar.</summary>
public sealed class JellySticker() : PullOutSticker(carriedScale: 10 / 9f);
