/*
 * Draws captioned cells in a grid and saves them as PNG pages. Save splits the cells into pages,
 * DrawPage places each cell on its page, and Photograph puts the cell's subject into the running
 * game's scene, captures it and removes it again. The cells' Show actions therefore need a live
 * game, and run only while their page is being painted.
 */
using Birthday.Testing;
using SkiaSharp;

namespace Birthday.Tools.Pictures;

/// <summary>Something to show on a contact sheet: its caption, what it covers, and how it is put on an object.</summary>
internal sealed record Cell(string Label, Rect View, Action<SceneObject> Show);

/// <summary>Lays cells out on pages. The game's own renderer draws them; a cross marks each pivot.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1920, RowsOfAPage = 6, Caption = 22;
    private const float Margin = 0.9f, LargestZoom = 1.5f;
    private static readonly Color Paper = Color.Hex(0xCFE0E6);

    public static void Save(Game game, Cell[] cells, int columns, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        // Six columns give cells 320 pixels wide and 36 cells to a page.
        var side = PageWidth / columns;
        foreach (var (number, page) in cells.Chunk(columns * RowsOfAPage).Index())
        {
            // Division rounded up: 7 cells in 6 columns need (7 + 5) / 6 = 2 rows. A page with
            // less than one full row is also made narrower.
            var rows = (page.Length + columns - 1) / columns;
            var picture = Texture.Paint(Math.Min(page.Length, columns) * side, rows * (side + Caption),
                canvas => DrawPage(game, canvas, page, columns));
            // Slashes in the name would lead into subfolders, so they become dashes. The first
            // page has no number and the second ends in ".2".
            var file = Path.Combine(folder, $"{name.Replace('/', '-')}{(number == 0 ? "" : $".{number + 1}")}.png");
            File.WriteAllBytes(file, picture.EncodePng());
            Console.WriteLine(file);
        }
    }

    private static void DrawPage(Game game, SKCanvas canvas, Cell[] page, int columns)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 15);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        var side = PageWidth / columns;
        canvas.Clear(SKColors.White);
        foreach (var (i, cell) in page.Index())
        {
            var (x, y) = (i % columns * side, i / columns * (side + Caption));
            using var image = SKImage.FromEncodedData(Photograph(game, cell, side - 2).EncodePng());
            canvas.DrawImage(image, x, y + Caption, SKSamplingOptions.Default);
            canvas.DrawText(cell.Label, x + 4, y + Caption - 6, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// The side is two pixels less than the cell's, which leaves a white gap between neighbours.
    /// </summary>
    private static Texture Photograph(Game game, Cell cell, int side)
    {
        // The larger value wins. The first lets the view's longer side fill 90% of the picture;
        // the second keeps small subjects from being magnified more than 1.5 times, so one 100
        // pixels wide is drawn about 150 wide.
        var size = Math.Max(Math.Max(cell.View.Width, cell.View.Height) / Margin, side / Sprite.PixelsPerUnit / LargestZoom);
        var stage = game.Scene.Add("Stage");
        cell.Show(stage.Add("Subject"));
        // The bars scale with the view, so the cross has the same size in every cell: about 10
        // pixels across and 1 thick at a side of 318. The highest order keeps it above the
        // subject.
        foreach (var bar in (Vec2[])[(size / 30, size / 300), (size / 300, size / 30)])
        {
            stage.Add("Pivot").Sprite(Sprite.White, order: int.MaxValue, size: bar).Tinted(new Color(1, 0, 1, 0.6f));
        }

        var photo = stage.Add("Camera", cell.View.Center).Add(new Camera { Size = size / 2, Background = Paper, Enabled = false })
            .Capture(side, side);
        // The stage has to go before the next cell, or its subject would show up in that picture
        // too.
        stage.DestroyNow();
        game.Step();
        return photo;
    }
}
