namespace Tovix.Module.Sound;

public enum EAudioState { Playing, Pause }

/// <summary>What a play answers. Steps are timed by <see cref="length"/>.</summary>
public struct SourceData
{
    public string? key;
    public ESoundType eType;
    public EAudioState eState;

    /// <summary>Seconds, without the delay; 0 when nothing was played, -1 for an effect repeated at an interval.</summary>
    public float length;
    public string? filename;
    public float delay;
}

/// <summary>One play of a key, for as long as it lasts.</summary>
public sealed class SourceObject : Component
{
    public SourceData sourceData;
    public Action? OnEndCallback;

    public required SoundPlayer Player { get; init; }

    internal bool HasEnded => !Player.IsPlaying && !Player.Loops && sourceData.eState != EAudioState.Pause;
}
