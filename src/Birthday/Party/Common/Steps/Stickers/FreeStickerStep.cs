namespace Birthday.Scripts.Common;

/// <summary>
/// A sticker-bar step whose items stay wherever on the target they are dropped, up to a most; the check button, or the
/// last one, confirms them. A subclass says what a hit is, how an index is drawn, and where the records go.
/// </summary>
public abstract class FreeStickerStep<TSticker>(BarSounds keys, int mostStickers) : StickerBarStep<TSticker>(keys)
    where TSticker : PullOutSticker
{
    private const float Squash = 0.085f;

    /// <summary>Spawned where a sticker lands.</summary>
    public Template? particleSet;

    private readonly List<PizzaToppingData> _placed = [];

    /// <summary>The records, in the order in which they were put.</summary>
    protected IReadOnlyList<PizzaToppingData> Placed => _placed;

    /// <summary>What the stickers are put on; the records hold positions in its space.</summary>
    protected abstract SceneObject StickerParent { get; }

    protected abstract Renderer? Draw(SceneObject sticker, int index);

    protected override void StickerDone(TSticker sticker)
    {
        var at = StickerParent.ToLocal(sticker.Picture.Position);
        if (StickerParent.PutSticker(sticker._index, at, Draw, order: _placed.Count) is not { } placed) return;
        placed.Bump(Squash);
        particleSet?.Spawn(sticker.Picture.Position);
        _placed.Add(new PizzaToppingData(sticker._index, at));
        if (_placed.Count >= mostStickers) StickerConfirm();
    }
}
