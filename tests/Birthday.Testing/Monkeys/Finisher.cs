using Birthday.Scenes.DecoPicture;
using Birthday.Scripts.Album;
using Birthday.Scripts.Cake.Deco;
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;
using Birthday.Scripts.Jelly.Deco;
using Birthday.Scripts.Jelly.Prepare;
using Tovix.Module.ScreenEffect;

namespace Birthday.Testing.Monkeys;

/// <summary>Plays a game to its end from wherever it stands, by using whatever is usable. It never takes the back button.</summary>
internal sealed class Finisher(Game game, Dice dice)
{
    private const float Patience = 400;
    private const float InSightOnABar = 2;

    private Player Child => game.Child;

    public void Finish()
    {
        for (var end = game.Time + Patience; game.IsShown("BackCanvas/Back") && game.All<PictureBook>() is []; game.Run(0.5f))
        {
            if (game.Time > end) throw game.Stuck("the step cannot be finished");
            if (!ScreenEffects.TouchesBlocked) MakeAMove();
        }
    }

    private void MakeAMove()
    {
        if ((Usable<CheckBtn>().Find(button => button.IsAppear()) ?? (Component?)Usable<BtnOven>().FirstOrDefault()) is { } knob)
        {
            Child.Tap(knob);
        }
        else if (Usable<CakeDecoOvenBowl>() is [var tin, ..]) Child.Swipe(tin, by: (0, -2.5f));
        else if (Usable<DraggedTool>() is [_, ..] tools) Use(dice.Pick(tools));
        else if (Usable<PullOutSticker>().FindAll(IsWithinReach) is [_, ..] items) Use(dice.Pick(items));
    }

    private static bool IsWithinReach(PullOutSticker item) => item.IsMoving || Math.Abs(item.Owner.Y) < InSightOnABar;

    private List<T> Usable<T>() where T : Component => game.All<T>().FindAll(thing =>
        thing.Find<Collider>() is { IsRunning: true } grip && Camera.Main!.View.Contains(grip.Bounds.Center));

    private Player Use(DraggedTool tool) => tool switch
    {
        ContinuousTool => Child.Circle(tool, seconds: 2),
        CakeOvenBowl => Child.Drag(tool, game.Find("Oven").Position),
        PouringTool => Child.Drag(tool, "Bowl"),
        CakeBowl => Child.Drag(tool, dice.Pick(game.All<CakePrepareOvenBowl>())),
        ChocoBowl => Child.Drag(tool, MeltingBowl.CheckerName),
        PrepareStrawberry => Child.Swipe(tool, by: (0, -2)),
        DecoStrawberry => Child.Drag(tool, game.Find<DecoStrawberryGuide>().Owner.Position),
        _ => throw game.Stuck($"nobody has shown the monkey how to use {tool}"),
    };

    private void Use(PullOutSticker item)
    {
        Child.Press(item.Owner.Position).MoveBy((-0.8f, 0), seconds: 0.1f).MoveBy((-0.2f, 0));
        Carry(item).Hold(0.1f).Release();
    }

    private Player Carry(PullOutSticker item) => item switch
    {
        PlateSticker => Child.MoveTo("PlatePlace"),
        CreamSticker => Child.MoveTo((0, 1.2f)).Trace(t => (2.1f * MathF.Sin(t * 7), -(t * 0.7f % 3.3f)), seconds: 10),
        DecoBagSticker => Child.MoveBy(
            dice.Pick(game.All<CakeDecoSheet>()).Get<Collider>().Bounds.Center - item.Picture.Get<Collider>().Bounds.Center),
        StrawberryToppingSticker => Child.MoveTo(game.Find(StrawberryToppingSticker.StrawberryName).Position + (0, 3))
            .Trace(t => (1.6f * MathF.Sin(t * MathF.Tau), -t), seconds: 2.6f),
        PropSticker => Child.MoveTo("propPlace"),
        JellySticker => Child.MoveTo("jellyPlace"),
        RibbonSticker => Child.MoveTo("RibbonPlace"),
        PictureFrameSticker => Child.MoveTo("FramePlace"),
        PictureTapeSticker => Child.MoveTo("TapePlace"),
        _ => Child.MoveTo((0, 1)),
    };
}
