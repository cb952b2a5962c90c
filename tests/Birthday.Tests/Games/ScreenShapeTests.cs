/*
 * Runs the whole course of each listed game at each listed screen size and fails if anything to be
 * touched was cut off by the edge. The cases are built from GamePlay.All and GameOptions.Shapes,
 * so a game or size added there is tested without a change here.
 */
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games;

/// <summary>Every game played from the room and back at each shape of screen, with a finger that keeps to the screen.</summary>
public sealed class ScreenShapeTests
{
    public static TheoryData<int, int> Shapes
    {
        get
        {
            var shapes = new TheoryData<int, int>();
            foreach (var size in GameOptions.Shapes) shapes.Add((int)size.X, (int)size.Y);
            return shapes;
        }
    }

    public static TheoryData<string, int, int> GamesAndShapes
    {
        get
        {
            // One case for each pair, so two games and three shapes would make six.
            var cases = new TheoryData<string, int, int>();
            foreach (var play in GamePlay.All)
            {
                foreach (var size in GameOptions.Shapes) cases.Add(play.Name, (int)size.X, (int)size.Y);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(GamesAndShapes))]
    public void The_game_is_played_from_the_room_and_back_with_everything_to_touch_in_sight(string name, int width, int height)
    {
        var play = GamePlay.Named(name);
        using var game = Game.StartInRoom([play.Work], new GameOptions { Size = (width, height) });
        // Attached before the first move, so that the way out of the room is watched too.
        var watch = EdgeWatch.On(game);
        game.Child.KeepsToTheScreen = true;
        game.GoToWork(play.Work).PlayThrough(play).RunUntilRequests();
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(play.Work));
        // The message lists what was cut, one entry to a line.
        Assert.True(watch.Cut.Count == 0, string.Join('\n', watch.Cut));
    }
}
