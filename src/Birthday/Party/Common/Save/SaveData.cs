namespace Birthday.Scripts.Common;

/// <summary>All progress of the game. The fields' names and order are the stored form.</summary>
public sealed class SaveData
{
    public const int MaxHearts = 999;
    public const int MaxAlbumEntries = 20;
    /// <summary>How many album entries a stored record is read with, at most.</summary>
    public const int MostAlbumEntriesRead = 3 * MaxAlbumEntries;
    public const int FriendCount = 4;
    public const int RoomCategories = 6;
    public const int RoomThemes = 9;

    /// <summary>The most toppings or stickers that a step lets the child put down.</summary>
    public const int MostPlacedItems = 50;

    /// <summary>More spots than any creation has; how many each has is up to its scene.</summary>
    public const int MostSpots = 100;

    public const int SteakSlots = 5;

    /// <summary>Every work is cleared and the party has begun.</summary>
    public bool resetPlayed;
    public bool firstTutorialShow;
    public bool calendarShow;

    /// <summary>Counts the birthdays; the first one played is number 10.</summary>
    public int characterBirthday = 9;

    /// <summary>The two friends who ask for works, then the two party guests.</summary>
    [Valid(Max = CharacterId.Count - 1, Count = FriendCount)] public List<int> characterFriends = [];
    [Valid(Most = MostPlacedItems)] public List<PizzaToppingData> letterLastDecoStickers = [];

    /// <summary>The birthday's <see cref="Work"/> ids in the order in which they are asked for; each is a game's.</summary>
    [Valid(Count = Work.PerBirthday)] public List<int> works = [];

    /// <summary>For each of <see cref="works"/>: a <see cref="WorkState"/>, or the asking friend's position (1 or 2).</summary>
    [Valid(Min = WorkState.NotAsked, Max = 2, Count = Work.PerBirthday)] public List<int> worksState = [];
    [Valid(Max = MaxHearts)] public int heart;

    public int cakePlateIndex;
    public int cakeCreamIndex;
    [Valid(Most = MostSpots)] public List<int> cakeDecoIndexes = [];
    [Valid(Min = -1, Most = MostSpots)] public List<int> cakeCandleIndexes = [];

    public int pizzaDishIndex;
    [Valid(Most = MostPlacedItems)] public List<PizzaToppingData> pizzaToppingDatas = [];

    public int steakDishIndex;
    [Valid(Most = SteakSlots)] public List<SteakToppingData> steakToppingDatas = [];

    public int jellyPropIndex;
    [Valid(Count = 4)] public List<int> jellyIndexs = [];
    [Valid(Most = MostSpots)] public List<StrawberryToppingData> strawberryToppingDatas = [];
    public int jellyRibbonIndex;

    public int popcornBoxIndex;
    public int popcornStickIndex;

    [Valid(Max = 5)] public int earType;
    [Valid(Max = 5)] public int dollColor;
    public int dollHat;
    public int dollRibbon;

    /// <summary>Head, body and legs.</summary>
    [Valid(Max = 5, Count = 3)] public List<int> robotParts = [];
    public int robotWeapon;
    public int robotWing;
    public int robotLogo;

    public int hatFabric;
    public int hatTopDeco;
    [Valid(Min = -1, Most = MostSpots)] public List<int> hatPompoms = [];
    [Valid(Most = MostPlacedItems)] public List<PizzaToppingData> hatStickers = [];
    [Valid(Max = 5)] public int clothIndex;

    public int letterBase;
    [Valid(Min = -1, Count = 2)] public List<int> letterDecos = [];

    /// <summary>The chosen theme of each room category, and one spare entry.</summary>
    [Valid(Max = RoomThemes - 1, Count = RoomCategories + 1)]
    public List<int> contentsSelectSelected = [.. new int[RoomCategories + 1]];

    /// <summary>Indexed by category × <see cref="RoomThemes"/> + theme. The first theme is owned from the start.</summary>
    [Valid(Count = RoomCategories * RoomThemes)]
    public List<bool> contentsSelectBought =
        [.. Enumerable.Range(0, RoomCategories * RoomThemes).Select(i => i % RoomThemes == 0)];

    public bool newPicture;

    /// <summary>
    /// One entry for each kept party photo, oldest first. A capture that was cut short among the deletions that make room
    /// for its photo may leave several more than a full album, which the album takes away, oldest first; a list far longer
    /// than that is no album's.
    /// </summary>
    [Valid(Most = MostAlbumEntriesRead)] public List<AlbumData> albumDatas = [];
    public bool rewardTutorialShow;

    /// <summary>The <see cref="CharacterId"/> whose birthday it is.</summary>
    public int BirthdayCharacter => characterBirthday % CharacterId.BirthdayCount;

    /// <summary>The <see cref="Work"/> belongs to this birthday and is finished.</summary>
    public bool IsCleared(int work) => works.IndexOf(work) is >= 0 and var request && worksState[request] == WorkState.Cleared;
}
