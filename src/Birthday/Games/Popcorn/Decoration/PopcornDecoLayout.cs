using Birthday.Scripts.Common;
using static Birthday.Scripts.Popcorn.PopcornCreation;

namespace Birthday.Scripts.Popcorn.Deco;

/// <summary>The counter of a popcorn stand at the fair, on which the box is set and the pick stuck in.</summary>
public static class PopcornDecoLayout
{
    /// <summary>Where the foot of the box stands on the counter.</summary>
    private const float FootY = -2.75f;

    private static EffectSet Effects => Art.Effects("popcorn/particles");

    public static void Build(Scene scene)
    {
        scene.Add("Stand").Sprite(Art.Sheet("popcorn/stand")["stand"], Backdrops.Order);
        var box = scene.Add("boxPlace", at: (0, FootY)).Place(new BoxPlace
        {
            sprites = PopcornArt.Boxes,
            guideSprites = [PopcornArt.BoxOutline],
            particle = Effects["box_set"].Template(),
        }, size: (3.6f, 3.4f), offset: (0, 1.6f), BoxOrder);
        var heap = box.Owner.Heap();

        // Its box takes in the heap and the air above it, since small children let go anywhere near the popcorn.
        var pick = scene.Add("decoPickPlace", at: (0, FootY + PickHeight)).Place(new DecoPickPlace
        {
            sprites = PopcornArt.Picks,
            guideSprites = PopcornArt.PickOutlines,
            particlePrefab = Effects["pick_set"].Template(),
        }, size: (3.6f, 3.2f), offset: (0, 0.6f), PickOrder);
        var check = scene.CheckButton();

        scene.Frame(new PopcornDecoScene { commonEndingMng = scene.Ending() })
            .With(new BoxMNG
            {
                bar = scene.PullOutBar<BoxSticker>("BoxBar", PopcornArt.Boxes),
                place = box,
                checkBtn = check,
                skeletonPopcorn = heap,
            })
            .With(new DecoPickMNG
            {
                bar = scene.PullOutBar<DecoPickSticker>("PickBar", PopcornArt.Picks),
                place = pick,
                checkBtn = check,
            });
    }
}
