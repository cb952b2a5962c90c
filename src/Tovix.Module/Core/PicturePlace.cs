namespace Tovix.Module.Core;

/// <summary>
/// Where a picture from outside the game's own content is shown, by its size on the reference screen, and so how large the
/// picture and its file may be. A picture beyond them is declined from the file's length or its header, before it is read
/// whole or decoded.
/// </summary>
public readonly record struct PicturePlace(Vec2 Size)
{
    /// <summary>A 4K screen shows the reference screen three times over, and none that the game is played on shows more.</summary>
    public const float LargestScreenScale = 3;

    // Sixteen-bit RGBA stored without compression, and room besides for whatever else a file may carry.
    private const int MostBytesPerTexel = 8;
    private const long OtherBytes = 1 << 20;

    /// <summary>The whole screen, for a picture whose place is not known.</summary>
    public static readonly PicturePlace Screen = new(UiCanvas.ReferenceSize);

    /// <summary>The most texels that any screen can show in the place. A picture of other proportions may use them as it likes.</summary>
    public long MaxTexels => (long)MathF.Ceiling(Size.X * LargestScreenScale) * (long)MathF.Ceiling(Size.Y * LargestScreenScale);

    /// <summary>The longest file that a picture of <see cref="MaxTexels"/> can take.</summary>
    public long MaxFileBytes => MaxTexels * MostBytesPerTexel + OtherBytes;

    public bool Shows(int width, int height) => (long)width * height <= MaxTexels;

    /// <summary>Why a picture is not decoded for the place; null when it may be.</summary>
    public string? Declines(byte[] file) => DeclinesLength(file.LongLength)
        ?? (Texture.SizeOf(file) is { } size && !Shows(size.Width, size.Height)
            ? $"the picture is {size.Width} × {size.Height}, more than its place shows"
            : null);

    /// <summary>A file of the data folder that the place may show; null when it is missing, and also when it is declined.</summary>
    /// <param name="declined">Why the file is not read or decoded; null when it is not declined.</param>
    public byte[]? Read(string path, out string? declined)
    {
        var files = App.Current.Files;
        declined = files.LengthOf(path) is { } length ? DeclinesLength(length) : null;
        var bytes = declined is null ? files.Read(path) : null;
        declined ??= bytes is null ? null : Declines(bytes);
        return declined is null ? bytes : null;
    }

    private string? DeclinesLength(long bytes) =>
        bytes > MaxFileBytes ? $"the file is {bytes} bytes, more than a picture for its place takes" : null;
}
