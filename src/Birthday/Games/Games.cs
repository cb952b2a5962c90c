using Birthday.Scripts.Cake;
using Birthday.Scripts.Clothes;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Jelly;
using Birthday.Scripts.Letter;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Popcorn;
using Birthday.Scripts.Robot;
using Birthday.Scripts.Steak;

namespace Birthday.Scripts.Common;

/// <summary>Every game, by <see cref="Work"/> id. A game that is built names its own description here.</summary>
public static class Games
{
    public static readonly IReadOnlyList<GameDescription> All =
    [
        CakeGame.Description,
        HatGame.Description,
        PizzaGame.Description,
        SteakGame.Description,
        JellyGame.Description,
        PopcornGame.Description,
        DollGame.Description,
        RobotGame.Description,
        LetterGame.Description,
    ];

    /// <summary>The game of a work id, or null for one that is none.</summary>
    public static GameDescription? Of(int work) => All.FirstOrDefault(game => game.Work == work);

    /// <summary>The game whose creation the birthday character wears, if any; there is one at most.</summary>
    public static GameDescription? Worn => All.SingleOrDefault(game => game.Worn is not null);

    /// <summary>The works of a birthday: those of every birthday, then those of its half, each in the order above.</summary>
    public static List<int> OfBirthday(int counter)
    {
        var half = int.IsEvenInteger(counter) ? Birthdays.Even : Birthdays.Odd;
        return [.. All.Where(game => game.Birthdays == Birthdays.Every).Concat(All.Where(game => game.Birthdays == half))
            .Select(game => game.Work)];
    }

    public static void Register(SceneLoader scenes)
    {
        foreach (var scene in All.SelectMany(game => game.Scenes))
        {
            if (scene.Build is { } build) scenes.Register(scene.Name, build);
        }
    }
}
