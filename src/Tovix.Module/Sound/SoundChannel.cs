/*
 * Keeps the running plays of one sound type in a list, and for each a child object that holds the
 * player and its SourceObject. Play adds to both and Remove takes from both, so list and scene
 * stay in step. Ended plays stay listed until SoundManager gathers them through CollectEnded, runs
 * their callbacks and hands them to Remove. Volume and mute are kept for later plays, while
 * pausing touches the current ones alone.
 */
namespace Tovix.Module.Sound;

/// <summary>The sounds that play on one channel, each on a child of the channel's root object.</summary>
internal sealed class SoundChannel(ESoundType type, SceneObject root)
{
    private const string _SOUND_ROOT_TYPE_NAME_FORMAT = "===[{0}]({1})==========================================";

    private readonly List<SourceObject> _playing = [];
    private readonly string _label = type.ToString().ToUpperInvariant();
    /// <summary>
    /// No real count is -1, so the first RefreshName sets the name even with nothing playing.
    /// </summary>
    private int _countInName = -1;
    private bool _isMuted;

    /// <summary>For later plays.</summary>
    public float Volume { get; set; } = 1;

    public SourceObject? Find(string key)
    {
        // Plays are listed in starting order, so the oldest one of the key is found.
        foreach (var source in _playing)
        {
            if (source.sourceData.key == key) return source;
        }

        return null;
    }

    public int Count(string key)
    {
        var count = 0;
        foreach (var source in _playing) count += source.sourceData.key == key ? 1 : 0;
        return count;
    }

    public SourceData Play(string key, SoundClip clip, float volume, bool loop, float delay, Action? onEnded)
    {
        var child = root.Add($"[{_label}] {_playing.Count} : {key}");
        // The channel's volume times the entry's: 0.5 and 0.8 play at 0.4. Setting Volume later
        // does not reach this player.
        var player = child.Add(new SoundPlayer { Clip = clip, Loops = loop, Volume = Volume * volume, IsMuted = _isMuted });
        var data = new SourceData
        {
            key = key,
            eType = type,
            length = clip.Length,
            filename = type == ESoundType.UI ? null : clip.Name,
            delay = type == ESoundType.Bgm ? 0 : delay,
        };
        _playing.Add(child.Add(new SourceObject { Player = player, sourceData = data, OnEndCallback = onEnded }));
        player.Play(delay);
        return data;
    }

    /// <summary>Removes the plays of a key, or all of them, without their end callbacks.</summary>
    public void Stop(string? key = null)
    {
        // Runs backwards because Remove shortens the list: counting up would skip the play that
        // moves into the freed place.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (key is null || _playing[i].sourceData.key == key) Remove(_playing[i]);
        }
    }

    public void Remove(SourceObject source)
    {
        _playing.Remove(source);
        source.Owner.DestroyNow();
    }

    public void SetMuted(bool muted)
    {
        _isMuted = muted;
        foreach (var source in _playing) source.Player.IsMuted = muted;
    }

    public void SetPaused(bool paused)
    {
        foreach (var source in _playing)
        {
            source.sourceData.eState = paused ? EAudioState.Pause : EAudioState.Playing;
            source.Player.IsPaused = paused;
        }
    }

    public void SetPlayingVolume(float? volume)
    {
        // Overwrites the product worked out in Play; null leaves each player as it is.
        foreach (var source in _playing) source.Player.Volume = volume ?? source.Player.Volume;
    }

    public void CollectEnded(List<SourceObject> ended)
    {
        foreach (var source in _playing)
        {
            if (source.HasEnded) ended.Add(source);
        }
    }

    public void RefreshName()
    {
        if (_countInName == _playing.Count) return;
        _countInName = _playing.Count;
        root.Name = string.Format(_SOUND_ROOT_TYPE_NAME_FORMAT, type, _countInName);
    }
}
