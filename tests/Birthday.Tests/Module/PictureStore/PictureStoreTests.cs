/*
 * Takes photos and letters with CaptureCamera in a running game and checks the files they leave in
 * the sketchbook and letter folders, and what Util and GameData report about them. A photo is
 * written, its name is remembered in GameData, and a full folder is trimmed; a letter just
 * replaces the last one. Fill prepares a folder with older pictures before the capture, and
 * Restart starts the game again over the same files to check what a later run sees.
 */
using _01.Common.Scripts.Core;
using Tovix.Module.Core;
using Tovix.Module.Popup;

namespace Birthday.Tests.Module.PictureStore;

public sealed class PictureStoreTests : IDisposable
{
    private static readonly byte[] Picture = new Texture(2, 2).EncodePng();

    /// <summary>
    /// The camera is disabled, so the blue background reaches a photo only if the capture renders
    /// it; the tests look for that blue at pixel (9, 9).
    /// </summary>
    private readonly Game _game = Game.Start(scene =>
        scene.Add("Photo").With(new Camera { Enabled = false, Background = new Color(0, 0, 1) }).Add(new CaptureCamera()));

    private DataFolder Files => _game.App.Files;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 20)]
    [InlineData(25, 20)]
    public void A_photo_is_an_RGB_PNG_named_by_its_time_and_a_full_folder_loses_its_oldest_down_to_the_limit(int before, int after)
    {
        var old = Fill("sketchbook", before);

        _game.Find<CaptureCamera>().SaveCanvasByCamera();

        var name = $"sketch_{_game.App.Clock.UtcNow.ToUnixTimeMilliseconds()}.png";
        // With 25 old files the newest 19 stay and the new photo makes 20; with none, TakeLast(0)
        // leaves the new name alone.
        Assert.Equal([.. old.TakeLast(after - 1), name], Files.List("sketchbook"));
        Assert.Equal((name, true), (GameData.GetLastImageName(), GameData.SaveNewImage));
        var file = Files.Read($"sketchbook/{name}")!;
        var photo = Texture.Decode(file)!;
        // A PNG starts with an 8-byte signature, then 4 bytes of chunk length, 4 of type, 4 of
        // width and 4 of height, which puts the bit depth at 24 and the colour type at 25.
        const int bitDepthAt = 24, colorTypeAt = 25, rgb = 2;
        Assert.Equal((498, 272, 8, rgb, new Color(0, 0, 1)), (photo.Width, photo.Height, file[bitDepthAt], file[colorTypeAt], photo[9, 9]));
    }

    [Fact]
    public void A_photo_taken_after_the_clock_was_set_back_is_still_the_newest()
    {
        _game.Find<CaptureCamera>().SaveCanvasByCamera();
        // Named by the clock alone, this photo would sort three days before the first and not be
        // the last image.
        _game.Restart(later: TimeSpan.FromDays(-3)).App.Scenes.Current.Add("Photo").With(new Camera()).Add(new CaptureCamera())
            .SaveCanvasByCamera();
        Assert.Equal(2, Util.Instance.GetSketchbookFileSize());
        Assert.Equal(GameData.GetLastImageName(), Util.Instance.GetSketchbookLastImage().Name);
    }

    [Theory]
    [InlineData("Confirm")]
    [InlineData("Exit")]
    public void A_failed_write_loses_nothing_and_only_the_photo_tells_the_parent(string button)
    {
        var (photos, letters, closed) = (Fill("sketchbook", 20), Fill("letter", 1), false);
        var camera = _game.AllowError("disk full").Find<CaptureCamera>();
        Files.BeforeWriteStep = (_, _) => throw new IOException("disk full");

        Assert.Throws<IOException>(camera.SaveLetterByCamera);
        Assert.False(PopupManager.Exist);
        Assert.Throws<IOException>(() => camera.SaveCanvasByCamera(onErrorClosed: () => closed = true));
        _game.Run(1).Child.Tap(button);

        // The folder held the full 20, so a trim made before the write had succeeded would show
        // here as a lost oldest photo.
        Assert.Equal([.. photos, .. letters], [.. Files.List("sketchbook"), .. Files.List("letter")], StringComparer.Ordinal);
        Assert.Equal((false, "", true, 0), (GameData.SaveNewImage, GameData.GetLastImageName(), closed, PopupManager.Instance.ActiveCount));
    }

    [Fact]
    public void A_photo_that_no_saved_name_counts_as_taken_is_gone_at_the_next_start_and_pictures_of_other_names_stay()
    {
        _game.Find<CaptureCamera>().SaveCanvasByCamera();
        var taken = GameData.GetLastImageName();
        string[] others = ["b.jpg", "sketch_9.jpg", "zzz.png"];
        // The last name has the form of a photo but a later time than the saved one, so the
        // restart removes it; sketch_9.jpg differs in its extension and stays.
        foreach (var name in others.Append("sketch_9999999999999.png")) Files.Write($"sketchbook/{name}", Picture);

        _game.Restart();
        Util.Instance.GetSketchbookFiles(out var names);
        Assert.Equal([.. others.Prepend(taken).Order(StringComparer.Ordinal)], names);
    }

    [Fact]
    public void A_letter_is_taken_on_white_and_replaces_the_last_one()
    {
        Fill("letter", 1);
        _game.Find<CaptureCamera>().SaveLetterByCamera();
        Util.Instance.GetLetterSprites(out var letters, 0, 2);
        Assert.Equal(Color.White, Assert.Single(letters).ToTexture()[9, 9]);
    }

    [Theory]
    [InlineData(0, 0, "a.png b.jpg damaged.png")]
    [InlineData(1, 3, "b.jpg damaged.png")]
    [InlineData(0, 1, "a.png")]
    [InlineData(3, 3, "")]
    [InlineData(4, 0, "")]
    public void A_listing_skips_other_files_and_keeps_the_place_of_a_damaged_picture(int start, int end, string names)
    {
        // In name order the list is a.png, b.jpg, damaged.png; the text file and the upper-case
        // extension drop out. The end is exclusive, so 1 to 3 gives the last two, and an end of 0
        // means no limit.
        foreach (var name in (string[])["b.jpg", "a.png", "notes.txt", "c.PNG"]) Files.Write($"sketchbook/{name}", Picture);
        Files.Write("sketchbook/damaged.png", Picture.AsSpan(0, 20));

        Util.Instance.GetSketchbookSprites(out var sprites, start, end);

        Assert.Equal(names, string.Join(' ', sprites.Select(sprite => sprite.Name)));
    }

    private string[] Fill(string folder, int count)
    {
        // The numbers all have 13 digits, so order by name is also order by time.
        for (var i = 0; i < count; i++) Files.Write($"{folder}/sketch_{1700000000000 + i}.png", Picture);
        return Files.List(folder);
    }
}
