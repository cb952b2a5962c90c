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

    /// <summary>Drops the oldest of the <paramref name="earlier"/> pictures when they filled the folder.</summary>
    public void MakeRoom(string[] earlier)
    {
        if (earlier.Length >= Limit) Delete(earlier[0]);
    }

    public void Delete(string fileName) => Files.Delete(PathOf(fileName));

    private static long TimeOf(string fileName) => fileName.StartsWith(Prefix, StringComparison.Ordinal)
        && long.TryParse(Path.GetFileNameWithoutExtension(fileName)[Prefix.Length..], CultureInfo.InvariantCulture, out var time)
            ? time
            : 0;
}
