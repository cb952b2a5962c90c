/*
 * Plays the prepare scene tool by tool: flour and water, the mixer, the rolling pin, the sauce
 * brush and the cheese. Each test opens the scene anew, gets past the earlier tools with shared
 * steps such as PourFlourAndWater and MixDough, and then handles one tool by hand. Those steps
 * have to be chained in the order of the game, because a tool becomes ready after the ones before
 * it are done. Near, at the end, lets an animation's name and time be compared in one assertion
 * with some room for the time.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Pizza.Prepare;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Pizza;

public sealed class PizzaPrepareTests
{
    /// <summary>
    /// A spot away from the targets, where a dropped tool counts as a miss.
    /// </summary>
    private static readonly Vec2 Nowhere = (-4.5f, 2.5f);

    [Fact]
    public void A_missed_tool_flies_home_and_the_hint_then_points_only_at_the_tool_still_to_use()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene);
        var (bag, jug) = (game.Find<FlourBag>(), game.Find<FlourWater>());
        var home = game.Ready(jug).Owner.Position;
        game.Child.Drag(jug, (3, 2.5f));
        game.Ready(jug).AssertAt(home);

        game.Use(jug, "bowlPut").Run(2.6f);
        Assert.Equal("water", game.Find<Bowl>().skeletonWater.Current!.Name);
        // The hint swells the tool itself, so it is read from the scale: the bag passes 1.05 four
        // times in 8.5 seconds.
        Assert.Equal(2 * 2, game.TimesOf(() => bag.Owner.Scale.X > 1.05f, 8.5f).Count);
        // The used jug has moved off to the right, which leaves the bag as the tool to point at.
        Assert.True(jug.Owner.X > 10);

        game.Use(bag, "bowlPut").Ready<Bowl>();
        Assert.Equal("pizza/flour", game.Find<Bowl>().skeletonFlour.Current!.Name);
    }

    [Fact]
    public void The_mixer_head_shuts_only_on_a_swipe_down_and_its_button_works_once()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene);
        var bowl = game.PourFlourAndWater().Ready<Bowl>();
        var home = bowl.Owner.Position;
        Assert.Equal([4], game.TimesOf("pizza_2_bowl_guide", 5));
        game.Child.Drag(bowl, Nowhere);
        game.Ready(bowl).AssertAt(home);
        game.Child.Drag(bowl, Bowl.BlenderColliderName);

        var lid = game.Find<BlenderTop>();
        game.RunUntil(() => lid.Get<Collider>().IsRunning, within: 5);
        Assert.Equal([1, 5], game.TimesOf(() => game.IsShown("Lid/Guide"), 6));
        // The first swipe goes mostly sideways and drops by 0.8, the second goes up; neither shuts
        // the head.
        game.Child.Swipe(lid, by: (2.5f, -0.8f)).Swipe(lid, by: (0, 2));
        Assert.True(lid.Get<Collider>().Enabled);
        // The swipes restart the wait for the guide. In the earlier rhythm of 1 and 5 the next one
        // would fall at 9, less than 4 seconds from here.
        Assert.Equal([4], game.TimesOf(() => game.IsShown("Lid/Guide"), 4.5f));

        // It shuts while the finger is still down.
        game.Child.Press(lid).MoveBy((1, -1.2f), seconds: 0.3f);
        // A drop of 1.2 with 1 sideways is enough, and the collider goes off at once, before the
        // release.
        Assert.False(lid.Get<Collider>().Enabled);
        var button = game.Find<PowerButton>();
        game.Child.Release().WaitUntil(() => button.Get<Collider>().IsRunning, within: 3);
        Assert.Equal([1, 5], game.TimesOf("pizza_2_mixer_power_guide", 6));
        game.Child.Tap(button);
        Assert.False(button.Owner.IsActive);

        var blender = game.Find<Blender>();
        var places = new HashSet<float>();
        // Looks at each frame while the mixer runs. The set drops repeats, so the assertion below
        // says that the mixer jumps between exactly two places, and a third would fail it.
        for (var start = game.Time; game.Time - start < 3.8; game.Step()) places.Add(MathF.Round(blender.Owner.X, 3));
        Assert.Equal([0.16f, 0.2f], places.Order());

        game.Run(0.4f).Child.Tap(button);
        // The button is back in sight, but its collider is off, so the tap just made adds no
        // second "PowerOn" to the log.
        Assert.True(button.Owner.IsActive);
        Assert.False(button.Get<Collider>().Enabled);
        game.Ready<DoughStick>();
        Assert.Equal(1, game.Log.Count(entry => entry.Message == "PowerOn"));
        Assert.Equal("pizza/mix", bowl._skeletonAnimations[0].Current!.Name);
    }

    [Fact]
    public void The_pin_rolls_only_while_it_moves_and_stays_in_its_column_and_lets_go_by_itself()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene);
        var pin = game.PourFlourAndWater().MixDough().Ready<DoughStick>();
        var dough = game.Find("Pizza/Dough").Get<Skeleton>();
        Assert.Equal([4, 8], game.TimesOf("pizza_3_pin_guide", 9));

        game.Child.Press(pin).Hold(1.5f);
        // Holding the pin still for 1.5 seconds rolls nothing.
        Assert.Equal(0, pin.Rate);
        game.Child.MoveBy((3, 4), seconds: 0.5f);
        // The finger went 3 to the right and 4 up, but the pin keeps x = 0 and stops at its upper
        // limit, 0.7; the lower limit below is -1.6.
        pin.AssertAt((0, 0.7f));
        game.Child.MoveBy((-5, -8), seconds: 0.5f);
        pin.AssertAt((0, -1.6f));
        game.Child.Release().Hold(1);
        // Two moves of half a second make one second of rolling, a quarter of the work.
        Assert.Equal(0.25, pin.Rate, 0.02);
        // The dough's animation follows the rate, not the clock: a rate of 0.25 puts it at about 1
        // second.
        Assert.Equal(("move", pin.Rate * 4), (dough.Current!.Name, dough.Current.Time), new Near(0.01f));
        Assert.False(Sounds.IsPlaying("pizza_3_pin"));

        // The finger stays down until after the next three checks, so the end of the rolling and
        // of its sound is the pin's own doing.
        game.Child.Press(pin).Trace(t => (0, MathF.Sin(t * 5)), seconds: 4, until: () => pin.IsDone);
        Assert.Equal(1, pin.Rate);
        Assert.False(Sounds.IsPlaying("pizza_3_pin"));
        Assert.Equal(dough.Current.Length, dough.Current.Time);
        game.Child.Release();
        game.Ready<SauceBrush>();
    }

    [Fact]
    public void Only_the_held_brush_paints_and_only_on_the_sauce_and_the_last_bit_fills_in_by_itself()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene);
        var brush = game.PourFlourAndWater().MixDough().RollDough().Ready<SauceBrush>();
        var sauce = game.Find<PizzaSauceSketchbook>().sketchBookObject;
        var middle = PizzaPlay.OnThePizza(game);
        var tip = brush.Owner.Position;
        Assert.Equal([4, 8], game.TimesOf("pizza_4_brush_guide", 9));

        // Beside the sauce, by more than the bristles' reach.
        var unpainted = sauce.GetRate();
        // MoveBy takes a distance, so the brush's start is subtracted to bring it 2.6 to the right
        // of the pizza's middle. It then moves down there, held but off the sauce.
        game.Child.Press(brush).MoveBy(middle + (2.6f, 0.5f) - tip, seconds: 0.5f).MoveBy((0, -1), seconds: 0.5f);
        Assert.Equal(unpainted, sauce.GetRate());
        Assert.False(Sounds.IsPlaying("pizza_4_brush"));

        // The same held brush now crosses the sauce to the middle, which must raise the rate.
        game.Child.MoveBy((-2.6f, 0.5f), seconds: 0.5f).Release();
        var painted = sauce.GetRate();
        Assert.True(painted > unpainted + 0.01f);
        game.Run(0.4f);
        Assert.False(Sounds.IsPlaying("pizza_4_brush"));

        // Let go on the sauce, and moved by nothing but the bowl's leaving: it paints no more.
        brush.Owner.Position = middle + (-1, 0);
        game.Run(1);
        Assert.Equal(painted, sauce.GetRate());

        game.PaintSauce();
        Assert.True(brush.IsDone);
        game.Ready<CheeseGrinding>();
        // The rate is exactly 1 by the time the cheese is ready, including whatever the strokes
        // left bare.
        Assert.Equal(1, sauce.GetRate());
    }

    [Fact]
    public void The_cheese_slides_only_along_the_grater_and_grates_only_while_it_moves()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene);
        var cheese = game.PourFlourAndWater().MixDough().RollDough().PaintSauce().Ready<CheeseGrinding>();
        var shreds = game.Find("Pizza/Dough/Cheese").Get<Skeleton>();
        var y = cheese.Owner.Y;
        Assert.Equal([4, 8], game.TimesOf(() => game.IsShown("CheeseBlock/Guide"), 9));

        game.Child.Press(cheese).Hold(1).MoveBy((4, -3), seconds: 0.5f);
        // The finger also went down by 3, but the cheese keeps its y and stops at 0.9; on the way
        // back it stops at -0.9.
        cheese.AssertAt((0.9f, y));
        game.Child.MoveBy((-6, 3), seconds: 0.5f).Release().Hold(1);
        cheese.AssertAt((-0.9f, y));
        Assert.Equal(0.125 / 0.96, cheese.Rate, 0.01);
        // As with the dough, the animation's time is the rate times 4, here about 0.52 seconds.
        Assert.Equal(("cheese", cheese.Rate * 4), (shreds.Current!.Name, shreds.Current.Time), new Near(0.01f));

        // The shreds may still be falling when the grating ends, so their animation gets up to 3
        // seconds to finish.
        game.GrateCheese().RunUntil(() => shreds.Current.Time >= shreds.Current.Length, within: 3, "all the cheese on the pizza");
    }
}

/// <summary>Tells apart pairs of a name and a number only by the name, and by the number beyond a margin.</summary>
internal sealed class Near(float margin) : IEqualityComparer<(string, float)>
{
    /// <summary>
    /// Closeness does not carry over: with a margin of 0.01, 1.000 matches 1.008 and 1.008 matches
    /// 1.016, but 1.000 does not match 1.016. That suits a single comparison, not the keys of a
    /// set.
    /// </summary>
    public bool Equals((string, float) a, (string, float) b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) <= margin;

    /// <summary>
    /// The number stays out of the hash, because pairs that count as equal may differ in it and
    /// must still hash alike.
    /// </summary>
    public int GetHashCode((string, float) pair) => pair.Item1.GetHashCode();
}
