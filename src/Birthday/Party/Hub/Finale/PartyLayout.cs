/*
 * Builds the party's props and hands them, with the buttons passed in, to a PartyFlowMNG. The
 * candles belong to the room and the other props to a "Party" object, while the component goes on
 * the hub, where its Get finds ClearFlowMNG beside it. What must not show or react yet starts
 * hidden, transparent or disabled, and PartyFlowMNG switches it on in its turn.
 */
using Tovix.Module.Core;
using Tovix.Module.HandsGuide.Scripts;
using Tovix.Module.Input;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the party's candles, light, balloons and curtain.</summary>
internal static class PartyLayout
{
    // Behind the low creations at the table's front, so that neither candle covers the letter or the plate.
    private const int CandleOrder = 4;
    /// <summary>
    /// Over the candles at 4 and under the balloons at 15.
    /// </summary>
    private const int SpotlightOrder = 6;
    private const int BalloonOrder = 15;

    // In front of the farewell's confetti.
    private const int CurtainOrder = ParticleEffect.InFront + 1;

    // Close to either side of the cake's spot, in the gaps between the cake and the low creations.
    private static readonly Vec2 LeftCandle = (-1.2f, -1.95f), RightCandle = (1.2f, -1.95f);

    public static PartyFlowMNG Build(SceneObject hub, SceneObject room, CustomUIButton home, IReadOnlyList<SceneObject> hiding)
    {
        var party = hub.Add("Party");
        return hub.Add(new PartyFlowMNG
        {
            btnHome = home,
            uiHidingItems = hiding,
            candles = [Candle(room, LeftCandle, Rig.DefaultSkin), Candle(room, RightCandle, "pink")],
            pinLight = party.Add("Spotlight").Sprite(Art.Sheet("hub/lights")["spotlight"], SpotlightOrder)
                .Tinted(Color.White.WithAlpha(0)).SpriteRenderer,
            blowCollider = party.Add("Candles", at: (0, -0.9f)).Box((3.8f, 3.6f), enabled: false).Tappable().Get<Collider>(),
            nontouchHand = party.Add("CandleHand", at: (0.45f, -0.2f)).TapHand(delay: 0, pause: 0.2f).Hidden(),
            balloons = party.Add("Balloons").Group(BalloonOrder).AtDepth(-1)
                .Add(new BalloonRelease { balloonPrefab = Balloon() }),
            birthdayCamera = PhotoLayout.Build(party),
            skeletonAnimationReset = party.Add("Curtain").Skeleton(Art.Rig("hub/curtain"), CurtainOrder).Hidden().Get<Skeleton>(),
            particlePartyStart = HubArt.PartyEffect("poppers"),
            particleBalloonTime = HubArt.PartyEffect("dance", BalloonOrder - 1),
            particleBalloonDone = HubArt.Effect("confetti_rain"),
            particleCandleDone = HubArt.PartyEffect("wish"),
            particleHello = HubArt.PartyEffect("farewell"),
        });
    }

    /// <summary>
    /// Starts out active; PartyFlowMNG.ShowOwnCandles hides it while a creation on the table brings
    /// candles.
    /// </summary>
    private static Skeleton Candle(SceneObject room, Vec2 at, string skin) =>
        room.Add("Candle", at).Skeleton(Art.Rig("hub/candle"), CandleOrder, skin: skin).Get<Skeleton>();

    private static Template Balloon()
    {
        // In the order of PartyBalloon's Skins, since one index picks both: a star, at index 2,
        // pops yellow. Reordering one list means reordering the other.
        string[] colours = ["purple", "blue", "yellow", "pink", "red"];
        // Made once, outside the builder below, so the balloons share these effects.
        List<Template> pops = [.. colours.Select(colour => HubArt.Effect($"pop_{colour}"))];
        // The touch circle is centred 0.75 above the balloon's origin, close to where PartyBalloon
        // spawns the pop, at 0.7.
        return new Template("PartyBalloon", balloon => balloon.Skeleton(Art.Rig("hub/balloon"), play: "idle")
            .Circle(0.95f, offset: (0, 0.75f)).Add(new PartyBalloon { particles = pops }));
    }
}
