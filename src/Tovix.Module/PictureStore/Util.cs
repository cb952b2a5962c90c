using Tovix.Module.Core;

namespace _01.Common.Scripts.Core;

/// <summary>Lists, loads and deletes the party photos and the letter's picture. Nothing is cached.</summary>
public sealed class Util : PersistentSingleton<Util>
{
    public const int SketchbookLimit = 20;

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

    /// <summary>A file that is no picture gives a blank one, so that photos and album entries stay paired.</summary>
    /// <param name="path">Inside the data folder.</param>
    public Sprite CreateSpriteByPath(string path)
    {
        var texture = LoadTexture(path);
        if (texture is null) Log.Error($"ERROR : LoadTexture({path})");
        texture ??= Texture.Paint(CaptureCamera.Width, CaptureCamera.Height, canvas => canvas.Clear(Color.White.ToSkia()));
        return texture.ToSprite(Path.GetFileName(path));
    }

    public Texture? LoadTexture(string filePath) => App.Files.Read(filePath) is { Length: > 0 } bytes ? Texture.Decode(bytes) : null;

    private static void DeleteAt(PictureFolder folder, int index) => folder.Delete(folder.List()[index == -1 ? ^1 : index]);

    private Sprite[] Load(PictureFolder folder, int startIndex, int maxCount) =>
        [.. folder.List().Take(maxCount == 0 ? int.MaxValue : maxCount).Skip(startIndex)
            .Select(file => CreateSpriteByPath(folder.PathOf(file)))];
}
