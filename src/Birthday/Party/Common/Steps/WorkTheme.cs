namespace Birthday.Scripts.Common;

/// <summary>What the scenes of one game have in common.</summary>
/// <param name="ContentName">The name that its play time is reported under.</param>
/// <param name="SoundTable">The table that every one of its scenes loads.</param>
/// <param name="Music">Started by its first scene; it plays on through the others.</param>
public sealed record WorkTheme(string ContentName, string SoundTable, string Music);
