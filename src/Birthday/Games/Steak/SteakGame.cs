/*
 * Ties each of the steak's scene names to the layout that builds it, and describes the game to the
 * rest of the program. The scenes use the same names to move on, from preparing to oil and from
 * oil to decoration.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Steak.Deco;
using Birthday.Scripts.Steak.Oil;
using Birthday.Scripts.Steak.Prepare;

namespace Birthday.Scripts.Steak;

/// <summary>The steak with fried potatoes: its scenes, and what they share.</summary>
public static class SteakGame
{
    public const string PrepareScene = "SteakPrepare";
    public const string OilScene = "SteakOil";
    public const string DecoScene = "SteakDeco";

    public static readonly WorkTheme Theme = new(ContentName: "Steak", SoundTable: "Steak", Music: "bgm_steak");

    /// <summary>
    /// Must stay below Theme: static fields are set in the order they are written, and this one
    /// reads Theme.ContentName.
    /// </summary>
    public static readonly GameDescription Description = new(Work.Steak, Theme.ContentName,
        [new(PrepareScene, SteakPrepareLayout.Build), new(OilScene, SteakOilLayout.Build), new(DecoScene, SteakDecoLayout.Build)])
    {
        Birthdays = Birthdays.Odd,
        Request = HubArt.Request("steak"),
        Table = new(SteakDoneLayout.Build, new((-2.45f, -2), Scale: 0.31f, ArcScale: 0.555f, Order: 5, Punch: 0.048f)),
    };
}
