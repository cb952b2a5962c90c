/*
 * Checks the small widgets that the party scenes share: buttons, a gauge, a touch checker and a
 * dragged brush. Start gives each test a camera and the Cake sound table before its own layout is
 * added, and the layouts return tuples just to add several objects in one expression. Input goes
 * through the child's pointer, and results are read from callbacks, positions or rendered colours.
 */
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Tests.Party.Common;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(InputState.Mouse)]
    [InlineData(7)]
    public void The_check_button_confirms_only_when_it_is_released_over(long finger)
    {
        using var game = Start(scene => scene.CheckButton());
        game.Child.Finger = finger;
        var (button, confirmed) = (game.Find<CheckBtn>(), 0);
        button.Appear(() => confirmed++);
        // A second Appear must not replace the callback, so this one fails the test if it is
        // called.
        button.Appear(() => Assert.Fail("the first callback stays"));
        game.Run(1.1f);

        // Pressed on the button but released 2 units to its left, this does not confirm and leaves
        // the button in place. The next press also leaves it, but returns before the release and
        // counts.
        game.Child.Press(new Vec2(3.2f, 2)).MoveBy((-2, 0)).Release().Hold(0.3f);
        Assert.Equal(0, confirmed);
        Assert.Equal(2, button.Owner.Y, 0.001f);

        game.Child.Press(new Vec2(3.2f, 2)).MoveBy((-2, 0)).MoveBy((2, 0)).Release();
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void Power_buttons_wait_to_be_activated_and_take_one_press()
    {
        using var game = Start(scene => (scene.BurnerButton((-2, 0)), scene.OvenButton((2, 0))));
        var (burner, presses, pulses) = (game.Find<PowerButton>(), new List<string>(), new List<double>());
        burner.SetActionDone(() => presses.Add("burner"));
        // Both buttons are tapped before they are activated; these taps must not show up in
        // presses.
        game.Child.Tap("PowerButton").Tap(new Vec2(2, 0));

        var activatedAt = game.Time;
        // Times are rounded to whole seconds after activation. Over ten seconds the sound comes at
        // 1, 5 and 9, so every four seconds.
        burner.SetSoundAction(() => pulses.Add(Math.Round(game.Time - activatedAt)));
        burner.Activate();
        game.Find<BtnOven>().Activate(() => presses.Add("oven"));
        game.Run(10);
        // Each button is tapped twice, but the lists show one press for each.
        for (var i = 0; i < 2; i++) game.Child.Tap(new Vec2(-2, 0)).Tap(new Vec2(2, 0));

        Assert.Equal([1, 5, 9], pulses);
        Assert.Equal(["burner", "oven"], presses);
    }

    [Fact]
    public void The_gauge_comes_in_empty_and_shows_its_filling_up_to_the_rate()
    {
        using var game = Start(scene => scene.Gauge());
        var gauge = game.Find<FlourGauge>();
        // Filled before it appears, the gauge still has to come in empty.
        gauge.FillGauge(1);
        gauge.Appear();
        game.Run(1.1f);
        Assert.Equal((false, false), (IsFilled(-0.4f), IsFilled(0.4f)));

        gauge.FillGaugeDoMove(0.5f);
        game.Run(0.6f);
        // At a rate of 0.5 the point 0.4 below the middle is covered and the one 0.4 above is not.
        Assert.Equal((true, false), (IsFilled(-0.4f), IsFilled(0.4f)));

        // The filling is told from the empty gauge by its low blue value.
        bool IsFilled(float height) => game.ColorAt(gauge.Owner.Position + (0, height)).B < 0.5f;
    }

    [Fact]
    public void A_checker_lists_what_touches_it_and_forgets_what_is_destroyed()
    {
        // One egg has both a circle and a box but is listed once, so the count is 2. Names are
        // matched by case, and "egg" finds nothing.
        using var game = Start(scene => (scene.Add("Tool").Circle(1).With(new ColliderChecker()),
            scene.Add("Egg").Circle(1).Box(Vec2.One), scene.Add("Egg").Circle(1).With(new PressScaler())));
        var checker = game.Run(0.1f).Find<ColliderChecker>();
        Assert.Equal((2, 0), (checker.GetOverListByName("Egg").Count, checker.GetOverListByName("egg").Count));

        // The destroyed egg is gone from the list at once, without a step. The other is moved 5
        // units away, beyond the two radii of 1, and is dropped after the game has run on.
        Assert.Single(checker.GetOverList<PressScaler>()).Owner.DestroyNow();
        Assert.Single(checker.GetOverListByName("Egg")).X = 5;
        game.Run(0.1f);
        Assert.Empty(checker.GetOverListByName("Egg"));
    }

    [Fact]
    public void A_dragged_brush_paints_a_surface_to_its_threshold()
    {
        using var game = Start(scene => (scene.Add("Brush").Circle(0.5f).Draggable().With(new DragObject()),
            scene.Add("Heart").Scaled(3)
                .PaintSurface(Art.Sheet("common/hearts")["heart"], Art.Sheet("common/brushes")["round_15"])));
        var (brush, surface) = (game.Find<DragObject>(), game.Find<SketchBookObject>());
        brush.onDrag = () => surface.Draw(brush.Owner.Position, surface.OffsetFor(brush.Owner.Position));
        Assert.False(surface.IsClear(0.5f));

        // The path is a spiral with one turn a second that widens by 0.3 units a turn, for at most
        // 8 seconds, and it stops once more than 95 percent is painted.
        game.Child.Press("Brush")
            .Trace(time => Vec2.FromAngle(time * 360) * (time * 0.3f), 8, until: () => surface.IsClear(0.95f));
    }

    private static Game Start(Func<Scene, object> layout) => Game.Start(scene =>
    {
        scene.AddFittedCamera();
        Sounds.UseTable("Cake");
        layout(scene);
    });
}
