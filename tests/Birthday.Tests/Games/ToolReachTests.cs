/*
 * Leaves a dragged tool near the left edge of a very wide window, narrows the window to tablet
 * size and checks that the camera sees the tool again. Each case first plays its game up to the
 * step where the tool is ready.
 */
using Birthday.Scripts.Clothes;
using Birthday.Scripts.Clothes.Hat;
using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Steak;
using Birthday.Testing.Plays;
using Tovix.Module.Resolution;

namespace Birthday.Tests.Games;

public sealed class ToolReachTests
{
    private static readonly Vec2 Wide = (2400, 700);

    [Theory]
    [InlineData("steak brush")]
    [InlineData("pizza brush")]
    [InlineData("glue")]
    public void A_tool_that_waits_where_it_was_let_go_comes_back_within_reach_when_the_window_narrows(string tool)
    {
        using var game = Game.Create(new GameOptions { Size = Wide });
        DraggedTool held = tool switch
        {
            "steak brush" => game.Open(SteakGame.PrepareScene).Ready<Scripts.Steak.Prepare.SauceBrush>(),
            "pizza brush" => game.Open(PizzaGame.PrepareScene).PourFlourAndWater().MixDough().RollDough()
                .Ready<Scripts.Pizza.Prepare.SauceBrush>(),
            _ => game.Open(HatGame.HatScene).ChooseFabric(0).CutHat(1).Ready(game.Find<GlueMNG>().glue),
        };
        game.Child.Drag(held, (PlayArea.Left + 1, 0));
        // Half the tablet's width in world units, at 100 pixels to a unit. It proves that the tool
        // lies outside the narrower view before the window changes.
        Assert.True(held.Get<Collider>().Bounds.Center.X < -GameOptions.Tablet.X / 200);

        game.App.ScreenSize = GameOptions.Tablet;
        game.Run(0.5f);
        Assert.True(Camera.Main!.View.Contains(held.Get<Collider>().Bounds.Center));
    }
}
