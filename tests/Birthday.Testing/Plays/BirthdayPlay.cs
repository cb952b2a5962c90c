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

    private static void LeaveOnlyCakeAndJelly()
    {
        var record = DataMNG.Instance.saveData;
        record.works = [.. new[] { Work.Cake, Work.Jelly }.Union(record.works).Take(Work.PerBirthday)];
        record.worksState = record.works.ConvertAll(work => work is Work.Cake or Work.Jelly ? WorkState.NotAsked : WorkState.Cleared);
    }
}
