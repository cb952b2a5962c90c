namespace _01.Common.Scripts.Core;

/// <summary>What the game remembers about its pictures: flags for this run, and two preferences.</summary>
public static class GameData
{
    public const string SketchbookLastImage = "sketchbook_last_image_name";
    public const string SketchbookTutorial = "sketchbook_game_tutorial_intro";

    /// <summary>A picture has been written and no book has shown it yet.</summary>
    public static bool SaveNewImage { get => Run.SaveNewImage; set => Run.SaveNewImage = value; }

    public static int SketchBookSubIndex { get => Run.SubIndex; set => Run.SubIndex = value; }

    public static bool ScreenZoomInOut { get => Run.IsZoomed; set => Run.IsZoomed = value; }

    private static Flags Run => App.Current.State<Flags>();

    private static Preferences Preferences => App.Current.Preferences;

    /// <returns>Whether the preferences are on the disk; a failure is logged, and they are saved with the next change.</returns>
    public static bool SetLastImageName(string name)
    {
        Preferences.Set(SketchbookLastImage, name);
        return Preferences.Save();
    }

    public static string GetLastImageName() => Preferences.GetString(SketchbookLastImage);

    public static bool IsSketchbookTutorial() => Preferences.GetInt(SketchbookTutorial) == 0;

    public static void DoneSketchbookTutorial()
    {
        Preferences.Set(SketchbookTutorial, 1);
        Preferences.Save();
    }

    private sealed class Flags
    {
        public bool SaveNewImage, IsZoomed;
        public int SubIndex;
    }
}
