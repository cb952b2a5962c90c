/*
 * Makes at most one move, lets half a second pass and looks again, until the back button is gone
 * or a picture book is present. Confirming comes first, then a game's own move, then a tool, then
 * a sticker from a bar. The plays in GamePlay.All are asked before the general ways of handling
 * tools and stickers are tried.
 */
using Birthday.Scenes.DecoPicture;
using Birthday.Scripts.Album;
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;
using Birthday.Testing.Plays;
using Tovix.Module.ScreenEffect;

namespace Birthday.Testing.Monkeys;

/// <summary>Plays a game to its end from wherever it stands, by using whatever is usable. It never takes the back button.</summary>
internal sealed class Finisher(Game game, Dice dice)
{
    private const float Patience = 400;
    private const float InSightOnABar = 2;

    private Player Child => game.Child;

    /// <summary>
    /// The camera is read only once a running collider is found, so a main camera must exist by
    /// then.
    /// </summary>
    public static List<T> Usable<T>(Game game) where T : Component => game.All<T>().FindAll(thing =>
        thing.Find<Collider>() is { IsRunning: true } grip && Camera.Main!.View.Contains(grip.Bounds.Center));

    public void Finish()
    {
        // The deadline counts game time and is tested between moves, so a move under way is not
        // cut short.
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
        else if (GamePlay.All.Any(play => play.Move(game, dice))) { }
        else if (Usable<DraggedTool>() is [_, ..] tools) Use(dice.Pick(tools));
        else if (Usable<PullOutSticker>().FindAll(IsWithinReach) is [_, ..] items) Use(dice.Pick(items));
    }

    /// <summary>
    /// A moving item qualifies at any height; one at rest must be less than 2 units from the
    /// middle, so 1.9 passes and 2 does not.
    /// </summary>
    private static bool IsWithinReach(PullOutSticker item) => item.IsMoving || Math.Abs(item.Owner.Y) < InSightOnABar;

    private List<T> Usable<T>() where T : Component => Usable<T>(game);

    // A game's own way with a tool comes first: a wrench or a rolling pin is a continuous tool too, but no circle turns it.
    private Player Use(DraggedTool tool) =>
        GamePlay.All.Select(play => play.Use(game, dice, tool)).FirstOrDefault(move => move is not null) ?? tool switch
        {
            ContinuousTool => Child.Circle(tool, seconds: 2),
            DropTool { targetName: { } target } => Child.Drag(tool, target),
            _ => throw game.Stuck($"nobody has shown the monkey how to use {tool}"),
        };

    private void Use(PullOutSticker item)
    {
        Child.Press(item.Owner.Position).MoveBy((-0.8f, 0), seconds: 0.1f).MoveBy((-0.2f, 0));
        Carry(item).Hold(0.1f).Release();
    }

    /// <summary>
    /// Leaves the finger down, as the caller still has to hold and release. An item that no play
    /// carries goes to (0, 1).
    /// </summary>
    private Player Carry(PullOutSticker item) => item switch
    {
        PictureFrameSticker => Child.MoveTo("FramePlace"),
        PictureTapeSticker => Child.MoveTo("TapePlace"),
        _ => GamePlay.All.Select(play => play.Carry(game, dice, item)).FirstOrDefault(move => move is not null)
            ?? Child.MoveTo((0, 1)),
    };
}
