/*
 * Builds the cake's objects under one parent and hands their renderers to CakeDone. The plate and
 * cream renderers start without a sprite and get one in Rebuild. Garlands are listed by tier,
 * counted from 1, and candles in the order of CandlePlaces; saved choices are matched by these
 * positions, so reordering either list would move them.
 */
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Cake;

/// <summary>The pictures of the cake on the party table.</summary>
public static class CakeDoneLayout
{
    public static CakeDone Build(SceneObject creation)
    {
        // Low enough that the flames stay below the birthday child's face.
        var cake = creation.Add("Cake", at: (0, -0.4f));
        return creation.Add(new CakeDone
        {
            plateRenderer = cake.Add("Stand").Sprite(null, CakeArt.StandOrder).SpriteRenderer,
            plateSprites = CakeArt.Stands,
            baseRenderer = cake.Add("Cream").Sprite(null, CakeArt.CreamOrder).SpriteRenderer,
            baseSprites = CakeArt.Creams,
            decoRenderers = [.. Enumerable.Range(1, CakeArt.Tiers).Select(tier =>
                cake.Add("Garland").Skeleton(CakeArt.Garland(tier), CakeArt.GarlandOrder).Get<Skeleton>())],
            candleRenderers = [.. CakeArt.CandlePlaces.Select((at, index) =>
                cake.Add("Candle", at).Skeleton(Art.Rig("cake/table_candle"), CakeArt.CandleOrder(index)).Get<Skeleton>())],
        });
    }
}
