using Birthday.DevTools;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Tovix.Module.Core;
using Tovix.Module.Popup;
using Tovix.Module.ScreenEffect;

namespace Birthday.Testing.Monkeys;

/// <summary>An episode: ordinary play cut short, a burst of mischief, the rest of the game, and a room that works.</summary>
public static class Monkey
{
    private const float Patience = 600;

    /// <summary>The back buttons of the games and the album, of the developer scenes, and what leads on in the room.</summary>
    private static readonly string[] WaysOn = ["BackCanvas/Back", "Canvas/Back", "ShopClose", "Keep", "Shutter", "Play"];

    /// <summary>So many seeds in a row start at every opening once.</summary>
    public static int Openings => Opening.All.Count;

    /// <summary>Plays the episode of a seed, and returns its seconds of game time.</summary>
    /// <exception cref="GameFailure">An error was logged, something was lost, or there was no way on.</exception>
    public static double Run(int seed)
    {
        var (opening, dice) = (Opening.All[Math.Abs(seed % Openings)], new Dice(seed));
        // A friend may ask for a game that does not exist; that only leads back to the room.
        using var game = Game.Create(new GameOptions { Seed = seed, IsDevelopment = opening.ForDevelopers }).AllowError("unknown scene");
        try
        {
            opening.Enter(game);
            var belongings = new Belongings(game);
            game.Stepped += belongings.Check;
            PlayFor(game, opening.Script, dice.Range(0, opening.Seconds));
            new Mischief(game, dice).Burst();
            new Finisher(game, dice).Finish();
            FindTheRoom(game, dice);
            belongings.CheckPhotoFiles();
            return game.Time;
        }
        catch (GameFailure failure)
        {
            throw new GameFailure($"seed {seed} ({opening.Name}): {failure.Message}");
        }
    }

    /// <summary>The places in sight where something may take a press.</summary>
    internal static List<Vec2> Usable(Game game)
    {
        if (Camera.Main is not { } camera) return [];
        var things = game.All<Collider>().Where(collider => collider.IsRunning).Select(collider => collider.Bounds.Center);
        var buttons = game.All<Component>().Where(part => part is CustomUIButton or UiButton && part.IsRunning);
        return [.. things.Concat(buttons.Select(button => ((Aim)button).In(game))).Where(place => camera.View.Contains(place))];
    }

    private static void PlayFor(Game game, Action<Game>? script, float seconds)
    {
        var end = game.Time + seconds;
        game.Stepped += Interrupt;
        try
        {
            script?.Invoke(game);
            game.Run(seconds + 1);
        }
        catch (OperationCanceledException)
        {
            game.App.Input.PostPointer(PointerAction.Up, game.App.Input.Position);
        }

        game.Stepped -= Interrupt;

        void Interrupt()
        {
            if (game.Time >= end) throw new OperationCanceledException();
        }
    }

    // The room works once a tap on a friend leads out of it. Confirming the home screen's exit question is a fair end too.
    private static void FindTheRoom(Game game, Dice dice)
    {
        for (var end = game.Time + Patience; !game.App.HasQuit; game.Run(1))
        {
            if (game.Time > end) throw game.Stuck(ScreenEffects.TouchesBlocked ? "touches stay blocked" : "there is no way on");
            if (ScreenEffects.TouchesBlocked)
            {
                // A sample may block touches on purpose, as the closed spotlight does; its back key leads to the panel.
                if (IsSample(game.Scene.Name)) game.Child.Escape();
                continue;
            }

            // The room's test panel lies over the friends; a popup may lie over its button.
            if (game.IsShown("TestPanel"))
            {
                game.Child.Tap("Test");
                if (!game.IsShown("TestPanel")) continue;
            }

            if (FriendAnswers(game)) return;
            if (PopupManager.Exist && PopupManager.Instance.ActiveCount > 0) game.Child.Escape();
            // The room mostly moves on by itself, and its corner buttons lead away from it.
            if (game.Scene.Name == Room.SceneName && dice.Range(0, 3) > 0) continue;
            if (game.App.HasQuit || Usable(game) is not [_, ..] things) continue;

            var ways = Array.FindAll(WaysOn, game.IsShown);
            if (ways.Length > 0 && dice.Range(0, 2) == 0) game.Child.Tap(game.Find(dice.Pick(ways)));
            else if (dice.Range(0, 2) == 0) game.Child.Tap(dice.Pick(things));
            else game.Child.Press(dice.Pick(things)).MoveBy((-0.8f, 0)).MoveTo(Vec2.Zero).Hold(0.1f).Release();
        }
    }

    private static bool IsSample(string scene) => DevScenes.Samples.Any(sample => sample.Name == scene);

    private static bool FriendAnswers(Game game)
    {
        if (game.All<FlowMNG>() is not [var flow]) return false;
        if (flow.characters.Find(friend => friend is { IsActivated: true, Request: not Work.None }) is not { } asking) return false;
        if (ScreenEffectManager.Instance.Fade.Alpha > 0 || MyFocus.Instance?.IsFocusing() == true)
        {
            throw game.Stuck("the room waits for a touch behind a cover");
        }

        var room = game.Scene;
        game.Child.Tap(asking);
        for (var seconds = 0; seconds < 8 && game.Scene == room; seconds++) game.Run(1);
        return game.Scene != room;
    }
}
