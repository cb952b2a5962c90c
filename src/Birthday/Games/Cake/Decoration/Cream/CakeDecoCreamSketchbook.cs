using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The outside of the cake, as a surface that the knife covers with one of the creams.</summary>
public sealed class CakeDecoCreamSketchbook() : PictureSurface(ClearShare)
{
    /// <summary>The cake counts as covered beyond this share, and the rest fills in.</summary>
    public const float ClearShare = 0.95f;
}
