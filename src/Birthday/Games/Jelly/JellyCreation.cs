using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Jelly;

/// <summary>The build of the strawberry and of the jelly on its stick, which must be the same wherever they are shown.</summary>
public static class JellyCreation
{
    // Heights above the foot of the stand.
    public const float RibbonHeight = 1.12f;
    public const float StrawberryHeight = 5.46f;
    public const int JellyCount = 4;

    // Bottom to top, each thing covers the one that it stands on.
    public const int StandOrder = 0, StickOrder = 2, JellyOrder = 3, RibbonOrder = 8, StrawberryOrder = 10;

    private const float SprinkleScale = 0.42f;

    public static Rig StrawberryRig => Art.Rig("jelly/strawberry");

    public static Sprite Plate => Art.Sheet("jelly/strawberry")["plate"];

    public static Sprite Stick => Art.Sheet("jelly/stands")["stick"];

    public static float JellyHeight(int slot) => 1.92f + 0.82f * slot;

    extension(SceneObject strawberry)
    {
        /// <summary>Shows a strawberry in chocolate that stands on its leaves. It takes two sorting orders.</summary>
        public StrawberryToppings DippedStrawberry(int order) => strawberry.Add("Fruit").Scaled(0.9f)
            .Skeleton(StrawberryRig, order, play: "dipped", speed: 0).Toppings(order + 1);

        public StrawberryToppings Toppings(int order) =>
            strawberry.Add(new StrawberryToppings { toppings = strawberry.Spots(order), toppingsSprites = JellyArt.Toppings });

        /// <summary>Adds an empty picture for every spot where a sprinkle can stick.</summary>
        public List<SpriteRenderer> Spots(int order) =>
        [
            .. SpotPlaces().Take(JellyArt.ToppingNames.Count * StrawberryToppings.SpotsPerKind)
                .Select(place => strawberry.Add("Sprinkle", place).Scaled(SprinkleScale).Sprite(null, order).SpriteRenderer),
        ];
    }

    // Steps of the plastic number spread any run of places evenly, so each kind covers the chocolate, alone or with others.
    private static IEnumerable<Vec2> SpotPlaces()
    {
        const double Plastic = 1.3247179572;
        const float Top = 0.93f, Bottom = -0.1f, Widest = 0.74f;
        for (var step = 1; ; step++)
        {
            var across = (float)(step / Plastic % 1) * 2 - 1;
            var down = (float)(step / (Plastic * Plastic) % 1);
            var halfWidthThere = float.Lerp(0.1f, 1, MathF.Pow(down, 0.68f));
            if (Math.Abs(across) <= halfWidthThere) yield return (across * Widest, float.Lerp(Top, Bottom, down));
        }
    }
}
