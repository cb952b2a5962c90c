using Birthday.Scripts.Common;
using Birthday.Scripts.Robot;
using Birthday.Scripts.Robot.Deco;
using Birthday.Scripts.Robot.Slide;

namespace Birthday.Testing.Plays;

/// <summary>The robot, as <see cref="GamePlay"/> knows it.</summary>
public sealed class RobotGamePlay : GamePlay
{
    public override string Name => "robot";

    public override int Work => Scripts.Common.Work.Robot;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(RobotGame.SlideScene, MonkeySeconds: 20, game => game.AssembleRobot(game.Options.Seed)),
        new(RobotGame.DecoScene, MonkeySeconds: 60, game => game.DecorateRobot(game.Options.Seed)),
    ];

    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        RobotHand => game.Child.Swipe(tool, by: (0, dice.Range(0, 2) == 0 ? -1 : 1)),
        RobotWrench wrench => game.TurnWrench(wrench, seconds: 1.5f),
        _ => null,
    };

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        WingSticker => game.Child.MoveTo("WingPlace"),
        WeaponSticker => game.Child.MoveTo("WeaponPlace"),
        LogoSticker => game.Child.MoveTo("LogoPlace"),
        _ => null,
    };

    public override bool Move(Game game, Dice dice)
    {
        var reels = game.All<SlideSlot>().FindAll(slot => slot.Get<Collider>().IsRunning);
        if (reels.Count == 0) return false;
        game.Child.Swipe(dice.Pick(reels), by: (dice.Range(0, 2) == 0 ? -1.5f : 1.5f, 0));
        return true;
    }
}

/// <summary>Builds the robot as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class RobotPlay
{
    /// <summary>Where the wrench is taken, on its handle, in the world.</summary>
    public static Vec2 Handle(RobotWrench wrench) => wrench.Owner.ToWorld((1.8f, 0));

    extension(Game game)
    {
        /// <summary>From the reels to the start of the second scene, with turns that follow from a seed.</summary>
        public Game AssembleRobot(int seed)
        {
            var dice = new Dice(seed);
            return game.AssembleRobot(dice.Range(-2, 4), dice.Range(-2, 4), dice.Range(1, 4));
        }

        /// <summary>Wings, a toy and a badge that a seed chooses.</summary>
        public Game DecorateRobot(int seed)
        {
            var dice = new Dice(seed + 1);
            return game.DecorateRobot(dice.Range(0, RobotFigure.Choices), dice.Range(0, RobotFigure.Choices),
                dice.Range(0, RobotFigure.Choices));
        }

        /// <summary>Turns each reel by so many places, to the right for a positive number, and confirms.</summary>
        public Game AssembleRobot(int heads, int bodies, int legs)
        {
            game.TurnReel("Heads", heads).TurnReel("Bodies", bodies).TurnReel("Legs", legs);
            return game.Confirm().RunUntilScene(RobotGame.DecoScene);
        }

        /// <summary>Drags the middle part of a reel sideways, once for every place.</summary>
        public Game TurnReel(string reel, int places)
        {
            for (var turn = 0; turn < Math.Abs(places); turn++)
            {
                var middle = game.Ready(game.MiddleOf(reel));
                game.Child.Swipe(middle, by: (Math.Sign(places) * 1.5f, 0));
                game.RunUntil(() => !middle.IsSliding && game.MiddleOf(reel).Get<Collider>().Enabled, within: 2, $"the {reel} at rest");
            }

            return game;
        }

        /// <summary>The part in the middle of a reel.</summary>
        public SlideSlot MiddleOf(string reel) =>
            game.Find(reel).AllInChildren<SlideSlot>().Find(slot => slot.position == SlideSlot.Middle)!;

        /// <summary>Fits both arms and screws them on, then gives the robot its wings, toy and badge.</summary>
        public Game DecorateRobot(int wing, int weapon, int logo) => game.FitArms()
            .Stick<WingSticker>(wing, "WingPlace").Confirm()
            .Stick<WeaponSticker>(weapon, "WeaponPlace").Confirm()
            .Stick<LogoSticker>(logo, "LogoPlace").Confirm();

        public Game FitArms()
        {
            var popup = game.Find<HandPopupMNG>();
            foreach (var arm in popup.robotHands)
            {
                game.Child.Swipe(game.Ready(arm), by: (0, 1));
                game.ScrewIn();
            }

            return game;
        }

        /// <summary>Takes the wrench by its handle and turns it round the screw until the screw is in.</summary>
        public Game ScrewIn()
        {
            var wrench = game.Ready(game.Find<RobotWrench>());
            game.TurnWrench(wrench, seconds: 6, until: () => wrench.IsDone);
            return game.RunUntil(() => !wrench.Owner.IsActive || !wrench.IsDone, within: 3, "the wrench gone");
        }

        /// <summary>Takes the wrench by its handle and goes round the screw, one turn a second; backwards counterclockwise.</summary>
        public Player TurnWrench(RobotWrench wrench, float seconds, Func<bool>? until = null, bool clockwise = true)
        {
            var (screw, handle) = (wrench.Owner.Position, Handle(wrench));
            var turn = clockwise ? -360 : 360;
            return game.Child.Press(handle)
                .Trace(t => screw + (handle - screw).Rotated(turn * t) - handle, seconds, until).Release();
        }
    }
}
