/*
 * Plays the whole letter, from the request in the room to the picture on the party table, and
 * checks what is saved on the way. The finished drawing is a file under "letter", while paper and
 * decorations are kept in the save record, so the tests look at both. They compare the picture
 * pixel by pixel with the drawn texels, and the colours on screen before and after the popup
 * closes. Other tests cover a failed write, two files left side by side, and leaving while
 * drawing.
 */
using _01.Common.Scripts.Core;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.ContentsSelectScene.Clear;
using Birthday.Scripts.Letter;
using Birthday.Testing.Plays;
using SkiaSharp;
using Tovix.Module.Popup;

namespace Birthday.Tests.Games.Letter;

/// <summary>The letter from the friend's request to the party table.</summary>
public sealed class LetterJourneyTests
{
    /// <summary>A red stroke low across the letter, and a sticker high on its left.</summary>
    private static readonly Vec2 StickerAt = (-2, 1);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    public void The_picture_holds_what_was_drawn_and_stuck_and_the_table_lays_it_over_the_paper(int width, int height)
    {
        // Birthday 13 should choose cut-out 3, its last digit, which is checked on the table
        // below.
        using var game = Game.StartInRoom([Work.Letter], new GameOptions { Size = (width, height) },
            record => record.characterBirthday = 13).GoToWork(Work.Letter);
        game.ChoosePaper(3).CutOut(clockwise: false).Decorate(2, 5).Draw(1, t => (1.6f * t - 2.6f, -0.8f), seconds: 2.5f);
        // The mask of drawn texels is copied now, while the sheet is still there: the game goes
        // back to the room before it is needed.
        var drawn = Array.ConvertAll(game.Find<DrawingSketchbook>().GetSketchColor(), texel => texel.A > 0);
        game.Confirm().Stick<LetterLastDecoSticker>(0, game.OnLetter(StickerAt)).Confirm().RunUntilRequests();

        Assert.Equal((WorkState.Cleared, 3), (game.SavedStateOf(Work.Letter), game.Saved.letterBase));
        Assert.Equal([2, 5], game.Saved.letterDecos);
        Assert.Equal(DrawingArea.FrameRate, game.App.Clock.TargetFrameRate);
        Util.Instance.GetLetterSprites(out var pictures, 0, 2);
        var picture = Assert.Single(pictures).ToTexture();
        // Turns the sticker's place into texels from the middle, at 100 to a unit. The picture
        // sets stickers 1.05 times as far apart in height, so (-2, 1) becomes (-200, 105).
        AssertHolds(picture, drawn, sticker: StickerAt * (1, 1.05f) * 100);

        var letter = game.Find<LetterDone>();
        letter.AssertAt(Room.TableSpotOf(Work.Letter).Position);
        Assert.Equal((LetterArt.Papers[3], LetterArt.Cutouts[3]), (letter.letterRenderer.Sprite, letter.birthdayRenderers[0].Sprite));
        // Each decoration is shown by two renderers, so every choice appears twice in a row.
        Assert.Equal([LetterArt.Decorations[2], LetterArt.Decorations[2], LetterArt.Decorations[5], LetterArt.Decorations[5]],
            letter.decoRenderers.Select(deco => deco.Sprite));
        var overPaper = letter.drawingRenderer.Sprite!.ToTexture();
        // The blank corner has to be transparent for the chosen paper to show through, while the
        // stroke stays opaque. Rows count from the bottom, so 0.27 of the height falls on the
        // stroke below the middle.
        Assert.Equal(Color.Clear, overPaper[CaptureCamera.Width - 20, CaptureCamera.Height - 20]);
        Assert.Equal(1, overPaper[CaptureCamera.Width / 4, (int)(CaptureCamera.Height * 0.27f)].A);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void While_the_letter_is_praised_it_shows_the_drawing_and_the_stickers_where_they_were_made(int width, int height)
    {
        using var game = Game.StartInRoom([Work.Letter], new GameOptions { Size = (width, height) }).GoToWork(Work.Letter);
        game.ChoosePaper(3).CutOut(clockwise: false).Decorate(2, 5).Draw(1, t => (1.6f * t - 2.6f, -0.8f), seconds: 2.5f);
        game.Confirm().Stick<LetterLastDecoSticker>(0, game.OnLetter(StickerAt)).Run(1);
        // Along the stroke, and around the middle of the sticker.
        Vec2[] onPaper = [.. Enumerable.Range(0, 9).Select(i => new Vec2(-2.4f + 0.15f * i, -0.8f)),
            .. Enumerable.Range(0, 8).Select(i => StickerAt + new Vec2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8)) * 0.12f)];
        var made = Array.ConvertAll(onPaper, at => game.ColorAt(game.OnLetter(at)));

