using System.Globalization;

namespace _01.Common.Scripts.Core;

/// <summary>A folder of captured pictures, oldest first, and how many of them it keeps.</summary>
internal sealed record PictureFolder(string Name, int Limit)
{
    public static readonly PictureFolder Sketchbook = new("sketchbook", Util.SketchbookLimit), Letter = new("letter", 1);

    private const string Prefix = "sketch_";

    private static DataFolder Files => App.Current.Files;

    public string PathOf(string fileName) => $"{Name}/{fileName}";

    public string[] List()
    {
        Files.CreateFolder(Name);
        return [.. Files.List(Name).Where(file => Path.GetExtension(file) is ".png" or ".jpg").Order(StringComparer.Ordinal)];
    }

    /// <summary>Writes a new picture after the <paramref name="earlier"/> ones, and returns its name.</summary>
    public string Add(byte[] png, string[] earlier)
    {
        // The order of the names pairs photos with their decorations, so a clock that was set back must not disturb it.
        var time = earlier.Select(TimeOf).Append(App.Current.Clock.UtcNow.ToUnixTimeMilliseconds() - 1).Max() + 1;
        var fileName = $"{Prefix}{time}.png";
        Files.Write(PathOf(fileName), png);
        return fileName;
    }

    /// <summary>Drops the oldest of the <paramref name="earlier"/> pictures until one more fits, however many there are.</summary>
    public void MakeRoom(string[] earlier)
    {
        foreach (var oldest in earlier.Take(earlier.Length - Limit + 1)) Delete(oldest);
    }

    /// <summary>
    /// Deletes the pictures of the game's own naming that were written after <paramref name="lastName"/>: a capture that was
    /// cut short before that name was saved left them, and such a picture was never taken. Without a name nothing goes.
    /// </summary>
    public void DropNewerThan(string lastName)
    {
        var last = TimeOf(lastName);
        if (last == 0) return;
        foreach (var file in List().Where(file => TimeOf(file) > last))
        {
            Log.Info($"{PathOf(file)} was written by a capture that did not finish, and is deleted");
            Delete(file);
        }
    }

    public void Delete(string fileName) => Files.Delete(PathOf(fileName));

    // 0 for a name that the game did not give.
    private static long TimeOf(string fileName) => fileName.StartsWith(Prefix, StringComparison.Ordinal)
        && fileName.EndsWith(".png", StringComparison.Ordinal)
        && long.TryParse(fileName[Prefix.Length..^".png".Length], NumberStyles.None, CultureInfo.InvariantCulture, out var time)
            ? time
            : 0;
}
