using Birthday.Scenes.DecoPicture;

namespace Birthday.Scripts.Album;

/// <summary>The scenes in which party photos are decorated and looked at.</summary>
public static class AlbumScenes
{
    public const string Album = "Album", Decoration = "DecoPicture";

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(Album, AlbumLayout.Build);
        scenes.Register(Decoration, DecoPictureLayout.Build);
    }
}
