namespace Tovix.Module.Server;

/// <summary>Where a downloaded picture is shown, by its size on the reference screen, and so how large the picture may be.</summary>
public readonly record struct PicturePlace(Vec2 Size)
{
    /// <summary>A 4K screen shows the reference screen three times over, and none that the game is played on shows more.</summary>
    public const float LargestScreenScale = 3;

    /// <summary>The whole screen, for a picture whose place is not known.</summary>
    public static readonly PicturePlace Screen = new(UiCanvas.ReferenceSize);

    /// <summary>The most texels that any screen can show in the place. A picture of other proportions may use them as it likes.</summary>
    public long MaxTexels => (long)MathF.Ceiling(Size.X * LargestScreenScale) * (long)MathF.Ceiling(Size.Y * LargestScreenScale);

    public bool Shows(int width, int height) => (long)width * height <= MaxTexels;
}
