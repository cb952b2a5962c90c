/*
 * Checks how the player's record is written as JSON, stored in the preferences and read back,
 * including from damaged, cut-off or oversized text. Most tests take the filled record from
 * Played, spoil its text or its JSON tree, and compare the result with a tree in which the lost
 * fields hold the values of a new SaveData. The others run a game and restart it, so that the
 * record they look at has come back through storage. Comparisons are made on the written text,
 * which covers field order as well as values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Birthday.Scripts.Common;

namespace Birthday.Tests.Party.Common;

public sealed class SaveTests
{
    /// <summary>
    /// The names are compared as a sequence, so adding, renaming or moving a field of the record
    /// fails the test until this list is changed to match.
    /// </summary>
    private const string Keys = "resetPlayed firstTutorialShow calendarShow characterBirthday characterFriends "
        + "letterLastDecoStickers works worksState heart cakePlateIndex cakeCreamIndex cakeDecoIndexes cakeCandleIndexes "
        + "pizzaDishIndex pizzaToppingDatas steakDishIndex steakToppingDatas jellyPropIndex jellyIndexs strawberryToppingDatas "
        + "jellyRibbonIndex popcornBoxIndex popcornStickIndex earType dollColor dollHat dollRibbon robotParts robotWeapon "
        + "robotWing robotLogo hatFabric hatTopDeco hatPompoms hatStickers clothIndex letterBase letterDecos "
        + "contentsSelectSelected contentsSelectBought newPicture albumDatas rewardTutorialShow";

    /// <summary>
    /// Looked up at each use, because a restart or a reset can put another record in place; a
    /// reference held across one could be out of date.
    /// </summary>
    private static SaveData Record => DataMNG.Instance.saveData;

    [Fact]
    public void A_save_is_on_disk_after_its_frame_in_the_agreed_form_and_reads_back_equal()
    {
        using var folder = new TempFolder();
        using var game = Game.Create(new() { DataPath = folder.Path });
        DataMNG.Instance.saveData = Played();
        DataMNG.SaveData();
        // The save is looked for on disk after one further step, not straight after SaveData
        // returns.
        game.Step();

        // The preferences file is a JSON object in which the record is a string that itself holds
        // JSON, hence the two parses.
        var text = (string)JsonNode.Parse(File.ReadAllText(folder[Preferences.FileName]))![DataMNG.Key]!;
        Assert.Equal(Keys.Split(' '), JsonDocument.Parse(text).RootElement.EnumerateObject().Select(entry => entry.Name));
        Assert.Contains("""{"toppingIndex":2,"positionIndex":7,"rotationZ":33.3}""", text);
        // Played leaves frameIndex unset, so -1 is its default, and a position given with two
        // coordinates is written with a z of 0.
        Assert.Contains(
            """{"frameIndex":-1,"stickerDatas":[{"index":1,"localPosition":{"x":0.1,"y":-2.5,"z":0}}],"tapeIndex":3}""", text);

        game.Restart();
        Assert.Equal(text, SaveJson.Write(Record));
    }

    /// <summary>
    /// Each row spoils one field by a wrong type, range, length or element; a null damage removes
    /// the field. The last argument names a partner that must be reset too: three works cannot be
    /// matched with six states, so both lists start afresh.
    /// </summary>
    [Theory]
    [InlineData("rewardTutorialShow", null)]
    [InlineData("rewardTutorialShow", "1")]
    [InlineData("heart", "1000")]
    [InlineData("heart", "\"many\"")]
    [InlineData("characterBirthday", "-3")]
    [InlineData("characterBirthday", "1e40")]
    [InlineData("characterFriends", "[0,1,2,9]")]
    [InlineData("robotParts", "[1,2]")]
    [InlineData("robotParts", "{}")]
    [InlineData("clothIndex", "6")]
    [InlineData("contentsSelectSelected", "[]")]
    [InlineData("contentsSelectSelected", "[0,0,9,0,0,0,0]")]
    [InlineData("contentsSelectBought", "null")]
    [InlineData("contentsSelectBought", "[true]")]
    [InlineData("strawberryToppingDatas", "[null]")]
    [InlineData("works", "[0,2,4]", "worksState")]
    [InlineData("worksState", "[0,0,0,0,0,3]", "works")]
    public void A_damaged_field_is_fresh_again_and_the_others_stay(string field, string? damage, string? alsoFresh = null)
    {
        var (stored, expected, fresh) = (Json(Played()), Json(Played()), Json(new SaveData()));
        if (damage is null) stored.Remove(field);
        else stored[field] = JsonNode.Parse(damage);
        // A JsonNode can have just one parent, so the fresh value is cloned before it is put into
        // another tree.
        expected[field] = fresh[field]!.DeepClone();
        if (alsoFresh is not null) expected[alsoFresh] = fresh[alsoFresh]!.DeepClone();

        Assert.Equal(expected.ToJsonString(), SaveJson.Write(SaveJson.Read(stored.ToJsonString())!));
    }

    /// <summary>
    /// Here the text itself is no longer valid JSON. Each row breaks one value, a quote or a
    /// bracket, and the reader has to find its way to the next field: 3x.3 inside a topping costs
    /// the whole topping list, but not the fields around it.
    /// </summary>
    [Theory]
    [InlineData("\"heart\":42,", "\"heart\":NaN,", "heart")]
    [InlineData("\"rotationZ\":33.3", "\"rotationZ\":3x.3", "strawberryToppingDatas")]
    [InlineData("\"clothIndex\":", "\"clothIndex:", "clothIndex")]
    [InlineData("\"albumDatas\":[{", "\"albumDatas\":[", "albumDatas")]
    [InlineData("\"robotParts\":[5,0,3]", "\"robotParts\":[5,0,3}", "robotParts")]
    [InlineData("\"heart\":42", "\"heart\":\"{long}\"", "heart")]
    public void A_spoilt_text_costs_only_the_fields_that_the_damage_touches(string whole, string spoilt, string lost)
    {
        var text = SaveJson.Write(Played());
        // Without this check, a change in the written form would let Replace find nothing, and the
        // test would read an undamaged text.
        Assert.Contains(whole, text);
        var (expected, fresh) = (Json(Played()), Json(new SaveData()));
        expected[lost] = fresh[lost]!.DeepClone();

        // Far longer than any value of a record, and than what is read of it at a time.
        var record = SaveJson.Read(text.Replace(whole, spoilt.Replace("{long}", new string('9', 1 << 20))), out var loss);
        Assert.Equal(expected.ToJsonString(), SaveJson.Write(record!));
        Assert.True(loss.IsDamaged);
    }

    [Fact]
    public void A_list_longer_than_the_game_writes_is_read_only_as_far_as_it_is_filled_and_the_fields_after_it_stay()
    {
        var (played, record) = (Played(), Played());
        // One album entry with 1000 stickers is repeated 1000 times, so both the outer and the
        // nested lists run past their limits.
        var entry = new AlbumData { stickerDatas = [.. Enumerable.Range(0, 1000).Select(index => new PizzaToppingData(index, (1, 2)))] };
        record.albumDatas = [.. Enumerable.Repeat(entry, 1000)];
        record.pizzaToppingDatas = entry.stickerDatas;

        var read = SaveJson.Read(SaveJson.Write(record), out var loss)!;
        Assert.Equal([SaveData.MostAlbumEntriesRead, SaveData.MostPlacedItems], [read.albumDatas.Count, read.pizzaToppingDatas.Count]);
        Assert.All(read.albumDatas, album => Assert.Equal(entry.stickerDatas[..SaveData.MostPlacedItems].Select(sticker => sticker.index),
            album.stickerDatas.Select(sticker => sticker.index)));
        // In the written order heart comes before the long lists and rewardTutorialShow after
        // albumDatas, so the second shows that reading went on beyond the cut.
        Assert.Equal((played.heart, played.rewardTutorialShow), (read.heart, read.rewardTutorialShow));
        // Names appear in the order in which the lists end: the nested stickerDatas before the
        // albumDatas around it, and once although it is cut in many entries. Trimming does not
        // count as damage.
        Assert.Equal(["pizzaToppingDatas", "stickerDatas", "albumDatas"], loss.Trimmed);
        Assert.False(loss.IsDamaged);
    }

    [Fact]
    public void Texts_that_are_no_record_are_each_kept_aside_once()
    {
        using var game = Game.Create();
        foreach (var text in new[] { "", "{\"heart\":", "[1]", "[1]", "null" })
        {
            game.App.Preferences.Set(DataMNG.Key, text);
            game.Restart();
            Assert.Equal(SaveJson.Write(new SaveData()), SaveJson.Write(Record));
        }

        // The empty text takes no number and the second [1] is not kept again, so five texts fill
        // numbers 1 to 3 and number 4 reads as empty.
        var kept = Enumerable.Range(1, 4).Select(number => game.App.Preferences.GetString($"{DataMNG.Key}_damaged_{number}"));
        Assert.Equal(["{\"heart\":", "[1]", "null", ""], kept);
    }

    [Fact]
    public void A_text_that_breaks_off_keeps_every_field_that_came_whole_before_the_break()
    {
        var (text, played) = (SaveJson.Write(Played()), Json(Played()));
        // Cuts the text at each position in turn. Where Read gives null, a new record stands in,
        // which is acceptable as long as no field had ended before the cut.
        for (var cut = 1; cut < text.Length; cut++)
        {
            var read = Json(SaveJson.Read(text[..cut]) ?? new SaveData());
            foreach (var (field, value) in played)
            {
                // The works are of use only with their states, which follow them.
                if (End(field == "works" ? "worksState" : field) < cut)
                    Assert.Equal(value!.ToJsonString(), read[field]!.ToJsonString());
            }
        }

        // A value needs what follows it to be known as whole: a number cut short is still a number.
        int End(string field) =>
            text.IndexOf($"\"{field}\":", StringComparison.Ordinal) + field.Length + 3 + played[field]!.ToJsonString().Length;
    }

    [Fact]
    public void Each_birthday_gets_four_different_friends_and_only_two_hosts_invite_the_owl_and_the_mouse()
    {
        using var game = Game.Create();
        var rareGuestsAt = new SortedSet<int>();
        // The rounds are many so that both hosts with rare guests come up. Five distinct ids mean
        // that the four friends differ from each other and from the birthday character.
        for (var birthday = 0; birthday < 200; birthday++)
        {
            DataMNG.ResetData();
            DataMNG.Instance.SetCharacterBirthdayLeft();
            var friends = Record.characterFriends;
            Assert.Equal(5, friends.Append(Record.BirthdayCharacter).Distinct().Count());
            Assert.All(friends[..2], id => Assert.InRange(id, CharacterId.Nubo, CharacterId.Pibu));
            if (friends.Exists(id => id >= CharacterId.Lirra)) rareGuestsAt.Add(Record.BirthdayCharacter);
        }

        Assert.Equal([CharacterId.Nubo, CharacterId.Pibu], rareGuestsAt);
        // Drawing the guests changes the record in memory but does not store it.
        Assert.False(game.App.Preferences.Has(DataMNG.Key));
    }

    [Fact]
    public void A_full_album_drops_its_oldest_entry()
    {
        using var game = Game.Create();
        // Twenty entries fill the album. The new one has frame index -1 and pushes out entry 0,
        // leaving 1 to 19 and then -1. The test does not call SaveData, so the restart also shows
        // that adding a picture stores the record.
        Record.albumDatas = [.. Enumerable.Range(0, 20).Select(i => new AlbumData { frameIndex = i })];
        DataMNG.Instance.AddNewPictureData();
        game.Restart();
        Assert.Equal([.. Enumerable.Range(1, 19), -1], Record.albumDatas.Select(entry => entry.frameIndex));
    }

    /// <summary>
    /// Parses a new tree on each call, so a test can change one without touching another.
    /// </summary>
    private static JsonObject Json(SaveData record) => JsonNode.Parse(SaveJson.Write(record))!.AsObject();

    /// <summary>
    /// Builds a new record on each call, with values that mostly differ from a fresh one so that a
    /// lost field shows. Some tests look for these values as text, such as "heart":42 or
    /// "robotParts":[5,0,3], and have to change along with them.
    /// </summary>
    private static SaveData Played() => new()
    {
        characterBirthday = 12,
        characterFriends = [0, 1, 5, 6],
        works = [0, 2, 4, 6, 8, 1],
        worksState = [0, 1, 2, -1, -1, -1],
        heart = 42,
        cakeCandleIndexes = [3, -1],
        steakToppingDatas = [new(4, 1)],
        strawberryToppingDatas = [new(positionIndex: 7, toppingIndex: 2, 33.3f)],
        robotParts = [5, 0, 3],
        clothIndex = 2,
        letterDecos = [-1, 4],
        contentsSelectSelected = [8, 0, 3, 0, 0, 0, 0],
        contentsSelectBought = [.. Enumerable.Repeat(true, 54)],
        albumDatas = [new() { stickerDatas = [new(1, (0.1f, -2.5f))], tapeIndex = 3 }],
        rewardTutorialShow = true,
    };
}
