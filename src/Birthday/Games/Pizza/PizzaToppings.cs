using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza;

/// <summary>The toppings on a pizza, wherever it is shown: each a skeleton with the skin of its kind.</summary>
public static class PizzaToppings
{
    /// <summary>The baking of the dough, the cheese and every topping, from raw to golden, over the same time.</summary>
    public const string Roast = "roast";

    /// <summary>Gives a topping's object its picture and size; null for an index that names no topping.</summary>
    public static Renderer? Draw(SceneObject topping, int index)
    {
        if (index < 0 || index >= PizzaArt.ToppingSkins.Count) return null;
        return Picture(topping, index);
    }

    /// <summary>As <see cref="Draw"/>, but an index that names no topping shows the rig's own picture.</summary>
    public static Renderer DrawAny(SceneObject topping, int index) => Picture(topping, index);

    /// <summary>Puts the saved toppings on the pizza's topping area, every one at the start of its baking.</summary>
    public static List<Skeleton> Redraw(SceneObject area, IEnumerable<PizzaToppingData> saved, StickerDrawing draw)
    {
        area.RedrawStickers(saved, draw);
        return area.AllInChildren<Skeleton>();
    }

    /// <summary>Shows a pizza fully baked: the dough, the cheese and every topping at the end of "roast".</summary>
    public static void ShowBaked(Skeleton dough, Skeleton cheese, IEnumerable<Skeleton> toppings)
    {
        foreach (var skeleton in toppings.Prepend(cheese).Prepend(dough)) skeleton.Scrub(Roast, 1);
    }

    private static Skeleton Picture(SceneObject topping, int index)
    {
        topping.Scaled(PizzaArt.ToppingScale(index));
        return topping.Add(new Skeleton { Rig = PizzaArt.Topping, Skin = PizzaArt.GetSkinName(index), Speed = 0 });
    }
}
