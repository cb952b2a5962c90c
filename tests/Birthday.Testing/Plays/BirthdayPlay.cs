using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Tovix.Module.Input;

namespace Birthday.Testing.Plays;

/// <summary>Birthday after birthday in one run.</summary>
public static class BirthdayPlay
{
    /// <summary>From the room's requests through album, cake, jelly, party and photo decoration to the next birthday's.</summary>
    public static Game Celebrate(this Game game)
    {
        game.Child.Tap("Album");
        game.RunUntilScene("Album").Run(2).RunUntilBrowsing();
        if (game.IsShown(AlbumPlay.ToOlder)) game.TurnPage(AlbumPlay.ToOlder);
        LeaveOnlyCakeAndJelly();
        game.Child.Tap("Back");

        game.RunUntilRequests().GoToWork(Work.Cake).PrepareCake().BakeCake().DecorateCake();
        game.RunUntilRequests().GoToWork(Work.Jelly).MakeJelly();

        var party = game.RunUntilScene(Room.SceneName, within: 60).Find<PartyFlowMNG>();
        game.RunUntil(() => party.isParty, within: 60);
        PartyPlay.TakePhoto(PartyPlay.BlowCandles(PartyPlay.Dance(game))).Child.Tap("Decorate");
        game.RunUntilScene("DecoPicture").Decorate(frame: 1, [(0, (-1, 0.5f))], tape: 1);
        return game.RunUntilRequests();
    }

    /// <summary>
    /// Plays the birthday that the record holds, as a child would: every request in the order in which it is asked, then
    /// the party, and the photo kept or decorated; it returns when the next birthday's friends ask.
    /// </summary>
    /// <exception cref="GameFailure">A game of the birthday has no play, or the birthday got stuck.</exception>
    public static Game PlayBirthday(this Game game, bool decorate)
    {
        for (game.RunUntilAsked(); !FlowMNG.IsClear(); game.RunUntilScene(Room.SceneName, within: 60))
        {
            game.RunUntilAsked();
            var work = NextRequest();
            var play = GamePlay.All.FirstOrDefault(candidate => candidate.Work == work)
                ?? throw game.Stuck($"nobody has shown how to play {FlowMNG.GetWorkName(work)}");
            game.GoToWork(work).PlayThrough(play);
        }

        var party = game.RunUntilScene(Room.SceneName, within: 60).Find<PartyFlowMNG>();
        game.RunUntil(() => party.isParty, within: 60);
        PartyPlay.TakePhoto(PartyPlay.BlowCandles(PartyPlay.Dance(game)));
        if (!decorate) return PartyPlay.Keep(game);

        game.Child.Tap("Decorate");
        game.RunUntilScene("DecoPicture").Decorate(frame: 1, [(0, (-1, 0.5f))], tape: 1);
        return game.RunUntilRequests();

        // The earliest of the works that a friend asks for now.
        int NextRequest()
        {
            var record = DataMNG.Instance.saveData;
            var asked = record.works.Where((_, at) => record.worksState[at] > WorkState.Cleared).ToList();
            return asked is [var first, ..] ? first : throw game.Stuck("nobody asks for anything");
        }
    }

    /// <summary>Runs until the friends ask; the first time hearts are earned, it follows the hand into the shop and out.</summary>
    private static Game RunUntilAsked(this Game game)
    {
        var flow = game.RunUntilScene(Room.SceneName, within: 60).Find<FlowMNG>();
        game.RunUntil(() => flow.characters is [{ IsActivated: true }, ..] || game.IsShown("ShopHand"), 60, "the friends' requests");
        if (!game.IsShown("ShopHand")) return game;

        var shop = game.Find("ShopOpen").Get<UserInput>();
        game.RunUntil(() => shop.Enabled).Child.Tap("ShopOpen").Hold(1.6f).Tap("ShopClose").Hold(1.6f);
        return game.RunUntilRequests();
    }

    private static void LeaveOnlyCakeAndJelly()
    {
        var record = DataMNG.Instance.saveData;
        record.works = [.. new[] { Work.Cake, Work.Jelly }.Union(record.works).Take(record.works.Count)];
        record.worksState = record.works.ConvertAll(work => work is Work.Cake or Work.Jelly ? WorkState.NotAsked : WorkState.Cleared);
    }
}
