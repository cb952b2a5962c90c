using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Testing.Plays;

/// <summary>The party, stage by stage.</summary>
public static class PartyPlay
{
    private const float LongestSong = 90;

    /// <summary>From the guests' arrival to the requests of the next birthday.</summary>
    public static Game Finish(Game game) => Keep(TakePhoto(BlowCandles(Dance(game))));

    /// <summary>Keeps the photo, and waits for the next birthday's requests.</summary>
    public static Game Keep(Game game)
    {
        game.Child.Tap("Keep");
        return game.RunUntilRequests();
    }

    /// <summary>Pops a balloon now and then, until the candles wait.</summary>
    public static Game Dance(Game game)
    {
        var party = game.Find<PartyFlowMNG>();
        for (var end = game.Time + LongestSong; !party.blowCollider.Enabled; game.Run(1))
        {
            if (game.Time > end) throw game.Stuck("the dance does not end");
            var near = game.All<PartyBalloon>().Find(balloon => balloon.Owner.Y is > -2 and < 1);
            if (near is not null && near.Get<Collider>().Enabled) game.Child.Tap(near);
        }

        return game;
    }

    /// <summary>Taps the candles and waits for the camera.</summary>
    public static Game BlowCandles(Game game)
    {
        game.Child.Tap("Candles").WaitUntil(() => game.IsShown("Shutter"));
        return game;
    }

    /// <summary>Presses the shutter and waits for the photo.</summary>
    public static Game TakePhoto(Game game)
    {
        game.Child.Hold(2).Tap("Shutter").WaitUntil(() => game.IsShown("Keep")).Hold(2);
        return game;
    }
}
