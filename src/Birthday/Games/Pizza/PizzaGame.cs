/*
 * Names the pizza's three scenes and describes the game with their builders, its request picture
 * and its place on the party table.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Pizza.Deco;
using Birthday.Scripts.Pizza.Oven;
using Birthday.Scripts.Pizza.Prepare;

namespace Birthday.Scripts.Pizza;

/// <summary>The pizza's scenes, and what they share.</summary>
public static class PizzaGame
{
    /// <summary>
    /// Scenes are changed by these names, as when PizzaOvenScene moves on to DecorationScene, so
    /// code should use the constants.
    /// </summary>
    public const string PrepareScene = "PizzaPrepare";
    public const string OvenScene = "PizzaOven";
    public const string DecorationScene = "PizzaDecoration";

    public static readonly WorkTheme Theme = new(ContentName: "Pizza", SoundTable: "Pizza", Music: "bgm_pizza");

    /// <summary>
    /// Reads Theme, which must be initialised first and therefore stands above it.
    /// </summary>
    public static readonly GameDescription Description = new(Work.Pizza, Theme.ContentName,
        [new(PrepareScene, PizzaPrepareLayout.Build), new(OvenScene, PizzaOvenLayout.Build), new(DecorationScene, PizzaDecoLayout.Build)])
    {
        Birthdays = Birthdays.Even,
        Request = HubArt.Request("pizza"),
        Table = new(PizzaDoneLayout.Build, new((-2.45f, -2), Scale: 0.31f, ArcScale: 0.555f, Order: 5, Punch: 0.048f)),
    };
}
