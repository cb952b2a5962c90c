/*
 * Describes the cake game as data: the names of its three scenes, the theme they share, and a
 * description that pairs each name with the method that builds the scene.
 */
using Birthday.Scripts.Cake.Deco;
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Cake;

/// <summary>The cake's scenes, and what they share.</summary>
public static class CakeGame
{
    public const string PrepareScene = "CakePrepare";
    public const string OvenScene = "CakeOven";
    public const string DecorationScene = "CakeDecoration";

    /// <summary>
    /// Must stay above Description: static fields are initialised in the order of the text, and
    /// Description reads ContentName from this one.
    /// </summary>
    public static readonly WorkTheme Theme = new(ContentName: "Cake", SoundTable: "Cake", Music: "bgm_cake");

    public static readonly GameDescription Description = new(Work.Cake, Theme.ContentName,
        [new(PrepareScene, CakePrepareLayout.Build), new(OvenScene, CakeOvenLayout.Build), new(DecorationScene, CakeDecoLayout.Build)])
    {
        Request = HubArt.Request("cake"),
        Table = new(CakeDoneLayout.Build, new((0.008f, -1.23f), Scale: 0.48f, ArcScale: 0.64f, Order: 5, Punch: 0.048f)),
    };
}
