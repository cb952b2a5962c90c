using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games;

/// <summary>
/// A record that was damaged or edited by hand in every field but the ones a child has earned, and a picture that is gone
/// or is none: the game opens on it with the hearts, the room and the album, and every game and the party go on from it.
/// </summary>
public sealed class DamagedRecordTests
{
    private const int Hearts = 123, Photos = 3;
    private const string EveryKind = "every kind at once";
    private const string Letter = "letter/sketch_1700000000000.png";

    /// <summary>What the child has earned and must find again, whatever else the record holds.</summary>
    private static readonly string[] Earned = ["heart", "contentsSelectSelected", "contentsSelectBought", "albumDatas"];

    private static readonly Dictionary<string, Damage> Damages = new()
    {
        ["far beyond every list of pictures"] = new(value => Numbers(value, _ => 999)),
        ["the largest numbers that are read"] = new(value => Numbers(value, real => real ? 3e38 : int.MaxValue - 1)),
        ["negative"] = new(value => Numbers(value, real => real ? -3e38 : -1000)),
        ["beyond an int and a float"] = new(value => Numbers(value, _ => 1e40)),
        ["lists far too long"] = new(value => Lists(value, list => [.. Enumerable.Range(0, 100).Select(_ => list[0]!.DeepClone())])),
        ["lists of megabytes in all"] = new(value => Lists(value, list => [.. Enumerable.Range(0, 5_000).Select(_ => list[0]!.DeepClone())])),
        ["lists of one"] = new(value => Lists(value, list => [list[0]!.DeepClone()])),
        ["empty lists"] = new(value => Lists(value, _ => [])),
        ["missing"] = new(_ => null),
        ["null"] = new(_ => "null"),
        ["of another type"] = new(_ => "\"x\""),
        ["entries of another type"] = new(value => Lists(value, list => [.. list.Select(_ => JsonValue.Create("x"))])),
        [EveryKind] = new(),
        ["broken off in its last field"] = new(Text: text => text[..^3]),
        ["a character changed after the hearts"] = new(Text: text => text.Replace($"\"heart\":{Hearts},\"", $"\"heart\":{Hearts},'")),
        ["a number that is none, as some writers put it"] = new(Text: text => text.Replace("\"cakePlateIndex\":1", "\"cakePlateIndex\":NaN")),
        ["pictures that are none"] = new(Files: files =>
        {
            foreach (var picture in Pictures(files)) files.Write(picture, "not a picture"u8);
        }),
        ["pictures that are gone"] = new(Files: files =>
        {
            foreach (var picture in Pictures(files)) files.Delete(picture);
        }),
    };

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_restart_on_a_damaged_record_keeps_what_was_earned_and_every_scene_and_the_party_go_on(string damage)
    {
        using var data = Damaged(damage, out var options, out var stored);
        using (var first = Start(options, damage))
        {
            var (played, read) = (Json(Played()), Json(DataMNG.Instance.saveData));
            Assert.All(Earned, field => Assert.Equal(played[field]!.ToJsonString(), read[field]!.ToJsonString()));

            // A text that is spoilt is kept whole, since the next save replaces it.
            if (Damages[damage].Text is not null) Assert.Equal(stored, first.App.Preferences.GetString($"{DataMNG.Key}_damaged_1"));
        }

        foreach (var scene in Scripts.Common.Games.All.SelectMany(description => description.Scenes))
        {
            using var game = Start(options, damage);
            Assert.Equal(scene.Name, game.Open(scene.Name).Run(1).Scene.Name);
            game.App.Preferences.Set(DataMNG.Key, stored);
        }

        // One of each kind of birthday, so that every creation is on the table once; drawn once, since a position far off
        // troubles only the drawing.
        foreach (var kind in new[] { Work.Pizza, Work.Steak })
        {
            using var game = Start(options, damage);
            var party = game.EnterRoom([kind], FinishEveryWork).Find<PartyFlowMNG>();
            game.RunUntil(() => party.isParty).Shot();
            Assert.Equal(DataMNG.Instance.saveData.works.Where(work => work != Work.Hat).Order(),
                game.All<TableCreation>().Where(creation => creation.Owner.IsActive).Select(creation => creation.WorkId).Order());
            Assert.Equal(Hearts, PartyPlay.Finish(game).Saved.heart);
            game.App.Preferences.Set(DataMNG.Key, stored);
        }
    }

    [Fact]
    public void Every_game_is_played_from_the_room_to_its_end_on_a_record_damaged_in_every_way()
    {
        using var data = Damaged(EveryKind, out var options, out var stored);
        foreach (var play in GamePlay.All)
        {
            using var game = Start(options, EveryKind);
            game.EnterRoom([play.Work]).RunUntilRequests().GoToWork(play.Work).PlayThrough(play);
            Assert.Equal(WorkState.Cleared, game.RunUntilRequests().SavedStateOf(play.Work));
            Assert.True(game.Saved.heart > Hearts);
            game.App.Preferences.Set(DataMNG.Key, stored);
        }
    }

