namespace MyWork.Script.Test;

/// <summary>One of the bar's two rows, which shows every item once.</summary>
public sealed class StickerSetBase : Component
{
    public required int index;
    public required List<StickerBase> stickers;

    /// <summary>The distance between two items.</summary>
    public float gap = 1.3f;

    public float Length => gap * stickers.Count;

    public void Init()
    {
        for (var k = 0; k < stickers.Count; k++)
        {
            stickers[k]._index = k;
            stickers[k].SetLocalPosition((gap * k, 0));
        }
    }
}
