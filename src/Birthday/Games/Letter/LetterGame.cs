using Birthday.Scripts.Common;

namespace Birthday.Scripts.Letter;

/// <summary>The birthday letter's one scene.</summary>
public static class LetterGame
{
    public const string Scene = "Letter";

    public static readonly WorkTheme Theme = new(ContentName: "Letter", SoundTable: "Letter", Music: "bgm_letter");

    public static readonly GameDescription Description = new(Work.Letter, Theme.ContentName, [new(Scene, LetterLayout.Build)])
    {
        Table = LetterDoneLayout.Build,
    };
}
