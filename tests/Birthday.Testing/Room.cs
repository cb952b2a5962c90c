using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Testing;

/// <summary>Starting in the party room, and the ways from it into a game and back.</summary>
public static class Room
{
    public const string SceneName = HubLayout.SceneName;

    private static SaveData Record => DataMNG.Instance.saveData;

    /// <summary>Where the creation of a work stands on the party table.</summary>
    public static TableSpot TableSpotOf(int work) => Games.Of(work)?.Table?.Spot
        ?? throw new ArgumentException($"{FlowMNG.GetWorkName(work)} has no place on the table.", nameof(work));

    extension(Game)
    {
        /// <summary>
        /// A run in the middle of a birthday, with the tutorials behind it, once the friends can be tapped. The first two
        /// <paramref name="requests"/> are the ones being asked for.
        /// </summary>
        public static Game StartInRoom(int[] requests, GameOptions? options = null, Action<SaveData>? arrange = null) =>
            Game.Create(options).EnterRoom(requests, arrange).RunUntilRequests();

        /// <summary>A run in which every work is done and the party has just begun.</summary>
        public static Game StartAtParty(GameOptions? options = null, Action<SaveData>? arrange = null)
        {
            var game = Game.Create(options).EnterRoom([], record =>
            {
                record.worksState = record.works.ConvertAll(_ => WorkState.Cleared);
                arrange?.Invoke(record);
            });
            var party = game.Find<PartyFlowMNG>();
            return game.RunUntil(() => party.isParty);
        }
    }

    extension(Game game)
    {
        /// <summary>The record as a restart would find it.</summary>
        public SaveData Saved =>
            SaveJson.Read(game.App.Preferences.GetString(DataMNG.Key)) ?? throw game.Stuck("nothing is saved");

        /// <summary>The saved <see cref="WorkState"/> of a work, or the position of the friend who asks for it.</summary>
        public int SavedStateOf(int work) => game.Saved.worksState[game.Saved.works.IndexOf(work)];

        /// <summary>Opens the room as if it had been visited before, with these works first in line.</summary>
        public Game EnterRoom(int[] requests, Action<SaveData>? arrange = null)
        {
            game.App.MakeCurrent();
            DataMNG.IS_FIRST_PLAY = false;
            DataMNG.ResetData();
            // Of two birthdays in a row, one has the works asked for.
            if (requests.Except(FlowMNG.GetWorksAvailable()).Any()) DataMNG.ResetData();

            Record.firstTutorialShow = Record.rewardTutorialShow = Record.calendarShow = true;
            FlowMNG.CheckCharacterData();
            Record.works = [.. requests.Union(Record.works).Take(Record.works.Count)];
            arrange?.Invoke(Record);
            DataMNG.SaveData();
            return game.Open(SceneName);
        }

        /// <summary>Runs until the room is there and its friends can be tapped.</summary>
        public Game RunUntilRequests(float within = 60)
        {
            var flow = game.RunUntilScene(SceneName, within).Find<FlowMNG>();
            return game.RunUntil(() => flow.characters is [{ IsActivated: true }, ..], within, "the friends' requests");
        }

        public Game TapFriendAskingFor(int work)
        {
            game.Child.Tap(game.Find<FlowMNG>().characters.Find(friend => friend.Request == work)
                ?? throw game.Stuck($"nobody asks for {FlowMNG.GetWorkName(work)}"));
            return game;
        }

        /// <summary>Taps the friend who asks for a work, and runs until its first scene is uncovered.</summary>
        public Game GoToWork(int work)
        {
            game.TapFriendAskingFor(work).RunUntilScene(FlowMNG.GetFirstScene(work));
            return game.RunUntil(() => MyFocus.Instance?.IsFocusing() != true);
        }
    }
}
