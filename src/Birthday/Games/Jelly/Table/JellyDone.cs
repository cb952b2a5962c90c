/*
 * Restores the saved choices on the table's jelly: Rebuild reads the record and sets the
 * sprinkles, stand, ribbon and jellies on renderers that the layout supplied.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Jelly;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The strawberry jelly on the party table.</summary>
public sealed class JellyDone : TableCreation
{
    public required StrawberryToppings toppings;
    public required SpriteRenderer propRenderer;
    public required SpriteRenderer ribbonRenderer;
    public required IReadOnlyList<SpriteRenderer> jellyRenderers;

    public override int WorkId => Work.Jelly;

    public override void Rebuild(SaveData record)
    {
        toppings.SetStrawberryTopping(record.strawberryToppingDatas);

        // The stick cannot do without a stand.
        propRenderer.Sprite = JellyArt.Stands.ElementAtOrDefault(record.jellyPropIndex) ?? JellyArt.Stands[0];
        // An index outside the list gives null, so the jelly then has no ribbon.
        ribbonRenderer.Sprite = JellyArt.Ribbons.ElementAtOrDefault(record.jellyRibbonIndex);
        // Zip ends with the shorter list, so slots beyond the saved indexes keep the picture they
        // had.
        foreach (var (slot, index) in jellyRenderers.Zip(record.jellyIndexs))
        {
            slot.Sprite = JellyArt.Jellies.ElementAtOrDefault(index);
        }
    }
}
