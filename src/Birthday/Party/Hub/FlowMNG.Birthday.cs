using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

// Who takes part in a birthday, and which works it has.
public sealed partial class FlowMNG
{
    /// <summary>By <see cref="HubPosition"/>. The clear show and the party share this very list.</summary>
    public readonly List<ContentsSelectCharacter> characters = [];

    /// <summary>The anchors of the characters, by <see cref="HubPosition"/>.</summary>
    public required IReadOnlyList<SceneObject> positions;
    public required Template prefabCharacter;

    /// <summary>By <see cref="CharacterId"/>.</summary>
    public required IReadOnlyList<Rig> skeletonDataAssets;

    /// <summary>The finished party hat, which dresses itself from the save record.</summary>
    public SceneObject? hatDone;

    /// <summary>Successive birthdays alternate between two sets of works.</summary>
    public static List<int> GetWorksAvailable() => Record.characterBirthday % 2 == 0
        ? [Work.Cake, Work.Hat, Work.Letter, Work.Pizza, Work.Jelly, Work.Doll]
        : [Work.Cake, Work.Hat, Work.Letter, Work.Steak, Work.Popcorn, Work.Robot];

    /// <summary>Draws whatever the record's birthday still lacks. An unfinished one keeps its works and their order.</summary>
    public static void CheckCharacterData()
    {
        var friends = Record.characterFriends;
        if (Record.characterBirthday == 0 && friends.Count == 0) friends.AddRange(CharacterId.Pibu, CharacterId.Zumzum);
        DataMNG.Instance.SetCharacterBirthdayLeft();
        if (Record.works.Count > 0) return;

        var works = GetWorksAvailable().FindAll(work => work != Work.Hat);
        App.Current.Random.Shuffle(works);
        Record.works.AddRange([.. works, Work.Hat]);
        Record.worksState.AddRange(Enumerable.Repeat(WorkState.NotAsked, Record.works.Count));
        DataMNG.SaveData();
    }

    /// <summary>Lets the two party guests walk in, in a little more than <paramref name="length"/> seconds.</summary>
    public void AppearGuests(float length)
    {
        foreach (var position in HubPosition.Guests) AddCharacter(position).Appear(length);
    }

    private void SetInitialCharacter()
    {
        CheckCharacterData();
        foreach (var position in HubPosition.Hosts) AddCharacter(position).Init();
        if (hatDone is not null) characters[HubPosition.Birthday].SetHat(hatDone);
    }

    private void AddOtherFreinds()
    {
        foreach (var position in HubPosition.Guests) AddCharacter(position).Init();
    }

    private void MakeCharacterUp()
    {
        foreach (var position in HubPosition.Hosts) AddCharacter(position).Up();
    }

    private ContentsSelectCharacter AddCharacter(int position)
    {
        var id = position == HubPosition.Birthday ? Record.BirthdayCharacter : Record.characterFriends[position - 1];
        var character = prefabCharacter.SpawnUnder(positions[position]).Get<ContentsSelectCharacter>();
        character.Become(position, id, skeletonDataAssets[id]);
        character.SetActionClick(OnCharacterClick);
        characters.Add(character);
        return character;
    }
}
