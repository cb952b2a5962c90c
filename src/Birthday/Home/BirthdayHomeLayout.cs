/*
 * Registers the shell scenes and builds the title screen from fixed positions. Register hands
 * Build to the scene loader as the builder of the home scene. Build sets up the camera, the garden
 * and the friends, then adds the BirthdayHome that runs the screen.
 */
using Birthday.Scripts.Common;
using Tovix.Module.CommonScene;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Other.Flow;

/// <summary>The title screen: the five friends celebrate in the garden, around the cake.</summary>
public static class BirthdayHomeLayout
{
    /// <summary>
    /// Goes both to the shell scenes and to BirthdayHome as the next scene, so the two stay in
    /// step.
    /// </summary>
    private const string PartyRoom = BtnBackToContentsSelect.PartyRoomScene;

    public static void Register(SceneLoader scenes)
    {
        ShellScenes.Register(scenes, playScene: PartyRoom);
        scenes.Register(ShellScenes.Home, Build);
    }

    private static void Build(Scene scene)
    {
        scene.AddFittedCamera();
        scene.Add("Garden").Sprite(CommonArt.HomeBack, Backdrops.Order);
        scene.Add("Confetti").Particles(Art.Effects("home/garden")["drift"], order: -1);
        scene.Add("Title").Skeleton(CommonArt.HomeTitle, play: "idle");

        Friend("Fipa", at: (-5.1f, -3.15f), scale: 0.8f, "dance");
        Friend("Nubo", at: (-2.8f, -3.3f), scale: 0.86f, "03_contents_select/hello");
        Friend("Pibu", at: (2.9f, -3.08f), scale: 0.86f, "03_contents_select/main/maindance");
        Friend("Kesh", at: (5.05f, -3.15f), scale: 0.8f, "candle");
        Friend("Zumzum", at: (4.6f, 0.05f), scale: 0.6f, "03_contents_select/main/mainidle_02");

        scene.Add("Home").Add(new BirthdayHome(scene.AddHomeControls()) { nextSceneName = PartyRoom });

        // The rig's path is the name in lower case, so "Fipa" loads "home/fipa"; renaming a friend
        // here needs a rig to match.
        void Friend(string name, Vec2 at, float scale, string move) =>
            scene.Add(name, at).Scaled(scale).Skeleton(Art.Rig($"home/{name.ToLowerInvariant()}"), order: 1, play: move);
    }
}