        // The bar leaves, the popup closes a second later, and the ending praises the letter for seven seconds, under confetti.
        game.Confirm().RunUntil(() => game.Find("DrawingPopup").Scale.X < 1e-3f, what: "the popup closed").Run(1);
        var letter = game.Find("FinishedDrawing").Parent!;
        // The letter has moved since the first reading, so the same places are found through its
        // transform.
        var praised = Array.ConvertAll(onPaper, at => game.ColorAt(letter.ToWorld(at)));

        // The colours must have been read before the game left for the room, or they would be
        // those of something else.
        Assert.Equal(LetterGame.Scene, game.Scene.Name);
        var kept = onPaper.Where((_, i) => Near(made[i], praised[i])).ToList();
        // Confetti may cover some places, so 17 * 3 / 4 = 12 matches are enough. Neither the nine
        // points of the stroke nor the eight of the sticker can reach that alone, so both have to
        // be visible.
        Assert.True(kept.Count >= onPaper.Length * 3 / 4, $"only {kept.Count} of {onPaper.Length} places look as they were made");
        Assert.Contains(kept, at => at.Y < 0);
        Assert.Contains(kept, at => at.Y > 0);

        // Adds up the differences of the three channels: 0.03 in each gives 0.09 and passes, 0.05
        // in each gives 0.15 and does not.
        static bool Near(Color a, Color b) =>
            MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.12f;
    }

    [Fact]
    public void Each_letter_replaces_the_last_and_one_that_cannot_be_written_leaves_it_and_says_so()
    {
        using var game = Game.StartInRoom([Work.Letter]).GoToWork(Work.Letter);
        var files = game.App.Files;
        game.WriteLetter(1).RunUntilRequests();
        var first = Assert.Single(files.List("letter"));
        game.Open(LetterGame.Scene).WriteLetter(2).RunUntilRequests();
        // There is still a single file, and its name is new: the second letter is written under
        // its own name and the first is deleted.
        var second = Assert.Single(files.List("letter"));
        Assert.NotEqual(first, second);

        game.AllowError("the letter was not saved").Open(LetterGame.Scene);
        // Only writes under "letter/" fail, so the save record can still be written as usual.
        files.BeforeWriteStep = (name, _) =>
        {
            if (name.StartsWith("letter/", StringComparison.Ordinal)) throw new IOException("disk full");
        };
        game.WriteLetter(3).RunUntil(() => PopupManager.Exist && PopupManager.Instance.ActiveCount == 1, what: "the popup");
        Assert.True(game.HasLogged("the letter was not saved: disk full"));
        // The popup has to be confirmed before the game goes on to the room.
        game.Child.Tap("Confirm");
        game.RunUntilRequests();
        // The failed letter leaves no file of its own, and the earlier one is still there.
        Assert.Equal([second], files.List("letter"));
    }

    [Fact]
    public void Of_two_letters_that_a_run_cut_short_between_writing_one_and_deleting_the_other_left_the_table_shows_the_newer()
    {
        using var game = Game.Start(scene => scene.AddMainCamera());
        // The file names differ only in the last digit of their number, and the higher one, the
        // blue picture, has to win.
        foreach (var (time, colour) in new[] { (1_700_000_000_000, SKColors.Red), (1_700_000_000_001, SKColors.Blue) })
        {
            var picture = Texture.Paint(CaptureCamera.Width, CaptureCamera.Height, canvas => canvas.Clear(colour));
            game.App.Files.Write($"letter/sketch_{time}.png", picture.EncodePng());
        }

        var letter = (LetterDone)LetterDoneLayout.Build(game.Scene.Add("Letter").Group(0));
        // An empty record is enough here: the picture is found by looking through the files.
        letter.Rebuild(new SaveData());
        Assert.Equal(new Color(0, 0, 1), letter.drawingRenderer.Sprite!.ToTexture()[9, 9]);
    }

    [Fact]
    public void Back_while_drawing_keeps_the_request_open_and_the_paper_that_was_chosen()
    {
        using var game = Game.StartInRoom([Work.Letter]).GoToWork(Work.Letter);
        game.ChoosePaper(1).CutOut().Decorate(0, -1).Scribble(2);

        game.Child.Tap("BackCanvas/Back");
        game.RunUntilRequests();

        // The paper and the decorations are saved by the time drawing starts, so they outlast the
        // tap on Back. The picture is not, so there is no file and the table shows no letter.
        Assert.Equal((1, 1), (game.SavedStateOf(Work.Letter), game.Saved.letterBase));
        Assert.Equal([0, -1], game.Saved.letterDecos);
        Assert.False(game.Find<LetterDone>().Owner.IsActive);
        Assert.Empty(game.App.Files.List("letter"));
    }

    /// <summary>
    /// Every pixel of the picture far from a drawn texel is white, and every one amid drawn texels is not; the place of
    /// the sticker, given in texels from the middle, is left out.
    /// </summary>
    private static void AssertHolds(Texture picture, bool[] drawn, Vec2 sticker)
    {
        // The mask has 100 texels to a unit of paper. The picture may have another size, so each
        // pixel is scaled to a texel before the two are compared.
        var (width, height) = ((int)(LetterArt.PaperSize.X * 100), (int)(LetterArt.PaperSize.Y * 100));
        var (strokes, blank) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var texel = new Vec2(x * (float)width / picture.Width, y * (float)height / picture.Height);
                // A circle of 80 texels around the sticker is skipped, since the sticker's colours
                // are not in the mask.
                if ((texel - (width / 2, height / 2) - sticker).Length < 80) continue;
                // A reach of 4 looks at a square of 9 by 9 texels. A count of 0 means far from any
                // stroke and 81 means well inside one. Anything between is the edge of a stroke,
                // where smoothing and scaling may go either way, so it is not judged.
                var near = Drawn(texel, 4);
                var white = picture[x, y] is { R: > 0.99f, G: > 0.99f, B: > 0.99f };
                if (near == 0) Assert.True(white, $"({x}, {y}) shows what was not drawn");
                if (near == 81) Assert.False(white, $"({x}, {y}) lost what was drawn");
                if (near == 81) strokes++;
                if (near == 0) blank++;
            }
        }

        // Without these minimums a mask that was empty or full would pass, because one of the two
        // checks would never have run.
        Assert.True(strokes > 300 && blank > 100000, $"{strokes} pixels of strokes, {blank} blank");

        int Drawn(Vec2 at, int reach)
        {
            var count = 0;
            for (var dy = -reach; dy <= reach; dy++)
            {
                for (var dx = -reach; dx <= reach; dx++)
                {
                    // Texels past the border count as not drawn, so a pixel within 4 texels of the
                    // border can never reach 81. The mask is stored row by row, hence tx + ty *
                    // width.
                    var (tx, ty) = ((int)at.X + dx, (int)at.Y + dy);
                    if (tx >= 0 && ty >= 0 && tx < width && ty < height && drawn[tx + ty * width]) count++;
                }
            }

            return count;
        }
    }
}