    [Fact]
    public void A_work_that_both_friends_ask_for_is_finished_for_each_of_them_and_the_party_comes()
    {
        // One digit changed in the works of a record whose other works are done.
        using var game = Game.Create().EnterRoom([], record =>
        {
            record.works = [Work.Popcorn, Work.Popcorn, Work.Cake, Work.Letter, Work.Steak, Work.Hat];
            record.worksState = [WorkState.NotAsked, WorkState.NotAsked, .. Enumerable.Repeat(WorkState.Cleared, 4)];
        }).RunUntilRequests();
        var popcorn = GamePlay.All.First(play => play.Work == Work.Popcorn);

        // The friend on the right first: the request that is played is the one finished, whatever its place.
        game.Child.Tap(game.Find<FlowMNG>().characters[HubPosition.RightFriend]);
        game.RunUntilScene(FlowMNG.GetFirstScene(Work.Popcorn)).RunUntil(() => MyFocus.Instance?.IsFocusing() != true);
        game.PlayThrough(popcorn).RunUntilRequests();
        Assert.Equal([HubPosition.LeftFriend, WorkState.Cleared], game.Saved.worksState[..2]);

        game.GoToWork(Work.Popcorn).PlayThrough(popcorn);
        var party = game.RunUntilScene(Room.SceneName, within: 60).Find<PartyFlowMNG>();
        game.RunUntil(() => party.isParty, within: 60, "the party");
    }

    /// <summary>A data folder whose record is <see cref="Played"/>, damaged in every field but those <see cref="Earned"/>.</summary>
    private static TempFolder Damaged(string damage, out GameOptions options, out string stored)
    {
        var data = new TempFolder();
        options = new GameOptions { DataPath = data.Path };
        var (harm, record) = (Damages[damage], Json(Played()));
        var fields = record.Select(field => field.Key).Except(Earned).ToList();
        var kinds = Damages.Values.Where(kind => kind.Field is not null).ToList();
        for (var at = 0; at < fields.Count; at++)
        {
            if ((damage == EveryKind ? kinds[at % kinds.Count] : harm).Field is not { } spoil) continue;
            if (spoil(record[fields[at]]!) is { } damaged) record[fields[at]] = JsonNode.Parse(damaged);
            else record.Remove(fields[at]);
        }

        stored = harm.Text?.Invoke(record.ToJsonString()) ?? record.ToJsonString();
        using var first = Game.Create(options).StockAlbum(Photos);
        first.App.Files.Write(Letter, Texture.Paint(40, 20, canvas => canvas.Clear(SkiaSharp.SKColors.Red)).EncodePng());
        harm.Files?.Invoke(first.App.Files);
        first.App.Preferences.Set(DataMNG.Key, stored);
        return data;
    }

    private static Game Start(GameOptions options, string damage)
    {
        var game = Game.Create(options);
        return damage == "pictures that are none" ? game.AllowError("LoadTexture") : game;
    }

    private static string[] Pictures(DataFolder files) =>
        [Letter, .. Enumerable.Range(0, Photos).Select(photo => $"sketchbook/{AlbumPlay.FileOf(photo)}")];

    private static void FinishEveryWork(SaveData record) => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared);

    /// <summary>Every number within the value, whole or not, replaced.</summary>
    private static string Numbers(JsonNode value, Func<bool, double> number) => value switch
    {
        JsonObject record => $"{{{string.Join(',', record.Select(field => $"\"{field.Key}\":{Numbers(field.Value!, number)}"))}}}",
        JsonArray list => $"[{string.Join(',', list.Select(entry => Numbers(entry!, number)))}]",
        JsonValue plain when plain.GetValueKind() == System.Text.Json.JsonValueKind.Number =>
            number(plain.ToJsonString().Contains('.')).ToString("R", CultureInfo.InvariantCulture),
        _ => value.ToJsonString(),
    };

    private static string Lists(JsonNode value, Func<JsonArray, JsonArray> list) =>
        (value is JsonArray { Count: > 0 } old ? list(old) : value).ToJsonString();

    private static JsonObject Json(SaveData record) => JsonNode.Parse(SaveJson.Write(record))!.AsObject();

    /// <summary>A record with something in every field: a few of each list, and a choice other than the first.</summary>
    private static SaveData Played()
    {
        var record = new SaveData
        {
            characterBirthday = 14,
            characterFriends = [0, 1, 5, 6],
            works = [0, 2, 4, 6, 8, 1],
            worksState = [0, 1, 2, -1, -1, -1],
            heart = Hearts,
            contentsSelectSelected = [3, 1, 0, 2, 0, 4, 0],
            contentsSelectBought = [.. Enumerable.Range(0, 54).Select(i => i % 3 == 0)],
        };
        foreach (var field in typeof(SaveData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(int) && (int)field.GetValue(record)! == 0) field.SetValue(record, 1);
            else if (field.GetValue(record) is List<int> { Count: 0 } numbers) numbers.AddRange([1, 2, 1, 2]);
            else if (field.GetValue(record) is IList { Count: 0 } list && field.FieldType.GetGenericArguments() is [var entry])
            {
                var made = entry.GetConstructors()[0].GetParameters().Select(Some).ToArray();
                for (var i = 0; i < 3; i++) list.Add(Activator.CreateInstance(entry, made));
            }
        }

        record.albumDatas = [.. Enumerable.Range(0, Photos).Select(photo => new AlbumData
        {
            frameIndex = photo, tapeIndex = 2, stickerDatas = [new(1, (0.5f, -0.25f))],
        })];
        return record;

        static object Some(ParameterInfo parameter) => parameter.ParameterType == typeof(int) ? 1
            : parameter.ParameterType == typeof(float) ? 12.5f : new SavedPosition(0.75f, -0.5f);
    }

    /// <summary>
    /// How a record or its pictures are spoilt: each field but those earned, given its stored value, becomes the text that
    /// <paramref name="Field"/> returns (none leaves it out); or the whole text, or the picture files.
    /// </summary>
    private sealed record Damage(
        Func<JsonNode, string?>? Field = null, Func<string, string>? Text = null, Action<DataFolder>? Files = null);
}
