/*
 * Plays the robot's decorating scene: the arms and screws of the pop-up, then the wings, the toy
 * and the badge. Where the look of the robot matters, a test opens the slide scene, writes
 * robotParts into the shared save data and then opens the decorating scene, which takes its
 * pictures from there. Later steps are reached by playing the earlier ones, so the toy's test
 * first fits the arms and confirms a pair of wings.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Robot;
using Birthday.Scripts.Robot.Deco;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Robot;

public sealed class RobotDecoTests
{
    [Fact]
    public void The_saved_parts_are_shown_and_a_record_without_three_is_a_blue_robot()
    {
        // Opened first so that a save record is there to be filled before the decorating scene
        // reads it.
        using var game = Game.Create().Open(RobotGame.SlideScene);
        DataMNG.Instance.saveData.robotParts = [3, 0, 5];
        game.Open(RobotGame.DecoScene).Run(1);
        var scene = game.Find<RobotDecoScene>();
        Assert.Equal([RobotArt.Heads[3], RobotArt.Bodies[0], RobotArt.Legs[5]], scene.rendererRobots.Select(part => part.Sprite));

        // Two entries instead of three: the scene does not fill up the list but replaces it in the
        // record with index 0 for all three parts.
        DataMNG.Instance.saveData.robotParts = [1, 2];
        game.Open(RobotGame.DecoScene).Run(1);
        Assert.Equal([0, 0, 0], DataMNG.Instance.saveData.robotParts);
    }

    [Fact]
    public void The_pop_up_shows_the_arms_and_the_sides_of_the_body_in_its_colour()
    {
        using var game = Game.Create().Open(RobotGame.SlideScene);
        // Head, body and legs have different indexes, so arms or shoulders coloured after the
        // wrong part would fail; the body's 4 is the one that counts.
        DataMNG.Instance.saveData.robotParts = [0, 4, 2];
        game.Open(RobotGame.DecoScene);
        var popup = game.Find<HandPopupMNG>();
        game.Ready(popup.robotHands[0]);
        Assert.All(popup.robotArmRenderers, arm => Assert.Same(RobotArt.Arms[4], arm.Sprite));
        Assert.All(popup.robotShoulderRenderers, side => Assert.Same(RobotArt.Shoulders[4], side.Sprite));
    }

    [Fact]
    public void Only_clockwise_turning_drives_the_screw_in_however_often_the_wrench_is_let_go()
    {
        using var game = Game.Start(RobotGame.DecoScene);
        var arm = game.Ready(game.Find<HandPopupMNG>().robotHands[0]);
        // Two units sideways leave the arm undone, while one unit downwards is enough to go on to
        // the wrench.
        game.Child.Swipe(arm, by: (2, 0));
        Assert.False(arm.IsDone);
        game.Child.Swipe(arm, by: (0, -1));
        var wrench = game.Ready(game.Find<RobotWrench>());
        // Round the other way: nothing moves.
        game.TurnWrench(wrench, seconds: 1, clockwise: false);
        Assert.Equal(0, wrench.Angle, 3);

        // Clockwise turning makes the angle negative. The four drags add up to more than one full
        // turn, which would not happen if letting go reset the angle, and still do not finish the
        // screw.
        for (var drag = 0; drag < 4; drag++) game.TurnWrench(wrench, seconds: 0.4f);
        Assert.InRange(wrench.Angle, -720, -500);
        Assert.False(wrench.IsDone);
        // The head sinks in proportion to the turning: at half of FullTurning it is half of
        // Sinking below its raised height.
        var sunk = wrench.Angle / RobotWrench.FullTurning * RobotWrench.Sinking;
        Assert.Equal(RobotWrench.HeadRaisedY - sunk, wrench.nailHeads[0].Owner.LocalY, 3);

        game.ScrewIn();
        // The finished screw is compared without a tolerance, so its head must end at exactly the
        // full depth, and the index has moved on to the next screw.
        Assert.Equal((1, RobotWrench.HeadRaisedY - RobotWrench.Sinking), (wrench.ScrewIndex, wrench.nailHeads[0].Owner.LocalY));
    }

    [Fact]
    public void The_arm_and_the_wrench_each_show_their_hint_until_they_are_taken()
    {
        using var game = Game.Start(RobotGame.DecoScene);
        var arm = game.Ready(game.Find<HandPopupMNG>().robotHands[0]);
        var swipe = arm.Get<GuideHint>().nontouchGuide;
        Assert.False(swipe.IsActive);
        // The arm's hint is still hidden when the arm becomes ready and is up 1.1 s later.
        game.Run(1.1f);
        Assert.True(swipe.IsActive);
        game.Child.Press(arm);
        Assert.False(swipe.IsActive);
        // A short stroke upwards fits the arm too, which brings up the wrench.
        game.Child.MoveBy((0, 0.6f), seconds: 0.1f).Release();

        var wrench = game.Ready(game.Find<RobotWrench>());
        var turning = wrench.Get<TurningGuideHint>().nontouchGuide;
        // The wrench waits longer than the arm: its hint is hidden after 3.8 s and shown at 4.2 s,
        // so it falls due at about 4 s.
        game.Run(3.8f);
        Assert.False(turning.IsActive);
        game.Run(0.4f);
        Assert.True(turning.IsActive);
        Assert.True(Sounds.IsPlaying("robot_2_wrench_guide"));
        game.Child.Press(RobotPlay.Handle(wrench));
        Assert.False(turning.IsActive);
        game.Child.Release();
    }

    [Fact]
    public void Wings_show_their_icon_in_the_bar_and_are_carried_and_worn_as_the_full_pair()
    {
        using var game = Game.Create().Open(RobotGame.SlideScene);
        DataMNG.Instance.saveData.robotParts = [0, 1, 0];
        game.Open(RobotGame.DecoScene).FitArms();
        var wings = game.PullOut<WingSticker>(3);
        // The carried pair is an object of its own, apart from the sticker's picture in the bar,
        // and is kept here to be checked again after the drop.
        var pair = wings.Carried!;
        Assert.Equal((false, RobotArt.Wings[3]), (wings.Picture.IsActive, pair.SpriteRenderer.Sprite));
        // The pair is scaled to a width of 4 world units whatever the size of its picture; one 5
        // units wide would get a scale of 0.8.
        Assert.Equal(4, pair.WorldScale.X * RobotArt.Wings[3].Size.X, tolerance: 0.001f);

        game.Child.MoveTo("WingPlace").Hold(0.1f).Release();
        game.Run(1);
        Assert.Equal(RobotArt.Wings[3], game.Find<WingPlace>().Item.Sprite);
        // Once worn, the carried pair is hidden and the bar shows the small icon again.
        Assert.Equal((RobotArt.WingIcons[3], false), (wings.Picture.SpriteRenderer.Sprite, pair.IsActive));
    }

    [Fact]
    public void A_pink_robot_holds_its_toy_at_the_pink_hand_and_only_the_doughnut_in_front()
    {
        using var game = Game.Create().Open(RobotGame.SlideScene);
        DataMNG.Instance.saveData.robotParts = [0, 1, 0];
        game.Open(RobotGame.DecoScene).FitArms().Stick<WingSticker>(0, "WingPlace").Confirm();
        var place = game.Find<WeaponPlace>();

        // Before the first drop the guide shows where the toy in the hand would be held.
        game.PullOut<WeaponSticker>(5);
        game.Child.MoveTo((1.5f, 2.5f)).Hold(0.1f);
        // The guide's place is the toy's own base plus a common offset, given in the space of the
        // parent and therefore turned into world coordinates before comparing.
        place.AssertAt(place.Owner.Parent!.ToWorld(RobotFigure.WeaponBase(5)!.Value + WeaponMNG.GetOffset()));
        Assert.True(place.Owner.Children[1].SpriteRenderer.Enabled);
        game.Child.Release();
        Assert.True(Sounds.IsPlaying("robot_3_sticker_put"));
        game.Run(0.6f);

        game.Stick<WeaponSticker>(0, "WeaponPlace").Run(0.6f);
        place.AssertAt(place.Owner.Parent!.ToWorld((-3.346f, -0.686f)));
        Assert.Equal(45, place.Owner.WorldAngle, 3);
        Assert.Equal((-2.363f, -0.559f), place.handHold.LocalPosition);
        // A held toy swaps the open hand for the holding one; both must change, or the robot would
        // show two hands or none.
        Assert.Equal((false, true), (place.handNormal.IsActive, place.handHold.IsActive));
        Assert.Equal(RobotFigure.WeaponOrder, place.Item.SortingOrder);

        game.Stick<WeaponSticker>(3, "WeaponPlace").Confirm();
        // Toy 3 replaces toy 0 in the same place and changes its sorting order, so the order has
        // to be set anew at each drop.
        Assert.Equal(RobotFigure.WeaponInFrontOrder, place.Item.SortingOrder);
        Assert.Equal(3, game.Saved.robotWeapon);
    }

    [Fact]
    public void A_badge_missed_just_before_the_confirmation_brings_no_second_ending()
    {
        using var game = Game.StartInRoom([Work.Robot]).GoToWork(Work.Robot).AssembleRobot(1, 0, 1);
        game.FitArms().Stick<WingSticker>(1, "WingPlace").Confirm().Stick<WeaponSticker>(2, "WeaponPlace").Confirm();
        game.Stick<LogoSticker>(4, "LogoPlace");
        // Taken before the ending, so that the gain can be measured as a difference.
        var hearts = game.Saved.heart;

        // Badge 5 is dropped beside the robot and the confirmation follows at once, while the
        // missed badge is still on its way. Its return must neither bring the check button back
        // nor make badges touchable again.
        game.PullOut<LogoSticker>(5);
        game.Child.MoveTo((-3, 2.5f)).Release();
        game.Confirm().Run(2);

        Assert.False(game.Find<CheckBtn>().IsAppear());
        Assert.All(game.All<LogoSticker>(), badge => Assert.False(badge.Get<Collider>().Enabled));
        Assert.Equal(4, game.Saved.robotLogo);
        game.RunUntilRequests();
        // Exactly one reward: a second ending would add HeartsPerWork twice.
        Assert.Equal(hearts + EndingLayout.HeartsPerWork, game.Saved.heart);
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(Work.Robot));
    }
}
