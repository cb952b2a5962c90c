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
        Assert.Equal(Enumerable.Range(0, Work.Count), Scripts.Common.Games.All.Select(game => game.Work).Order());
        var built = Scripts.Common.Games.All.Where(game => game.IsBuilt).ToList();
        Assert.Equal(built.Select(game => game.Work), GamePlay.All.Select(play => play.Work));
        Assert.All(GamePlay.All, play => Assert.Equal(play.Description.Scenes.Select(scene => scene.Name),
            play.Scenes.Select(scene => scene.Scene)));

        foreach (var scene in built.SelectMany(game => game.Scenes))
        {
            using var game = Game.Start(scene.Name);
            Assert.Equal(scene.Name, game.Run(1).Scene.Name);
        }
    }

    [Fact]
    public void Every_played_game_is_tried_at_every_shape_of_screen()
    {
        var tried = typeof(ScreenShapeTests).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ScreenShapeTests)))
            .Select(type => ((ScreenShapeTests)Activator.CreateInstance(type)!).Game);
        Assert.Equal(GamePlay.All.Select(play => play.Name).Order(), tried.Order());
    }

    [Fact]
    public void Every_creation_stands_on_the_table_from_an_empty_record_and_from_one_with_every_choice_out_of_range()
    {
        foreach (var layout in Scripts.Common.Games.All.Select(game => game.Table).OfType<Func<SceneObject, TableCreation>>())
        {
            foreach (var record in new[] { new SaveData(), OutOfRange() })
            {
                using var game = Game.Start(scene => scene.AddMainCamera());
                var creation = layout(game.Scene.Add("Creation").Group(0));
                creation.Rebuild(record);
                Assert.True(game.Step().Scene.FindInChildren<TableCreation>() is not null);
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
            if (field.FieldType == typeof(int)) field.SetValue(record, Far);
            else if (field.GetValue(record) is List<int> numbers) numbers.AddRange(Enumerable.Repeat(Far, 9));
            else if (field.GetValue(record) is IList list && field.FieldType.GetGenericArguments() is [var entry] && entry.IsClass)
            {
                var item = Activator.CreateInstance(entry, [.. entry.GetConstructors()[0].GetParameters().Select(Farthest)])!;
                list.Add(item);
            }
        }

        return record;

        static object? Farthest(ParameterInfo parameter) => parameter.ParameterType == typeof(int) ? Far
            : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null;
    }
}
