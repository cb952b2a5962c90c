using Birthday.Scripts.Common;
using Birthday.Scripts.Popcorn;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The popcorn on the party table, in the box and with the pick that the child chose.</summary>
public sealed class PopcornDone : TableCreation
{
    public required SpriteRenderer boxRenderer;
    public required IReadOnlyList<Sprite> boxSprites;
    public required SpriteRenderer stickRenderer;
    public required IReadOnlyList<Sprite> stickSprites;

    /// <summary>The popcorn in the box, with "down".</summary>
    public required Skeleton heap;

    public override int WorkId => Work.Popcorn;

    /// <summary>A choice that its list lacks is left out, and its place stays empty.</summary>
    public override void Rebuild(SaveData record)
    {
        boxRenderer.Sprite = boxSprites.ElementAtOrDefault(record.popcornBoxIndex);
        stickRenderer.Sprite = stickSprites.ElementAtOrDefault(record.popcornStickIndex);
        heap.Scrub("down", 1);
    }
}
