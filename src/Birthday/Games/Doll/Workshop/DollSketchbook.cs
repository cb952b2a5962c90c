using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The doll's body, arms and legs, which the spray colours.</summary>
public sealed class DollBodySketchbook() : PictureSurface(ClearShare)
{
    /// <summary>A part counts as coloured beyond this share, and the rest fills in.</summary>
    public const float ClearShare = 0.85f;
}

/// <summary>The doll's head, which has the ears chosen before; its pictures are by colour within each ear type.</summary>
public sealed class DollHeadSketchbook() : PictureSurface(DollBodySketchbook.ClearShare)
{
    public int Type { get; private set; }

    public void SetType(int earType) => Type = earType;

    protected override int PictureIndex(int index) => index + DollArt.Colors * Type;
}
