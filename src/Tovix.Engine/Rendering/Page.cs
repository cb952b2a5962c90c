using SkiaSharp;

namespace Tovix.Engine;

/// <summary>
/// One image that holds many small pictures side by side. Software GL pays for every change of picture in a frame, and
/// the pictures of one page that are drawn one after another go to the window in one go: a figure of twenty parts takes
/// one draw instead of twenty.
/// </summary>
internal sealed class Page
{
    private const int MostWidth = 1024, MostSide = 256, Gap = 1;

    private SKImage _image;
    private bool _isShared;
    private int _users;

    private Page(SKImage image) => _image = image;

    /// <summary>
    /// Moves the small pictures among those rastered together onto shared pages, tallest first, in rows; the others stay
    /// as they are. Each picture counts the part of the page's memory that its area takes.
    /// </summary>
    public static void Pack(Rastered?[] pictures)
    {
        var small = Enumerable.Range(0, pictures.Length)
            .Where(i => pictures[i] is { HasRim: true, Source: { Width: <= MostSide, Height: <= MostSide } })
            .OrderByDescending(i => pictures[i]!.Source.Height)
            .ToList();

        // A page for one picture would only cost a copy.
        while (small.Count > 1)
        {
            var (places, size) = Lay([.. small.Select(i => pictures[i]!.Source.Size)]);
            var page = Paint([.. small.Take(places.Count).Select(i => pictures[i]!.Image)], places, size);
            var area = small.Take(places.Count).Sum(i => (long)pictures[i]!.Source.Width * pictures[i]!.Source.Height);
            for (var n = 0; n < places.Count; n++)
            {
                var picture = pictures[small[n]]!;
                var (width, height) = (picture.Source.Width, picture.Source.Height);
                picture.Image.Dispose();
                pictures[small[n]] = picture with
                {
                    Image = page._image,
                    Page = page,
                    Source = SKRectI.Create(places[n].X, places[n].Y, width, height),
                    Bytes = page._image.Info.BytesSize64 * width * height / area,
                };
            }

            small.RemoveRange(0, places.Count);
        }
    }

    /// <summary>The page's image for one more of its pictures; the first of them has it uploaded.</summary>
    public SKImage Share(Func<SKImage, SKImage> upload)
    {
        if (!_isShared) (_image, _isShared) = (upload(_image), true);
        _users++;
        return _image;
    }

    /// <summary>
    /// One of its pictures is no longer wanted; the last lets the image go. Until then the cache counts only the pictures
    /// that it keeps, so a page with a few pictures left holds more memory than is counted.
    /// </summary>
    public void Leave()
    {
        if (--_users == 0) _image.Dispose();
    }

    // Rows as high as their first picture, which is the tallest, for as many as fit on a page that is roughly square. The
    // gaps stay clear.
    private static (List<SKPointI> Places, SKSizeI Size) Lay(List<SKSizeI> sizes)
    {
        var area = sizes.Sum(size => (long)(size.Width + Gap) * (size.Height + Gap));
        var width = Math.Clamp((int)Math.Sqrt(area * 1.25), sizes.Max(size => size.Width) + 2 * Gap, MostWidth);
        var places = new List<SKPointI>();
        var (x, y, row) = (Gap, Gap, 0);
        foreach (var size in sizes)
        {
            if (x + size.Width + Gap > width) (x, y, row) = (Gap, y + row + Gap, 0);
            if (y + size.Height + Gap > MostWidth) break;
            places.Add(new SKPointI(x, y));
            (x, row) = (x + size.Width + Gap, Math.Max(row, size.Height));
        }

        return (places, new SKSizeI(width, y + row + Gap));
    }

    private static Page Paint(List<SKImage> images, List<SKPointI> places, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear();
            for (var n = 0; n < images.Count; n++) surface.Canvas.DrawImage(images[n], places[n].X, places[n].Y, SKSamplingOptions.Default);
        }

        return new Page(SKImage.FromPixels(info, pixels, info.RowBytes));
    }
}
