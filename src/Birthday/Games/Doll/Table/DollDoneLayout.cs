using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Doll;

/// <summary>The pictures of the doll on the party table, the same as on the doll that was made.</summary>
public static class DollDoneLayout
{
    /// <summary>It is presented smaller than it is drawn, and low enough that its hat stays in sight.</summary>
    private const float PresentedScale = 0.6f, PresentedY = -1.1f;

    public static DollDone Build(SceneObject creation)
    {
        creation.Scaled(PresentedScale).Y = PresentedY;
        return creation.Add(new DollDone
        {
            bodyRenderer = Picture(creation, "Body", default, DollArt.BodyOrder),
            bodySprites = DollArt.Bodies,
            earRenderer = Picture(creation, "Head", DollArt.EarPosition(0), DollArt.HeadOrder),
            earSprites = DollArt.Heads,
            hatRenderer = Picture(creation, "Hat", DollArt.HatAt, DollArt.HatOrder),
            hatSprites = DollArt.Hats,
            ribbonRenderer = Picture(creation, "Ribbon", DollArt.RibbonAt, DollArt.RibbonOrder),
            ribbonSprites = DollArt.Ribbons,
        });
    }

    private static SpriteRenderer Picture(SceneObject creation, string name, Vec2 at, int order) =>
        creation.Add(name, at).Sprite(null, order).SpriteRenderer;
}
