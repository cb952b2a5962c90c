using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;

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
    /// One whole birthday from the room's requests: every work in the order in which it was asked for, the party, and
    /// the photo kept or decorated, into the next birthday's requests.
    /// </summary>
    /// <exception cref="GameFailure">A work of the birthday cannot be played yet, or the run got stuck.</exception>
    public static Game PlayBirthday(this Game game, bool decorate)
    {
        game.RunUntilRequests();
        var party = game.Find<PartyFlowMNG>();
        while (FirstAsked() is { } work)
        {
            var play = GamePlay.All.FirstOrDefault(known => known.Work == work)
                ?? throw game.Stuck($"the {FlowMNG.GetWorkName(work)} cannot be played yet");
            game.GoToWork(work).PlayThrough(play);
            party = game.RunUntilScene(Room.SceneName, within: 60).Find<PartyFlowMNG>();
            game.RunUntil(() => party.isParty || game.Find<FlowMNG>().characters is [{ IsActivated: true }, ..], within: 60,
                "the next request or the party");
        }

        game.RunUntil(() => party.isParty, within: 60);
        PartyPlay.TakePhoto(PartyPlay.BlowCandles(PartyPlay.Dance(game)));
        if (!decorate)
        {
            game.Child.Tap("Keep");
            return game.RunUntilRequests();
        }

        game.Child.Tap("Decorate");
        return game.RunUntilScene("DecoPicture").Decorate(frame: 1, [(0, (-1, 0.5f))], tape: 1).RunUntilRequests();
    }

    /// <summary>The work that a friend asked for first among those still asked for; none once all are done.</summary>
    private static int? FirstAsked()
    {
        var record = DataMNG.Instance.saveData;
        var asked = record.worksState.FindIndex(state => state > WorkState.Cleared);
        return asked < 0 ? null : record.works[asked];
    }

    private static void LeaveOnlyCakeAndJelly()
    {
        var record = DataMNG.Instance.saveData;
        record.works = [.. new[] { Work.Cake, Work.Jelly }.Union(record.works).Take(Work.PerBirthday)];
        record.worksState = record.works.ConvertAll(work => work is Work.Cake or Work.Jelly ? WorkState.NotAsked : WorkState.Cleared);
    }
}
