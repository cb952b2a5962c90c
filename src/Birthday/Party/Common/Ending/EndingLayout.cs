/*
 * Builds the ending under one sorting group and returns its manager, whose StartStep the caller
 * has to run. Hearts, counter and balloons are laid out here, while the manager and the items move
 * them later. Each heart keeps the default money of 1, so the number of hearts is also the number
 * earned.
 */
using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>The ending, for the layout of a game's last scene.</summary>
public static class EndingLayout
{
    /// <summary>What every finished work earns; the room's decorations cost 3, 6 or 9.</summary>
    public const int HeartsPerWork = 5;

    private const int Order = 900;
    /// <summary>
    /// One below the group, so the confetti is drawn behind the whole ending. Inside the group,
    /// balloons take orders 0 to 10, under the counter at 20 and the hearts at 30.
    /// </summary>
    private const int ConfettiOrder = Order - 1;
    private const int CounterOrder = 20;
    private const int HeartOrder = 30;

    /// <summary>The hearts appear in an arch over the middle of the screen, clear of the finished work.</summary>
    public static CommonEndingMNG Ending(this SceneObject scene, int hearts = HeartsPerWork)
    {
        var art = Art.Sheet("common/hearts");
        var ending = scene.Add("Ending").Group(Order);
        // This place is provisional: the manager's OnStart moves the counter to suit the real
        // screen size.
        var counter = ending.Add("HeartCounter", at: (9, 3)).KeptAt((1, 1)).Sprite(art["counter"], CounterOrder);
        return ending.Add(new CommonEndingMNG
        {
            heartSetObject = counter,
            heartIcon = counter.Add("HeartIcon", at: (-0.62f, 0)).Sprite(art["heart_small"], CounterOrder + 1),
            textHeart = counter.Add("HeartCount", at: (0.26f, 0)).Label("", size: 50, order: CounterOrder + 1).UiLabel,
            particleClear = Art.Effects("common/ending")["shower"].Template(ConfettiOrder),
            particleDone = Art.Effects("common/ending")["cannons"].Template(ConfettiOrder),
            balloonTemplate = new Template("Balloon", Balloon),
            heartList = [.. Enumerable.Range(0, hearts).Select(i => Heart(ending, art["heart"], (i + 1f) / (hearts + 1)))],
        });
    }

    private static Template Effect(string name) => Art.Effects("common/particles")[name].Template();

    /// <summary>
    /// Starts at scale 0, unseen until StartApeearMove grows it. Dividing by hearts + 1 keeps both
    /// ends of the arch free: five hearts stand at 30, 60, 90, 120 and 150 degrees.
    /// </summary>
    private static HeartItem Heart(SceneObject ending, Sprite picture, float alongArch) =>
        ending.Add("Heart", at: Vec2.FromAngle(180 * alongArch) * (4, 2.6f)).Scaled(0).Sprite(picture, HeartOrder)
            .Add(new HeartItem { size = 1.2f, particleDone = Effect("tap") });

    /// <summary>
    /// The effects are built from Skins itself, which keeps each colour and its pop at the same
    /// index.
    /// </summary>
    private static void Balloon(SceneObject balloon) =>
        balloon.AtDepth(-3).Skeleton(Art.Rig("common/balloon")).Circle(0.9f, offset: (0, 0.8f)).Add(new EndingBalloon
        {
            particles = [.. EndingBalloon.Skins.Select(colour => Effect($"pop_{colour}"))],
        });
}
