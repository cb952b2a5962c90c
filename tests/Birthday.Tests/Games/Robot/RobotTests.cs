/*
 * Follows the robot from the request in the room through the reels and the decorating to the
 * figure on the party table. The first two tests play it, one to the end and one leaving by the
 * back button at several moments, and then compare the save data and the table with what was done.
 * The last one fills the record by hand and calls Rebuild several times on the same table, so each
 * of its steps starts from what the one before left behind.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Robot;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Robot;

/// <summary>The robot's whole way from the friend's request to the party table.</summary>
public sealed class RobotTests
{
    private const string BackButton = "BackCanvas/Back";

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1560, 720, 3)]
    public void The_robot_on_the_table_is_the_one_that_was_built(int width, int height, int seed)
    {
        using var game = Game.StartInRoom([Work.Robot], new GameOptions { Size = (width, height), Seed = seed });
        game.GoToWork(Work.Robot).TurnReel("Heads", seed).TurnReel("Bodies", -1).TurnReel("Legs", 2);
        // Read before the confirmation, while the reels are still there; the order of head, body
        // and legs is also that of robotParts.
        List<int> shown = [.. new[] { "Heads", "Bodies", "Legs" }.Select(reel => game.MiddleOf(reel).index)];
        game.Confirm().RunUntilScene(RobotGame.DecoScene);
        Assert.Equal(shown, game.Saved.robotParts);

        // Seed 1 gives wing 1, toy 4 and badge 2, and seed 3 gives 3, 2 and 4.
        game.DecorateRobot(wing: seed, weapon: 5 - seed, logo: seed + 1).RunUntilRequests();

        var table = game.Find<RobotDone>();
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(Work.Robot));
        // Figure is indexed by part first and by choice second.
        Assert.Equal(shown.Select((choice, part) => RobotArt.Figure[part][choice]), table.robotSpriteRenderers.Select(part => part.Sprite));
        Assert.Equal((RobotArt.Wings[seed], RobotArt.Weapons[5 - seed], RobotArt.Logos[seed + 1]),
            (table.wingSpriteRenderer.Sprite, table.weaponSpriteRenderer.Sprite, table.logoSpriteRenderer.Sprite));
        // The place of the holding hand depends on the body, the second of the three parts.
        Assert.Equal(RobotFigure.HoldingHand(shown[1]), table.transformHandWeapon.LocalPosition);
    }

    /// <summary>
    /// The first case leaves while the reels are still being turned; the others leave the
    /// decorating at an early, a middle and a late moment.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 1.5f)]
    [InlineData(true, 8)]
    [InlineData(true, 30)]
    public void Back_keeps_the_request_open(bool assembled, float seconds)
    {
        using var game = Game.StartInRoom([Work.Robot]).GoToWork(Work.Robot);
        if (assembled) game.AssembleRobot(1, 1, 1);
        else game.TurnReel("Bodies", 1);
        game.Run(seconds).Child.Tap(BackButton);
        game.RunUntilRequests();
        Assert.NotEqual(WorkState.Cleared, game.SavedStateOf(Work.Robot));
        Assert.False(game.Find<RobotDone>().Owner.IsActive);
    }

    [Fact]
    public void Saved_choices_without_a_picture_are_left_out_on_the_table()
    {
        using var game = Game.StartInRoom([Work.Robot]);
        var record = DataMNG.Instance.saveData;
        (record.robotParts, record.robotWeapon, record.robotWing, record.robotLogo) = ([7, 4, -1, 2], 9, -1, 6);
        var table = game.Find<RobotDone>();
        // Remembered before the first rebuild, to show later that the hands have moved at all.
        var hands = (table.transformHandNone.LocalPosition, table.transformHandWeapon.LocalPosition);

        table.Rebuild(record);

        // Indexes 7 and -1 have no picture and leave their part empty, body 4 is drawn, and the
        // fourth entry is ignored.
        Assert.Equal([null, RobotArt.Bodies[4], null], table.robotSpriteRenderers.Select(part => part.Sprite));
        Assert.Equal((2.411f, -0.442f), table.transformHandNone.LocalPosition);
        Assert.Null(table.weaponSpriteRenderer.Sprite);
        Assert.Equal((null, null), (table.wingSpriteRenderer.Sprite, table.logoSpriteRenderer.Sprite));

        record.robotParts = [0, 8, 0];
        table.Rebuild(record);
        // Body 8 does not exist, so the hands keep the place that body 4 gave them.
        Assert.Equal((2.411f, -0.442f), table.transformHandNone.LocalPosition);
        Assert.NotEqual(hands, (table.transformHandNone.LocalPosition, table.transformHandWeapon.LocalPosition));

        // Too short a list is a different case from a bad index: the record itself is reset to
        // three zeros, and the hands go to the place of body 0.
        record.robotParts = [4, 5];
        table.Rebuild(record);
        Assert.Equal([0, 0, 0], record.robotParts);
        Assert.Equal([RobotArt.Heads[0], RobotArt.Bodies[0], RobotArt.Legs[0]], table.robotSpriteRenderers.Select(part => part.Sprite));
        Assert.Equal((2.107f, -0.43f), table.transformHandNone.LocalPosition);
    }
}
