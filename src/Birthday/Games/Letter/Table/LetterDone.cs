using System.Runtime.InteropServices;
using _01.Common.Scripts.Core;
using Birthday.Scripts.Common;
using Birthday.Scripts.Letter;

namespace Birthday.Scripts.ContentsSelectScene.Clear;

/// <summary>The birthday letter on the party table: its paper, cut-out and decorations, and the child's drawing over them.</summary>
public sealed class LetterDone : TableCreation
{
    private const uint OpaqueWhite = uint.MaxValue;

    public required SpriteRenderer letterRenderer;
    public required IReadOnlyList<Sprite> letterSprites;
    public required IReadOnlyList<SpriteRenderer> birthdayRenderers;
    public required IReadOnlyList<Sprite> birthdaySprites;

    /// <summary>Two for each place: the decoration and its shadow.</summary>
    public required IReadOnlyList<SpriteRenderer> decoRenderers;
    public required IReadOnlyList<Sprite> decoSprites;
    public required SpriteRenderer drawingRenderer;

    public override int WorkId => Work.Letter;

    /// <summary>A sprite over the whole texture, with its pivot in the middle.</summary>
    public static Sprite ToSprite(Texture texture, int pixelsPerUnit) => texture.ToSprite("letter", pixelsPerUnit);

    /// <summary>A copy of the picture in which opaque white is transparent, so that only the strokes show.</summary>
    /// <remarks>
    /// In its bytes, as the room shows it for the whole birthday: colours of four floats would keep 16 bytes a texel more.
    /// </remarks>
    public static Texture WithoutWhite(Texture picture)
    {
        var clear = new Texture(picture.Width, picture.Height);
        var from = MemoryMarshal.Cast<byte, uint>(picture.Rgba);
        var to = MemoryMarshal.Cast<byte, uint>(clear.Rgba);
        for (var i = 0; i < from.Length; i++) to[i] = from[i] == OpaqueWhite ? 0 : from[i];
        clear.Apply();
        return clear;
    }

    // Without a picture there is no drawing to lay over the rest, and the letter stays as the room has it. A run that ended
    // between writing a letter and deleting the one before leaves two, and the newer is this birthday's.
    public override void Rebuild(SaveData record)
    {
        var count = Util.Instance.GetLetterFileSize();
        Util.Instance.GetLetterSprites(out var pictures, Math.Max(0, count - 1), count);
        if (pictures.Length == 0) return;

        drawingRenderer.Sprite = ToSprite(WithoutWhite(pictures[^1].ToTexture()), (int)Sprite.PixelsPerUnit);
        letterRenderer.Sprite = letterSprites.ElementAtOrDefault(record.letterBase) ?? letterRenderer.Sprite;
        foreach (var renderer in birthdayRenderers) renderer.Sprite = birthdaySprites[CuttingMNG.OutlineOf(record)];
        for (var place = 0; place < record.letterDecos.Count && 2 * place + 1 < decoRenderers.Count; place++)
        {
            if (decoSprites.ElementAtOrDefault(record.letterDecos[place]) is not { } deco) continue;
            decoRenderers[2 * place].Sprite = decoRenderers[2 * place + 1].Sprite = deco;
        }
    }
}
