using Birthday.Scripts.Common;

namespace Birthday.Testing.Plays;

/// <summary>Whole games, played with pointer events alone from the party room and back into it.</summary>
public static class Play
{
    public const string Party = "party";
    public const string Birthday = "birthday";

    public static IEnumerable<string> Names => GamePlay.All.Select(play => play.Name).Append(Party).Append(Birthday);

    /// <summary>Returns the run when it waits in the room again; <paramref name="count"/> counts whole birthdays.</summary>
    /// <exception cref="GameFailure">It got stuck, logged an error, or did not finish the work.</exception>
    public static Game Through(string name, GameOptions? options = null, int count = 1)
    {
        if (name == Party) return PartyPlay.Finish(Game.StartAtParty(options));
        if (name == Birthday) return Birthdays(count, options);

        var play = GamePlay.Named(name);
        var game = Game.StartInRoom([play.Work], options).GoToWork(play.Work).PlayThrough(play);
        return game.RunUntilRequests().SavedStateOf(play.Work) == WorkState.Cleared
            ? game
            : throw game.Stuck($"the {name} is not finished");
    }

    /// <summary>Whole birthdays from the room, one after another; every second photo is decorated.</summary>
    public static Game Birthdays(int count, GameOptions? options = null)
    {
        var game = Game.Create(options).EnterRoom([]);
        for (var birthday = 0; birthday < count; birthday++) game.PlayBirthday(decorate: birthday % 2 == 1);
        return game;
    }

    extension(Game game)
    {
        /// <summary>From the game's first scene to its ending.</summary>
        public Game PlayThrough(GamePlay play)
        {
            foreach (var scene in play.Scenes) scene.Script(game.RunUntilScene(scene.Scene));
            return game;
        }
    }
}
