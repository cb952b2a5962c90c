namespace Birthday.Scripts.Common;

/// <summary>Holds the one save record, and the flags that carry a result from scene to scene unsaved.</summary>
public sealed class DataMNG
{
    public const string Key = "BirthdaySaveData";

    private const int AskingFriends = 2;

    // Five characters and two sets of works: after this many birthdays the same one comes round again.
    private const int BirthdayCycle = 10;

    public SaveData saveData = LoadData();

    public static DataMNG Instance => App.Current.State<DataMNG>();

    /// <summary>The <see cref="Work"/> that has just been finished and waits for its show in the party room; else -1.</summary>
    public static int CLEAR_STAGE { get => Flags.ClearStage; set => Flags.ClearStage = value; }

    /// <summary>The position of the friend who asked for that work; else -1.</summary>
    public static int CLEAR_POSITION { get => Flags.ClearPosition; set => Flags.ClearPosition = value; }

    /// <summary>The request that a friend's tap has started, by its place in <see cref="SaveData.works"/>; else -1.</summary>
    public static int PlayingRequest { get => Flags.PlayingRequest; set => Flags.PlayingRequest = value; }

    /// <summary>The party room is entered from the photo decoration.</summary>
    public static bool FROM_DECO { get => Flags.FromDeco; set => Flags.FromDeco = value; }

    /// <summary>A decoration was changed while the room shop was open.</summary>
    public static bool REWARD_CHANGED { get => Flags.RewardChanged; set => Flags.RewardChanged = value; }

    /// <summary>The party room has not been entered since the app started.</summary>
    public static bool IS_FIRST_PLAY { get => Flags.IsFirstPlay; set => Flags.IsFirstPlay = value; }

    private static RunFlags Flags => App.Current.State<RunFlags>();

    private static Preferences Store => App.Current.Preferences;

    /// <summary>Stores the whole record; it is on disk by the end of the frame.</summary>
    public static void SaveData() => Store.Set(Key, SaveJson.Write(Instance.saveData));

    /// <summary>Begins the next birthday, without saving. Hearts, creations, room and album stay.</summary>
    public static void ResetData()
    {
        var record = Instance.saveData;
        FROM_DECO = false;
        PlayingRequest = -1;
        if (record.characterBirthday == int.MaxValue) record.characterBirthday %= BirthdayCycle;
        record.characterBirthday++;
        record.resetPlayed = false;
        record.calendarShow = false;
        record.characterFriends.Clear();
        record.works.Clear();
        record.worksState.Clear();
    }

    /// <summary>Marks a <see cref="Work"/> as finished. The save of the ending that follows stores it.</summary>
    public static void ClearWork(int work)
    {
        var record = Instance.saveData;
        CLEAR_STAGE = work;
        var request = RequestFor(work);
        PlayingRequest = -1;
        if (request < 0) return;

        CLEAR_POSITION = record.worksState[request];
        record.worksState[request] = WorkState.Cleared;
    }

    /// <summary>Draws the friends and guests that the birthday still lacks, without saving.</summary>
    public void SetCharacterBirthdayLeft()
    {
        var (friends, host) = (saveData.characterFriends, saveData.BirthdayCharacter);
        var invitesEveryone = host is CharacterId.Nubo or CharacterId.Pibu;
        while (friends.Count < Common.SaveData.FriendCount)
        {
            var choices = friends.Count < AskingFriends ? CharacterId.BirthdayCount : CharacterId.Count;
            var candidate = App.Current.Random.Range(0, choices);
            var invited = invitesEveryone || candidate is not (CharacterId.Lirra or CharacterId.Tikka);
            if (invited && candidate != host && !friends.Contains(candidate)) friends.Add(candidate);
        }
    }

    /// <summary>Adds the album entry of a new party photo, dropping the oldest of a full album, and saves.</summary>
    public void AddNewPictureData()
    {
        saveData.albumDatas.Add(new AlbumData());
        if (saveData.albumDatas.Count > Common.SaveData.MaxAlbumEntries) saveData.albumDatas.RemoveAt(0);
        SaveData();
    }

    // A damaged record may ask for the same work twice, so the request is the one that was tapped. A game started otherwise
    // finishes the first of its requests that is still open.
    private static int RequestFor(int work)
    {
        var (works, states) = (Instance.saveData.works, Instance.saveData.worksState);
        bool IsOpen(int request) => request >= 0 && request < works.Count && works[request] == work
            && states[request] != WorkState.Cleared;
        return IsOpen(PlayingRequest) ? PlayingRequest : Enumerable.Range(0, works.Count).FirstOrDefault(IsOpen, -1);
    }

    private static SaveData LoadData()
    {
        var text = Store.GetString(Key);
        if (text == "") return new SaveData();
        var record = SaveJson.Read(text, out var loss);
        if (loss.Trimmed.Count > 0) Log.Warn($"the save record holds more than the game writes, and the rest is left out ({loss})");
        if (record is null || loss.IsDamaged) KeepAside(text, record is null ? "cannot be read" : "is damaged and keeps what can be read");
        return record ?? new SaveData();
    }

    // The next save replaces the text, and a parent may want it back.
    private static void KeepAside(string text, string why)
    {
        var key = Enumerable.Range(1, int.MaxValue).Select(number => $"{Key}_damaged_{number}")
            .First(candidate => Store.GetString(candidate, text) == text);
        Store.Set(key, text);
        Log.Warn($"the save record {why}; the whole text is kept as {key}");
    }

    private sealed class RunFlags
    {
        public int ClearStage = Work.None;
        public int ClearPosition = -1;
        public int PlayingRequest = -1;
        public bool FromDeco;
        public bool RewardChanged;
        public bool IsFirstPlay = true;
    }
}
