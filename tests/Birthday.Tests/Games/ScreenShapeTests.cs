using Birthday.Scripts.Common;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games;

/// <summary>
/// Every game played from the room and back at each shape of screen, with a finger that keeps to the screen. Each game
/// has a class of its own, so that the games are played side by side.
/// </summary>
public abstract class ScreenShapeTests(string name)
{
    public string Game => name;

    public static TheoryData<int, int> Shapes
    {
        get
        {
            var shapes = new TheoryData<int, int>();
            foreach (var size in GameOptions.Shapes) shapes.Add((int)size.X, (int)size.Y);
            return shapes;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_game_is_played_from_the_room_and_back_with_everything_to_touch_in_sight(int width, int height)
    {
        var play = GamePlay.Named(name);
        using var game = Testing.Game.StartInRoom([play.Work], new GameOptions { Size = (width, height) });
        var watch = EdgeWatch.On(game);
        game.Child.KeepsToTheScreen = true;
        game.GoToWork(play.Work).PlayThrough(play).RunUntilRequests();
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(play.Work));
        Assert.True(watch.Cut.Count == 0, string.Join('\n', watch.Cut));
    }
}

public sealed class CakeShapeTests() : ScreenShapeTests("cake");

public sealed class HatShapeTests() : ScreenShapeTests("hat");

public sealed class PizzaShapeTests() : ScreenShapeTests("pizza");

public sealed class SteakShapeTests() : ScreenShapeTests("steak");

public sealed class JellyShapeTests() : ScreenShapeTests("jelly");

public sealed class PopcornShapeTests() : ScreenShapeTests("popcorn");

public sealed class DollShapeTests() : ScreenShapeTests("doll");

public sealed class RobotShapeTests() : ScreenShapeTests("robot");

public sealed class LetterShapeTests() : ScreenShapeTests("letter");
