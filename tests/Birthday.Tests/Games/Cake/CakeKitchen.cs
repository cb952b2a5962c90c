using Birthday.Scripts.Cake;
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Cake;

/// <summary>Runs of the cake's first two scenes, with the scenes around them left empty.</summary>
internal static class CakeKitchen
{
    public static Game Start(string scene = CakeGame.PrepareScene, Vec2? size = null) => Game.Start(scene, new GameOptions
    {
        Size = size ?? GameOptions.Wide,
        Prepare = app =>
        {
            app.Scenes.Register(CakeGame.DecorationScene, empty => empty.AddMainCamera());
            app.Scenes.Register(BtnBackToContentsSelect.PartyRoomScene, empty => empty.AddMainCamera());
        },
    });

    public static void AssertAt(this Component thing, Vec2 place) =>
        Assert.True(thing.Owner.Position.DistanceTo(place) < 0.001f, $"{thing} is at {thing.Owner.Position}, not {place}");

    /// <summary>The whole seconds from now at which a sound starts, while the pointer stays as it is.</summary>
    public static List<int> TimesOf(this Game game, string sound, float seconds) =>
        game.TimesOf(() => Sounds.IsPlaying(sound), seconds);

    public static List<int> TimesOf(this Game game, Func<bool> happens, float seconds)
    {
        var (start, before) = (game.Time, happens());
        var times = new List<int>();
        while (game.Step().Time - start < seconds)
        {
            if (happens() && !before) times.Add((int)Math.Round(game.Time - start));
            before = happens();
        }

        return times;
    }
}
