/*
 * Checks the list of all games as a whole instead of playing one of them. The tests compare the
 * list with the registered plays, open every scene of the built games, and build the creations
 * that stand on the table from an empty and from an impossible record. A game added to the list is
 * picked up by these loops without a change here.
 */
using System.Collections;
using System.Reflection;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games;

public sealed class GameDescriptionTests
{
    [Fact]
    public void Every_work_has_one_game_and_every_built_game_is_registered_played_and_loads_on_an_empty_record()
    {
        // The name is written out because Games alone would mean the namespace these tests are in.
        var all = Scripts.Common.Games.All;
        // The sorted works must be exactly 0, 1, 2 and so on, which rules out both gaps and works
        // used twice.
        Assert.Equal(Enumerable.Range(0, all.Count), all.Select(game => game.Work).Order());
        var built = all.Where(game => game.IsBuilt).ToList();
        Assert.Equal(built.Select(game => game.Work).Order(), GamePlay.All.Select(play => play.Work).Order());
        Assert.All(GamePlay.All, play => Assert.Equal(play.Description.Scenes.Select(scene => scene.Name),
            play.Scenes.Select(scene => scene.Scene)));

        foreach (var scene in built.SelectMany(game => game.Scenes))
        {
            // Every scene gets a game of its own, which is disposed before the next one starts.
            using var game = Game.Start(scene.Name);
            Assert.Equal(scene.Name, game.Run(1).Scene.Name);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    public void Every_work_of_a_birthday_is_either_worn_or_set_on_a_place_of_the_table_of_its_own(int birthday)
    {
        var games = Scripts.Common.Games.OfBirthday(birthday).Select(work => Scripts.Common.Games.Of(work)!).ToList();
        // Compares two null checks: with both missing or both present they are equal and the test
        // fails.
        Assert.All(games, game => Assert.True(game.Table is null != game.Worn is null, $"{game.ContentName} is neither or both"));
        // Worn creations have no spot and give null, which OfType drops, so only places on the
        // table are compared.
        var spots = games.Select(game => game.Table?.Spot.Position).OfType<Vec2>().ToList();
        Assert.Equal(spots.Count, spots.Distinct().Count());
    }

    [Fact]
    public void Every_creation_is_seen_when_built_from_an_empty_record_and_is_built_from_one_with_every_choice_out_of_range()
    {
        foreach (var place in Scripts.Common.Games.All.Select(game => game.Table).OfType<TablePlace>())
        {
            foreach (var (record, fresh) in new[] { (new SaveData(), true), (OutOfRange(), false) })
            {
                using var game = Game.Start(scene => scene.AddMainCamera());
                // Taken before the creation is added, as the background that the later shot is
                // compared with.
                var bare = game.Shot().Pixels;
                var creation = place.Build(game.Scene.Add("Creation").Group(0));
                creation.Rebuild(record);
                var shown = game.Step().Shot().Pixels;
                // The share of pixels that differ from the bare scene. In a shot of 100 by 100
                // pixels, more than 200 would have to change.
                var covered = shown.Where((color, at) => color != bare[at]).Count() / (float)shown.Length;
                // The impossible record only has to be built and drawn without an exception, as
                // its pictures may rightly be left out.
                if (fresh) Assert.True(covered > 0.02f, $"{creation} covers {covered:P0} of the screen");
            }
        }
    }

    /// <summary>A record in which every whole number, in a field or a list, is far beyond what any list of pictures holds.</summary>
    private static SaveData OutOfRange()
    {
        const int Far = 999;
        var record = new SaveData();
        foreach (var field in typeof(SaveData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Reflection reaches new fields of the record without a change here. A list that is
            // null matches neither list pattern and stays as it is.
            if (field.FieldType == typeof(int)) field.SetValue(record, Far);
            else if (field.GetValue(record) is List<int> numbers) numbers.AddRange(Enumerable.Repeat(Far, 9));
            else if (field.GetValue(record) is IList list && field.FieldType.GetGenericArguments() is [var entry] && entry.IsClass)
            {
                // One entry is made through the first constructor of its class, with arguments
                // chosen by Farthest.
                var item = Activator.CreateInstance(entry, [.. entry.GetConstructors()[0].GetParameters().Select(Farthest)])!;
                list.Add(item);
            }
        }

        return record;

        // Whole numbers become 999, other value types their default and references null: a
        // constructor taking an int and a float would get 999 and 0.
        static object? Farthest(ParameterInfo parameter) => parameter.ParameterType == typeof(int) ? Far
            : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null;
    }
}
