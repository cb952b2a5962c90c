/*
 * Registers the game's two scenes by name, each with the layout that builds it. JellyPrepareScene
 * moves on by the same DecoScene constant, so the names cannot drift apart.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Jelly.Deco;
using Birthday.Scripts.Jelly.Prepare;

namespace Birthday.Scripts.Jelly;

/// <summary>The strawberry jelly's scenes, and what they share.</summary>
public static class JellyGame
{
    public const string PrepareScene = "JellyPrepare";
    public const string DecoScene = "JellyDeco";

    /// <summary>
    /// Must stay above Description, which reads it: static fields are initialised from top to
    /// bottom.
    /// </summary>
    public static readonly WorkTheme Theme = new(ContentName: "Jelly", SoundTable: "Jelly", Music: "bgm_jelly");

    public static readonly GameDescription Description = new(Work.Jelly, Theme.ContentName,
        [new(PrepareScene, JellyPrepareLayout.Build), new(DecoScene, JellyDecoLayout.Build)])
    {
        Birthdays = Birthdays.Even,
        Request = HubArt.Request("jelly"),
        Table = new(JellyDoneLayout.Build, new((2.45f, -0.85f), Scale: 0.28f, ArcScale: 0.54f, Order: 4, Punch: 0.028f)),
    };
}
