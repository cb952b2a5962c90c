/*
 * Describes the doll game: one scene, built by DollLayout, and a table version, built by
 * DollDoneLayout, under one work id.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Doll.Workshop;

namespace Birthday.Scripts.Doll;

/// <summary>The stuffed doll, which is made in one scene.</summary>
public static class DollGame
{
    public const string Scene = "Doll";

    public static readonly WorkTheme Theme = new(ContentName: "Doll", SoundTable: "Doll", Music: "bgm_doll");

    /// <summary>
    /// Static fields are initialised from top to bottom, so Theme must stay declared above this
    /// line, which reads its ContentName.
    /// </summary>
    public static readonly GameDescription Description = new(Work.Doll, Theme.ContentName, [new(Scene, DollLayout.Build)])
    {
        Birthdays = Birthdays.Even,
        Request = HubArt.Request("doll"),
        Table = new(DollDoneLayout.Build, new((-2.4f, -0.75f), Scale: 0.3f, ArcScale: 0.55f, Order: 4, Punch: 0.03f)),
    };
}
