/*
 * Turns a key into the right call on the manager, by way of its entry in the current table. Music,
 * narration, UI sounds and plain effects go straight to a channel. An effect repeated at an
 * interval runs instead as a routine, held in _loopEffectDict under its key, which starts one play
 * after another. Stopping such a key has to end its routine here, as stopping the channel alone
 * would leave the next repeat to come.
 */
namespace Tovix.Module.Sound;

/// <summary>Plays and stops by key alone: the key's table entry says on which channel and how.</summary>
public sealed class Extension : Component
{
    private readonly Dictionary<string, Routine> _loopEffectDict = [];

    public required SoundManager Manager { get; init; }

    public SourceData Play(string key, Action? onEnded = null)
    {
        switch (EntryOrComplain(key))
        {
            // Music that is playing already matches no case and ends in default, so it goes on
            // undisturbed and the new onEnded is dropped.
            case { type: ESoundType.Bgm } music when !IsPlaying(key):
                Manager.StopAllBgm();
                return Manager.PlayBGMByKey(key, music.delay, onEnded);
            case { type: ESoundType.Narration } narration:
                return Manager.PlayNarrationByKey(key, narration.delay, onEnded);
            case { RepeatsAtInterval: true } repeated:
                PlayEffectLoopWithInterval(key, repeated.delay, repeated.interval);
                // -1 because a repeat has no end of its own; onEnded is not used for it.
                return new SourceData { length = -1 };
            case { type: ESoundType.Effect } effect:
                return Manager.PlayEffectByKey(key, effect.overlap, effect.loop, effect.delay, onEnded);
            case { type: ESoundType.UI } ui:
                return Manager.PlayUIByKey(key, ui.delay, onEnded);
            default:
                return default;
        }
    }

    /// <summary>Stops the key at once, without end callbacks; an effect repeated at an interval finishes its play.</summary>
    public void Stop(string key)
    {
        if (EntryOrComplain(key) is not { } entry) return;
        if (entry.RepeatsAtInterval) StopEffectLoopWithInterval(key);
        else Manager.Channel(entry.type).Stop(key);
    }

    /// <summary>
    /// A play that is paused or still waits out its delay counts too.
    /// </summary>
    public bool IsPlaying(string key) =>
        Manager.GetSoundSourceByKey(key) is { } entry && Manager.Channel(entry.type).Find(key) is not null;

    public void PlayEffectLoopWithInterval(string key, float delay, float interval)
    {
        // A second call for a running key changes nothing, not even its delay or interval.
        if (!_loopEffectDict.ContainsKey(key)) _loopEffectDict[key] = StartRoutine(CRepeat(key, delay, interval));
    }

    public void StopEffectLoopWithInterval(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (_loopEffectDict.Remove(key, out var routine)) routine.Stop();
        }
    }

    public void StopAllEffectLoopWithInterval() => StopEffectLoopWithInterval([.. _loopEffectDict.Keys]);

    private IEnumerator<Wait> CRepeat(string key, float delay, float interval)
    {
        // After this first wait, each round lasts the clip's length plus the interval: a 2 second
        // clip with interval 3 starts every 5 seconds.
        yield return Wait.Seconds(delay);
        while (true) yield return Wait.Seconds(Manager.PlayEffectByKey(key).length + interval);
    }

    private SoundSource? EntryOrComplain(string key)
    {
        var entry = Manager.GetSoundSourceByKey(key);
        if (entry is null) Log.Error("사운드 소스를 찾을 수 없습니다. " + key);
        return entry;
    }
}
