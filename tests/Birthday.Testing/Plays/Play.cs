using Birthday.Scripts.Common;

namespace Birthday.Testing.Plays;

/// <summary>Whole games, played with pointer events alone from the party room and back into it.</summary>
public static class Play
{
    public const string Party = "party";

    // One line for each game. Its script starts in the game's first scene and plays until the room is on its way.
    private static readonly Dictionary<string, (int Work, Action<Game> Script)> Works = new()
    {
        ["cake"] = (Work.Cake, game => game.PrepareCake().BakeCake().DecorateCake()),
        ["jelly"] = (Work.Jelly, game => game.MakeJelly()),
    };

    public static IEnumerable<string> Names => Works.Keys.Append(Party);

    /// <summary>Returns the run when it waits in the room again.</summary>
    /// <exception cref="GameFailure">It got stuck, logged an error, or did not finish the work.</exception>
    public static Game Through(string name, GameOptions? options = null)
    {
        if (name == Party) return PartyPlay.Finish(Game.StartAtParty(options));

        var (work, script) = Works[name];
        var game = Game.StartInRoom([work], options).GoToWork(work);
        script(game);
        return game.RunUntilRequests().SavedStateOf(work) == WorkState.Cleared
            ? game
            : throw game.Stuck($"the {name} is not finished");
    }
}
