namespace Birthday.Scripts.Steak;

/// <summary>What the decoration scene and the party table lay out alike.</summary>
public static class SteakCreation
{
    extension(SceneObject steak)
    {
        /// <summary>A renderer for each topping slot on the steak, by slot number, from that sorting order on.</summary>
        public List<SpriteRenderer> ToppingSlots(int order) =>
        [
            .. SteakArt.ToppingSlots.Select((at, slot) =>
                steak.Add($"Topping{slot}", at).Scaled(SteakArt.ToppingScale).Sprite(null, order + slot).SpriteRenderer),
        ];
    }
}
