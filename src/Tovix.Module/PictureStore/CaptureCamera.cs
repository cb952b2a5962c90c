using Tovix.Module.Localize;
using Tovix.Module.Popup;

namespace _01.Common.Scripts.Core;

/// <summary>Saves what its camera sees as a party photo or as the letter. A capture that fails changes nothing.</summary>
public sealed class CaptureCamera : Component
{
    /// <summary>The size of a saved picture in pixels: half of <see cref="Size"/>.</summary>
    public const int Width = 498, Height = 272;

    public static Vec2 Size => (2 * Width, 2 * Height);

    /// <param name="onErrorClosed">Runs when the popup about a failed write has been closed.</param>
    /// <exception cref="IOException">The photo could not be written; the popup is up.</exception>
    public void SaveCanvasByCamera(Action? onErrorClosed = null)
    {
        try
        {
            Save(PictureFolder.Sketchbook, pairedInPreferences: true);
        }
        catch (IOException error)
        {
            Log.Error($"the photo was not saved: {error.Message}");
            ShowError(onErrorClosed);
            throw;
        }
    }

    /// <exception cref="IOException">The picture could not be written.</exception>
    public void SaveLetterByCamera()
    {
        Get<Camera>().Background = Color.White;
        Save(PictureFolder.Letter, pairedInPreferences: false);
    }

    /// <summary>Makes room for one more photo, however many the folder holds.</summary>
    public void CheckImageFileSize() => PictureFolder.Sketchbook.MakeRoom(PictureFolder.Sketchbook.List());

    public void CreateDirectoryIfNoExistsForFileName(string filePath) => CreateDirectoryIfNoExists(Path.GetDirectoryName(filePath) ?? "");

    public void CreateDirectoryIfNoExists(string directoryPath) => App.Files.CreateFolder(directoryPath);

    /// <summary>Tells the parent that a picture could not be written.</summary>
    public static void ShowError(Action? onClosed = null)
    {
        var texts = LocalizeResourceManager.Instance;
        var popup = PopupManager.Instance.Extension.CreateNoMemory(texts.GetStringByKey("album_error"),
            texts.GetStringByKey("confirm"), _ => PopupManager.Instance.DestroyPopup(), PopupManager.NoTrack, canRewind: false);
        popup?.onDestroyed += onClosed;
    }

    // The old picture goes only once the new one is written. A photo is paired with its decoration in the preferences, so it
    // counts as taken only once they are on the disk with its name: until then a kill or a full disk leaves the earlier
    // pairs as they were, and a photo whose name cannot be kept is not taken. A letter's picture stands by itself.
    private void Save(PictureFolder folder, bool pairedInPreferences)
    {
        var png = Get<Camera>().Capture(Width, Height).EncodePng();
        Log.Info($"/{folder.Name}/");
        var (earlier, lastName) = (folder.List(), GameData.GetLastImageName());
        var name = folder.Add(png, earlier);
        if (!GameData.SetLastImageName(name) && pairedInPreferences)
        {
            folder.Delete(name);
            GameData.SetLastImageName(lastName);
            throw new IOException("the preferences that name it cannot be written");
        }

        GameData.SaveNewImage = true;
        folder.MakeRoom(earlier);
    }
}
