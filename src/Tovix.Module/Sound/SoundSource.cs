namespace Tovix.Module.Sound;

/// <summary>The channel on which a sound plays.</summary>
public enum ESoundType { Bgm, Narration, Effect, UI }

/// <summary>One entry of a sound table: what a key plays, and how.</summary>
public sealed class SoundSource
{
    public string category1 = "";
    public string category2 = "";
    public ESoundType type;

    /// <summary>The clips come from the language bundle.</summary>
    public bool localize;

    /// <summary>A clip's name, or a numbered range such as <c>pop_1~3</c>.</summary>
    public string fileName = "";
    public string ext = "";
    public float delay;
    public bool loop;

    /// <summary>Above zero, a looping effect is played again and again with this pause in between.</summary>
    public float interval;
    public float volume = 1;

    /// <summary>How many plays of an effect may sound at once; below zero, any number.</summary>
    public int overlap = -1;
    public string key = "";

    /// <summary>Each play picks one of these.</summary>
    public SoundClip[]? clips;
    public int idx;
    public bool playing;

    internal bool RepeatsAtInterval => type == ESoundType.Effect && loop && interval > 0;

    public bool HasClip() => clips is { Length: > 0 };
}
