using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The pizza on the party table, on the dish and with the toppings that the child chose.</summary>
public sealed class PizzaDone : TableCreation
{
    public required SpriteRenderer plateRenderer;
    public required IReadOnlyList<Sprite> plateSprites;
    public required Skeleton dough, cheese;
    public required SceneObject toppingParent;

    public override int WorkId => Work.Pizza;

    /// <summary>A dish or a topping that the lists lack is left out, rather than shown as another.</summary>
    public override void Rebuild(SaveData record)
    {
        plateRenderer.Sprite = plateSprites.ElementAtOrDefault(record.pizzaDishIndex);
        var toppings = PizzaToppings.Redraw(toppingParent, record.pizzaToppingDatas, PizzaToppings.Draw);
        PizzaToppings.ShowBaked(dough, cheese, toppings);
    }
}
