using Tovix.Module.Core;

namespace _01.Common.Scripts.Core;

/// <summary>Lists, loads and deletes the party photos and the letter's picture. Nothing is cached.</summary>
public sealed class Util : PersistentSingleton<Util>
{
    public const int SketchbookLimit = 20;

    /// <summary>Where a stored picture is shown, at most: as large as the game writes them.</summary>
    public static readonly PicturePlace PicturePlace = new((CaptureCamera.Width, CaptureCamera.Height));

    public int GetSketchbookFileSize() => PictureFolder.Sketchbook.List().Length;

    public int GetLetterFileSize() => PictureFolder.Letter.List().Length;

    public void GetSketchbookFiles(out string[] names) => names = PictureFolder.Sketchbook.List();

    /// <summary>The photos from one position up to, but without, position <paramref name="maxCount"/>; 0 is the end.</summary>
    public void GetSketchbookSprites(out Sprite[] sprites, int startIndex, int maxCount) =>
        sprites = Load(PictureFolder.Sketchbook, startIndex, maxCount);

    public void GetLetterSprites(out Sprite[] sprites, int startIndex, int maxCount) =>
        sprites = Load(PictureFolder.Letter, startIndex, maxCount);

    /// <summary>There must be a photo.</summary>
    public Sprite GetSketchbookLastImage() => CreateSpriteByPath(PictureFolder.Sketchbook.PathOf(PictureFolder.Sketchbook.List()[^1]));

    /// <summary>Deletes the photo at a position; -1 is the last.</summary>
    public void DeleteImageFile(int index) => DeleteAt(PictureFolder.Sketchbook, index);

    public void DeleteLetterImageFile(int index) => DeleteAt(PictureFolder.Letter, index);

    public void DeleteImageFile(string fileName)
    {
        if (App.Files.List(PictureFolder.Sketchbook.Name).Contains(fileName)) PictureFolder.Sketchbook.Delete(fileName);
    }

    /// <summary>
    /// A file that is no picture gives a blank one, so that photos and album entries stay paired; so does one far larger than
    /// the game writes, which is declined with a warning alone, as a picture from outside is.
    /// </summary>
    /// <param name="path">Inside the data folder.</param>
    public Sprite CreateSpriteByPath(string path)
    {
        var texture = Load(path, out var declined);
        if (texture is null && declined is null) Log.Error($"ERROR : LoadTexture({path})");
        texture ??= Texture.Paint(CaptureCamera.Width, CaptureCamera.Height, canvas => canvas.Clear(Color.White.ToSkia()));
        return texture.ToSprite(Path.GetFileName(path));
    }

    /// <summary>Null when the file is missing, is no picture, or is far larger than the pictures that the game writes.</summary>
    public Texture? LoadTexture(string filePath) => Load(filePath, out _);

    private static Texture? Load(string path, out string? declined)
    {
        var bytes = PicturePlace.Read(path, out declined);
        if (declined is not null) Log.Warn($"{path} : {declined}; a blank picture takes its place");
        return bytes is { Length: > 0 } ? Texture.Decode(bytes) : null;
    }

    // A photo counts as taken once the preferences name it, so the photos and what is saved about them start in step.
    protected override void OnCreate()
    {
        base.OnCreate();
        PictureFolder.Sketchbook.DropNewerThan(GameData.GetLastImageName());
    }

    private static void DeleteAt(PictureFolder folder, int index) => folder.Delete(folder.List()[index == -1 ? ^1 : index]);

    private Sprite[] Load(PictureFolder folder, int startIndex, int maxCount) =>
        [.. folder.List().Take(maxCount == 0 ? int.MaxValue : maxCount).Skip(startIndex)
            .Select(file => CreateSpriteByPath(folder.PathOf(file)))];
}
