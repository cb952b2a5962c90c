namespace Tovix.Module.CommonScene;

/// <summary>The pictures with which a game gives the shared scenes its own look.</summary>
public static class CommonArt
{
    public static Sprite Splash => Picture("splash");
    public static Sprite HomeBack => Picture("home_back");
    public static Sprite ButtonStart => Picture("button_start");
    public static Rig HomeTitle => Art.Rig("CommonScene/home_title");

    /// <summary>The parts of the consent panel, the side buttons and the more-apps page.</summary>
    public static Sheet Pages => Art.Sheet("CommonScene/pages");

    private static Sprite Picture(string name) => Art.Sheet($"CommonScene/{name}")[name];
}
