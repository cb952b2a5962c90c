using Birthday.Scripts.Album;
using Birthday.Scripts.Cake;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Jelly;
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
        CakeGame.Register(scenes);
        JellyGame.Register(scenes);
    }
}
