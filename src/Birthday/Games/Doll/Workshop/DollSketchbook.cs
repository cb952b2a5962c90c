using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>A part of the white doll, as a surface that the spray covers in the colour of the can in hand.</summary>
public abstract class DollSketchbook : Component
{
    /// <summary>The part counts as coloured beyond this share, and the rest fills in.</summary>
    public const float ClearShare = 0.85f;

    /// <summary>The part fully coloured, by <see cref="PictureIndex"/>.</summary>
    public required IReadOnlyList<Sprite> sketchSprites;

    /// <summary>The colour that it is sprayed in.</summary>
    public int Index { get; private set; }

    public SketchBookObject Surface => Get<SketchBookObject>();

    /// <summary>Starts afresh, empty, with that colour. The spray can reach all of the picture and no more.</summary>
    public void SetIndex(int index)
    {
        Index = index;
        var picture = sketchSprites[PictureIndex(index)];
        Surface.SetPicture(picture, done: picture);
        if (Get<Collider>() is BoxCollider reach) (reach.Size, reach.Offset) = (picture.Size, picture.Bounds.Center);
    }

    /// <summary>Calls back when the part is nearly coloured and the rest has filled in.</summary>
    public void StartCheckDone(Action done) => Surface.CheckDone(ClearShare, done);

    protected abstract int PictureIndex(int color);
}

/// <summary>The doll's body, arms and legs.</summary>
public sealed class DollBodySketchbook : DollSketchbook
{
    protected override int PictureIndex(int color) => color;
}

/// <summary>The doll's head, which has the ears chosen before.</summary>
public sealed class DollHeadSketchbook : DollSketchbook
{
    public int Type { get; private set; }

    public void SetType(int earType) => Type = earType;

    protected override int PictureIndex(int color) => color + DollArt.Colors * Type;
}
