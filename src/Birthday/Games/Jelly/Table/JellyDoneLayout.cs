using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Jelly;

/// <summary>The pictures of the jelly on the party table.</summary>
public static class JellyDoneLayout
{
    /// <summary>The finished jelly for the party room, still without the child's choices.</summary>
    public static JellyDone Build(SceneObject creation)
    {
        // It is slim, so it is laid out larger than it is presented, or it would be lost on the table.
        creation.Scaled(0.64f).Y = -1.7f;
        var foot = creation.Add("Stand", at: (0, -1.55f)).Scaled(1.4f).Sprite(null, JellyCreation.StandOrder);
        foot.Add("Stick").Sprite(JellyCreation.Stick, JellyCreation.StickOrder);
        return creation.Add(new JellyDone
        {
            propRenderer = foot.SpriteRenderer,
            ribbonRenderer = foot.Add("Ribbon", at: (0, JellyCreation.RibbonHeight))
                .Sprite(null, JellyCreation.RibbonOrder).SpriteRenderer,
            jellyRenderers =
            [
                .. Enumerable.Range(0, JellyCreation.JellyCount).Select(slot => foot.Add("Jelly", at: (0, JellyCreation.JellyHeight(slot)))
                    .Sprite(null, JellyCreation.JellyOrder + slot).SpriteRenderer),
            ],
            toppings = foot.Add("Strawberry", at: (0, JellyCreation.StrawberryHeight)).DippedStrawberry(JellyCreation.StrawberryOrder),
        });
    }
}
