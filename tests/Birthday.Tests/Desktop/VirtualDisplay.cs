using System.Buffers.Binary;

namespace Birthday.Tests.Desktop;

/// <summary>An X server of a test's own, which it can click on and look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1024, Height = 768, BytesPerPixel = 4;

    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualDisplay(bool hasGl)
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path,
            "-nolisten", "tcp", "-noreset", hasGl ? "+extension" : "-extension", "GLX"]);
        Variable = ("DISPLAY", ":" + (_server.Output.ReadLine() ?? throw new InvalidOperationException(_server.Errors)));
    }

    public (string Name, string Value) Variable { get; }

    public string Xdotool(params string[] arguments)
    {
        using var xdotool = new ChildProcess("xdotool", arguments, Variable);
        Assert.True(xdotool.WaitForExit() == 0, xdotool.Errors);
        return xdotool.Output.ReadToEnd().Trim();
    }

    /// <summary>The colour as 0xRRGGBB, from the upper left corner. The pixels end the server's file.</summary>
    public int PixelAt(int x, int y)
    {
        using var screen = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - ((Height - y) * Width - x) * BytesPerPixel);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    /// <summary>The colours of an area as 0xRRGGBB, row by row from the upper left corner.</summary>
    public int[] PixelsOf(int left, int top, int width, int height)
    {
        using var screen = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        var (pixels, row) = (new int[width * height], new byte[width * BytesPerPixel]);
        for (var y = 0; y < height; y++)
        {
            RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) - ((Height - top - y) * Width - left) * BytesPerPixel);
            for (var x = 0; x < width; x++) pixels[y * width + x] = BinaryPrimitives.ReadInt32LittleEndian(row.AsSpan(x * BytesPerPixel)) & 0xFFFFFF;
        }

        return pixels;
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }
}
