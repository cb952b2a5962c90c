/*
 * Follows InputManager through one game: absent until first used, the same object after a scene
 * change, gone after a restart.
 */
using Tovix.Module.Input;

namespace Birthday.Tests.Module.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_made_on_first_use_outlives_scenes_turns_a_second_one_away_and_belongs_to_its_run()
    {
        using var game = Game.Start(_ => { });
        Assert.False(InputManager.Exist);
        var first = InputManager.Instance;
        var second = game.Scene.Add("Second").Add(new InputManager());

        game.Open("Fixture");
        Assert.Same(first, InputManager.Instance);
        // The surplus manager is destroyed, but the object it was added to stays.
        Assert.Equal(("InputManager", false, true), (first.Owner.Name, second.Exists(), second.Owner.Exists()));

        game.Restart();
        Assert.False(InputManager.Exist);
    }
}
