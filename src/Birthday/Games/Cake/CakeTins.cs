namespace Birthday.Scripts.Cake;

/// <summary>The three cake tins, as every scene of the cake shows them.</summary>
public static class CakeTins
{
    private const int BatterOrder = 4;

    private static readonly string[] Fronts = ["tin_pink", "tin_blue", "tin_green"];

    private static Sheet Pictures => Art.Sheet("cake/tins");

    /// <summary>Gives an object the pictures of a tin, and returns its batter.</summary>
    public static Skeleton Tin(this SceneObject tin, int index, bool filled)
    {
        // The gap in the orders is where the bowl stands while it pours.
        tin.Sprite(Pictures["tin_back"]).Add("Front").Sprite(Pictures[Fronts[index]], BatterOrder + 1);
        var batter = tin.Add("Batter").Skeleton(Art.Rig("cake/tin_batter"), BatterOrder).Get<Skeleton>();
        if (filled) batter.Scrub("roast", 0);
        return batter;
    }

    public static Renderer TinShadow(this SceneObject tin) =>
        tin.Add("Shadow", at: (0, -0.4f)).Sprite(Pictures["tin_shadow"], order: -1).SpriteRenderer;
}
