using Birthday.Scripts.ContentsSelectScene;
using static Birthday.Scripts.Popcorn.PopcornCreation;

namespace Birthday.Scripts.Popcorn;

/// <summary>The pictures of the popcorn on the party table.</summary>
public static class PopcornDoneLayout
{
    /// <summary>The popcorn for the party room, still without the child's choices.</summary>
    public static PopcornDone Build(SceneObject creation)
    {
        var box = creation.Add("Box", at: (0, -1)).Sprite(null, BoxOrder);
        return creation.Add(new PopcornDone
        {
            boxRenderer = box.SpriteRenderer,
            boxSprites = PopcornArt.Boxes,
            heap = box.Heap(),
            stickRenderer = box.Add("Pick", at: (0, PickHeight)).Sprite(null, PickOrder).SpriteRenderer,
            stickSprites = PopcornArt.Picks,
        });
    }
}
