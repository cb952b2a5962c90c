/*
 * Gathers the popcorn's two scenes, its theme and its place on the party table into a single
 * description, each scene paired with the layout method that builds it.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Popcorn.Deco;
using Birthday.Scripts.Popcorn.Prepare;

namespace Birthday.Scripts.Popcorn;

/// <summary>The popcorn's scenes, and what they share.</summary>
public static class PopcornGame
{
    public const string PrepareScene = "PopcornPrepare";
    public const string DecoScene = "PopcornDeco";

    /// <summary>
    /// Must stay above Description, which reads ContentName from it: static fields are initialised
    /// in the order they are written.
    /// </summary>
    public static readonly WorkTheme Theme = new(ContentName: "Popcorn", SoundTable: "Popcorn", Music: "bgm_popcorn");

    public static readonly GameDescription Description = new(Work.Popcorn, Theme.ContentName,
        [new(PrepareScene, PopcornPrepareLayout.Build), new(DecoScene, PopcornDecoLayout.Build)])
    {
        Birthdays = Birthdays.Odd,
        Request = HubArt.Request("popcorn"),
        Table = new(PopcornDoneLayout.Build, new((2.45f, -1), Scale: 0.35f, ArcScale: 0.54f, Order: 4, Punch: 0.035f)),
    };
}
