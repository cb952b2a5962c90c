/*
 * Describes the letter game: a single scene from LetterLayout, its request pictures, and its spot
 * on the party table, which LetterDoneLayout builds.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Letter;

/// <summary>The birthday letter's one scene.</summary>
public static class LetterGame
{
    public const string Scene = "Letter";

    public static readonly WorkTheme Theme = new(ContentName: "Letter", SoundTable: "Letter", Music: "bgm_letter");

    /// <summary>
    /// Has to stay below Theme: static fields initialise in textual order, and this one reads
    /// Theme.ContentName.
    /// </summary>
    public static readonly GameDescription Description = new(Work.Letter, Theme.ContentName, [new(Scene, LetterLayout.Build)])
    {
        Request = HubArt.Request("letter"),
        RequestOnRight = HubArt.Request("letter_right"),
        Table = new(LetterDoneLayout.Build, new((2.4f, -1.95f), Scale: 0.36f, ArcScale: 0.55f, Order: 5, Punch: 0.03f)),
    };
}
