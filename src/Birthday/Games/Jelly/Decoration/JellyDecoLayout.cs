/*
 * Builds the decoration scene: Build sets out the pictures, then hangs the four steps on one frame
 * object, from which JellyDecoScene fetches them. The steps work on shared scene objects: the
 * stand's object becomes the parent of the stick in the first step and of jellies, strawberry and
 * ribbon in the last. Jellies and ribbon are placed from JellyMNG.StandY, where the stand goes at
 * the start of the second step, not from PropMNG.StandY, where it first appears.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;
using static Birthday.Scripts.Jelly.JellyCreation;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>A sweet shop's table with a doily, on which the jelly is built up.</summary>
public static class JellyDecoLayout
{
    /// <summary>
    /// The mat lies under the stand, which has order 0. The plate at 20, with its strawberry at 21
    /// and 22, is drawn in front of the whole stack, whose highest order is 11, the toppings of the
    /// landed strawberry.
    /// </summary>
    private const int MatOrder = -2, PlateOrder = 20;

    /// <summary>The stack wobbles about its lower end, this far above the foot of the stand.</summary>
    private const float StackHeight = 1.2f;

    /// <summary>The jellies on the stick are shown larger than in the bar's hand, so that the tower looks plump.</summary>
    private const float JellyScale = 1.15f;

    /// <summary>Jellies and ribbons may be let go anywhere near the stick.</summary>
    private static readonly Vec2 DropArea = (3.4f, 7.2f);

    private static EffectSet Effects => Art.Effects("common/particles");

    public static void Build(Scene scene)
    {
        scene.Add("Parlour").Sprite(Art.Sheet("jelly/parlour")["parlour"], Backdrops.Order);
        var mat = scene.Add("Mat", at: (0, PropMNG.StandY - 0.14f)).Sprite(Art.Sheet("jelly/stands")["mat"], MatOrder);
        var stand = scene.Add("propPlace", at: (0, PropMNG.StandY)).Place(new PropPlace
        {
            sprites = JellyArt.Stands,
            guideSprites = JellyArt.StandOutlines,
            particle = Effects["stars"].Template(),
        }, size: (3, 2), offset: (0, 0.4f), StandOrder);
        var stick = scene.Add("Stick", at: (0, 4.2f)).Sprite(Stick, StickOrder);
        var stack = Stack(scene, stick);
        var guide = Guide(scene, stack);
        var plate = scene.Add("Plate", at: (DecoStrawberryMNG.GoneX, -2.02f)).Sprite(Plate, PlateOrder);
        // Placed for the lowered stand, at y = -2.95 + 1.12 = -1.83. The drop box below gets the
        // offset (0, 1.83), which cancels this and centres the box on the scene's origin.
        var ribbon = scene.Add("RibbonPlace", at: (0, JellyMNG.StandY + RibbonHeight));
        var check = scene.CheckButton();

        // JellyDecoScene looks up each step with Get, so all four must be added here. The order of
        // play comes from its RunSteps list, not from the order of these calls.
        scene.Frame(new JellyDecoScene { commonEndingMNG = scene.Ending() })
            .With(new PropMNG
            {
                bar = scene.PullOutBar<PropSticker>("StandBar", JellyArt.Stands),
                checkBtn = check,
                place = stand,
                transformStick = stick,
            })
            .With(new JellyMNG
            {
                bar = scene.PullOutBar<JellySticker>("JellyBar", JellyArt.Jellies),
                transformMat = mat,
                tranformStick = stand.Owner,
                jellyPlace = stack,
            })
            .With(new DecoStrawberryMNG
            {
                transformPlate = plate,
                decoStrawberry = Strawberry(plate),
                decoStrawberryGuide = guide,
            })
            .With(new RibbonMNG
            {
                bar = scene.PullOutBar<RibbonSticker>("RibbonBar", JellyArt.Ribbons),
                checkBtn = check,
                place = ribbon.Place(
                    new RibbonPlace
                    {
                        sprites = JellyArt.Ribbons,
                        guideSprites = JellyArt.RibbonOutlines,
                        particle = Effects["sparkle"].Template(),
                    },
                    DropArea, offset: -ribbon.Position, RibbonOrder),
                transformMat = mat,
                propTransform = stand.Owner,
                jellyTransform = stack.transformJellys,
                strawberryTransform = guide.Owner,
            });
    }

    private static JellyPlace Stack(Scene scene, SceneObject stick)
    {
        var place = scene.Add("jellyPlace").Box(DropArea);
        var stack = place.Add("Jellies", at: (0, JellyMNG.StandY + StackHeight));
        var slots = Enumerable.Range(0, JellyCount);
        var (trail, splashes, pale) = (Effects["magic_trail"], Art.Effects("jelly/particles"), Color.White.WithAlpha(0.5f));
        // The slots start without a picture; SetJelly and ShowGuide fill them. Sprites and landing
        // particles are both looked up by the jelly's index, so both lists must follow
        // JellyArt.JellyNames.
        return place.Add(new JellyPlace
        {
            transformStick = stick,
            transformJellys = stack,
            spriteRendererProps = [.. slots.Select(slot => Slot("Jelly", slot).Particles(trail, play: false).SpriteRenderer)],
            spriteRendererLines = [.. slots.Select(slot => Slot("Preview", slot).Tinted(pale).SpriteRenderer)],
            jellySprites = JellyArt.Jellies,
            particlePrefabs = [.. JellyArt.JellyNames.Select(name => splashes[$"{name}_landing"].Template())],
        });

        // Subtracting StackHeight turns a height above the stand's foot into one above the stack's
        // origin: slot 0 gets 1.92 - 1.2 = 0.72, which is y = -1.03 in the scene. SetJelly reads
        // this local position as the end of the hop. The orders run from 3 to 6, so each jelly
        // covers the one below and the ribbon at 8 covers them all.
        SceneObject Slot(string name, int slot) =>
            stack.Add(name, at: (0, JellyHeight(slot) - StackHeight)).Scaled(JellyScale).Sprite(null, JellyOrder + slot);
    }

    // Its box reaches down over the jellies, for a child who does not lift the strawberry all the way.
    private static DecoStrawberryGuide Guide(Scene scene, JellyPlace stack)
    {
        // The box spans from 1 above the landing place to 3 below it.
        var guide = scene.Add("StrawberryGuide", at: (0, DecoStrawberryGuide.LandedY)).Box((2, 4), offset: (0, -1)).Hidden();
        return guide.Add(new DecoStrawberryGuide
        {
            toppings = guide.DippedStrawberry(StrawberryOrder),
            stack = stack,
            particlePrefab = Effects["hearts"].Template(),
        });
    }

    private static DecoStrawberry Strawberry(SceneObject plate)
    {
        var strawberry = plate.Add("Strawberry", at: (0, 0.7f));
        return strawberry.Pulsing("jelly_7_strawberry_guide").Tool(new DecoStrawberry
        {
            selectSound = "jelly_7_strawberry_select",
            putSound = "jelly_7_strawberry_put",
            toppings = strawberry.DippedStrawberry(PlateOrder + 1),
        }, size: (2, 2.2f), heldScale: 1);
    }
}
