using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Other.Flow;

namespace Birthday.Scripts;

/// <summary>The areas of the game; each registers its own scenes.</summary>
public static class BirthdayScenes
{
    public static void Register(SceneLoader scenes)
    {
        BirthdayHomeLayout.Register(scenes);
        HubLayout.Register(scenes);
        AlbumScenes.Register(scenes);
        Games.Register(scenes);
    }
}
