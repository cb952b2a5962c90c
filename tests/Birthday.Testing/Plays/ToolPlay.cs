using Birthday.Scripts.Common;
using Tovix.Module.Input;

namespace Birthday.Testing.Plays;

/// <summary>The handling of dragged tools, which every game's play needs.</summary>
public static class ToolPlay
{
    extension(Game game)
    {
        /// <summary>Waits until the thing would answer a finger.</summary>
        public T Ready<T>(T thing) where T : Component
        {
            var input = thing.Get<UserInput>();
            game.RunUntil(() => input is { Interactable: true, touchCollider.IsRunning: true }, what: $"{thing}");
            return thing;
        }

        public T Ready<T>() where T : Component => game.Ready(game.Find<T>());

        /// <summary>Carries a tool to its target as soon as it can be taken, and waits until it has been used.</summary>
        public Game Use(DropTool tool, Aim target)
        {
            game.Child.Drag(game.Ready(tool), target);
            return game.RunUntil(() => tool.IsDone, within: 1, $"the use of {tool}");
        }
    }
}
