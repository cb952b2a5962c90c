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
    public static List<int> GetWorksAvailable() => Games.OfBirthday(Record.characterBirthday);

    /// <summary>Draws whatever the record's birthday still lacks. An unfinished one keeps its works and their order.</summary>
    public static void CheckCharacterData()
    {
        var friends = Record.characterFriends;
        if (Record.characterBirthday == 0 && friends.Count == 0) friends.AddRange(CharacterId.Pibu, CharacterId.Zumzum);
        DataMNG.Instance.SetCharacterBirthdayLeft();
        if (Record.works.Count > 0) return;

        // What is worn is asked for last, once everything for the table is made.
        var available = GetWorksAvailable();
        var works = available.FindAll(work => Games.Of(work)?.Worn is null);
        App.Current.Random.Shuffle(works);
        Record.works.AddRange([.. works, .. available.FindAll(work => Games.Of(work)?.Worn is not null)]);
        Record.worksState.AddRange(Enumerable.Repeat(WorkState.NotAsked, Record.works.Count));
        DataMNG.SaveData();
    }

    /// <summary>Creates whoever belongs at the <paramref name="places"/>, and has each make its entrance.</summary>
    public void AddCharacters(IReadOnlyList<int> places, Action<ContentsSelectCharacter, int, int, Rig> entrance)
    {
        foreach (var position in places)
        {
            var id = position == HubPosition.Birthday ? Record.BirthdayCharacter : Record.characterFriends[position - 1];
            var character = prefabCharacter.SpawnUnder(positions[position]).Get<ContentsSelectCharacter>();
            entrance(character, position, id, skeletonDataAssets[id]);
            character.SetActionClick(OnCharacterClick);
            characters.Add(character);
        }
    }

    private void SetInitialCharacter()
    {
        CheckCharacterData();
        AddCharacters(HubPosition.Hosts, (host, position, id, rig) => host.Init(position, id, rig));
        if (hatDone is not null) characters[HubPosition.Birthday].SetHat(hatDone);
    }

    private void AddOtherFreinds() =>
        AddCharacters(HubPosition.Guests, (guest, position, id, rig) => guest.Init(position, id, rig));

    private void MakeCharacterUp() => AddCharacters(HubPosition.Hosts, (host, position, id, rig) => host.Up(position, id, rig));
}
