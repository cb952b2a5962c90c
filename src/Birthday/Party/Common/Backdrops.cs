namespace Birthday.Scripts.Common;

/// <summary>The backgrounds that the games share.</summary>
public static class Backdrops
{
    public const int Order = -100;

    extension(SceneObject scene)
    {
        /// <summary>A kitchen whose worktop reaches from y -0.9 down.</summary>
        public SceneObject Kitchen() => scene.Add("Kitchen").Sprite(Art.Sheet("common/kitchen")["kitchen"], Order);

        /// <summary>A table seen from above, with a mat of 10 by 6 units in the middle.</summary>
        public SceneObject CraftTable() => scene.Add("CraftTable").Sprite(Art.Sheet("common/craft_table")["craft_table"], Order);
    }
}
