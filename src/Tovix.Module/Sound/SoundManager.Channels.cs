/*
 * Offers lookup, stopping, muting, pausing and volume for each channel, and hands the work to the
 * SoundChannel concerned. The channels exist once OnCreate has filled _channels; before that a
 * call for a single channel fails on the empty array, while StopAll and its like loop over
 * nothing. These calls reach plays, not the routines in Extension, so an effect repeated at an
 * interval sounds again at its next turn unless it is stopped there.
 */
namespace Tovix.Module.Sound;

// What can be done to a whole channel, and to all four.
public sealed partial class SoundManager
{
    /// <summary>
    /// A factor for plays started from now on, each of which multiplies it with its entry's volume.
    /// </summary>
    public float BgmVolume { get => Bgm.Volume; set => Bgm.Volume = value; }
    public float NarrationVolume { get => Narr.Volume; set => Narr.Volume = value; }
    public float EffectVolume { get => Effect.Volume; set => Effect.Volume = value; }
    public float UIVolume { get => UI.Volume; set => UI.Volume = value; }

    /// <summary>
    /// Looked up on each use, since OnCreate replaces the _channels array.
    /// </summary>
    private SoundChannel Bgm => Channel(ESoundType.Bgm);
    private SoundChannel Narr => Channel(ESoundType.Narration);
    private SoundChannel Effect => Channel(ESoundType.Effect);
    private SoundChannel UI => Channel(ESoundType.UI);

    /// <summary>
    /// With several plays of a key these return the oldest, and null when there is none. The object
    /// is destroyed when its play ends or is stopped, so don't hold on to it.
    /// </summary>
    public SourceObject? GetBGMByKey(string soundKey) => Bgm.Find(soundKey);
    public SourceObject? GetNarrationByKey(string soundKey) => Narr.Find(soundKey);
    public SourceObject? GetEffectByKey(string soundKey) => Effect.Find(soundKey);
    public SourceObject? GetUIByKey(string soundKey) => UI.Find(soundKey);

    /// <summary>
    /// Stops every play of the key, not just the one that the getters find. A key that is not
    /// playing is ignored.
    /// </summary>
    public void StopBgmByKey(string soundKey) => Bgm.Stop(soundKey);
    public void StopNarrByKey(string soundKey) => Narr.Stop(soundKey);
    public void StopEffectByKey(string soundKey) => Effect.Stop(soundKey);
    public void StopUIByKey(string soundKey) => UI.Stop(soundKey);

    public void StopAllBgm() => Bgm.Stop();
    public void StopAllNarr() => Narr.Stop();
    public void StopAllEffect() => Effect.Stop();
    public void StopAllUI() => UI.Stop();
    public void StopAll() => Array.ForEach(_channels, channel => channel.Stop());

    /// <summary>
    /// The channel remembers the mute, so later plays start muted until the matching MuteOff call.
    /// </summary>
    public void MuteOnAllBgm() => Bgm.SetMuted(true);
    public void MuteOnAllNarr() => Narr.SetMuted(true);
    public void MuteOnAllEffect() => Effect.SetMuted(true);
    public void MuteOnAllUI() => UI.SetMuted(true);
    public void MuteOnAll() => Array.ForEach(_channels, channel => channel.SetMuted(true));

    public void MuteOffAllBgm() => Bgm.SetMuted(false);
    public void MuteOffAllNarr() => Narr.SetMuted(false);
    public void MuteOffAllEffect() => Effect.SetMuted(false);
    public void MuteOffAllUI() => UI.SetMuted(false);
    public void MuteOffAll() => Array.ForEach(_channels, channel => channel.SetMuted(false));

    /// <summary>
    /// Reaches what is on the channel now; a sound started afterwards is not paused, even between
    /// PauseAll and ResumeAll.
    /// </summary>
    public void PauseAllBgm() => Bgm.SetPaused(true);
    public void PauseAllNarr() => Narr.SetPaused(true);
    public void PauseAllEffect() => Effect.SetPaused(true);
    public void PauseAllUI() => UI.SetPaused(true);
    public void PauseAll() => Array.ForEach(_channels, channel => channel.SetPaused(true));

    public void ResumeAllBgm() => Bgm.SetPaused(false);
    public void ResumeAllNarr() => Narr.SetPaused(false);
    public void ResumeAllEffect() => Effect.SetPaused(false);
    public void ResumeAllUI() => UI.SetPaused(false);
    public void ResumeAll() => Array.ForEach(_channels, channel => channel.SetPaused(false));

    /// <summary>Sets the given channels' volumes for later plays.</summary>
    public void SetDefaultVolume(
        float? bgmVolume = null, float? narrVolume = null, float? effectVolume = null, float? uiVolume = null)
    {
        // Null keeps the channel's value, so giving effectVolume alone alters one of the four.
        BgmVolume = bgmVolume ?? BgmVolume;
        NarrationVolume = narrVolume ?? NarrationVolume;
        EffectVolume = effectVolume ?? EffectVolume;
        UIVolume = uiVolume ?? UIVolume;
    }

    /// <summary>Sets the volume of what plays now on the given channels; later plays are not affected.</summary>
    public void ChangeVolume(
        float? targetBgmVolume = null, float? targetNarrVolume = null,
        float? targetEffectVolume = null, float? targetUIVolume = null)
    {
        // The value becomes the player's volume outright: an effect at 0.4, from 0.5 for its
        // channel and 0.8 for its entry, goes to 0.3 when 0.3 is given.
        Bgm.SetPlayingVolume(targetBgmVolume);
        Narr.SetPlayingVolume(targetNarrVolume);
        Effect.SetPlayingVolume(targetEffectVolume);
        UI.SetPlayingVolume(targetUIVolume);
    }
}
