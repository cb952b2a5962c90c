/*
 * Passes button presses on to the shared sound manager. Starting a sound goes through its
 * Extension with a key, whereas muting, pausing, resuming and stopping go to the manager itself
 * and act on a whole channel. The sound data is handed over in OnCreate, and the keys set by the
 * layout are meant to name sounds in it.
 */
namespace Tovix.Module.Sound;

/// <summary>Plays, mutes, pauses and stops each channel of the sound manager by a button.</summary>
public sealed class SampleScene : Component
{
    public required SoundSourceData soundData;
    public required string testBgmKey, testNarrKey, testEffKey, testUiKey, testIntervalKey;

    private static SoundManager Manager => SoundManager.Instance;

    public void OnStartBGM() => Manager.Extension.Play(testBgmKey);

    public void OnStartNarr() => Manager.Extension.Play(testNarrKey);

    public void OnStarEffect() => Manager.Extension.Play(testEffKey);

    public void OnStartUI() => Manager.Extension.Play(testUiKey);

    public void OnMuteBgm() => Manager.MuteOnAllBgm();

    public void OnMuteNarr() => Manager.MuteOnAllNarr();

    public void OnMuteEffect() => Manager.MuteOnAllEffect();

    public void OnMuteUI() => Manager.MuteOnAllUI();

    public void OffMuteBgm() => Manager.MuteOffAllBgm();

    public void OffMuteNarr() => Manager.MuteOffAllNarr();

    public void OffMuteEffect() => Manager.MuteOffAllEffect();

    public void OffMuteUI() => Manager.MuteOffAllUI();

    public void OnPauseBGM() => Manager.PauseAllBgm();

    public void OnPauseNarr() => Manager.PauseAllNarr();

    public void OnPauseEffect() => Manager.PauseAllEffect();

    public void OnPauseUI() => Manager.PauseAllUI();

    public void OnResumeBgm() => Manager.ResumeAllBgm();

    public void OnResumeNarr() => Manager.ResumeAllNarr();

    public void OnResumeEffect() => Manager.ResumeAllEffect();

    public void OnResumeUI() => Manager.ResumeAllUI();

    public void OnStopBgm() => Manager.StopAllBgm();

    public void OnStopNarr() => Manager.StopAllNarr();

    public void OnStopEffect() => Manager.StopAllEffect();

    public void OnStopUI() => Manager.StopAllUI();

    public void OnPlayEffectLoopWithInterval() => Manager.Extension.Play(testIntervalKey);

    /// <summary>
    /// Stops by key, so it is aimed at this one sound, unlike OnStopEffect, which stops the whole
    /// effect channel.
    /// </summary>
    public void OnStopEffectLoopWithInterval() => Manager.Extension.Stop(testIntervalKey);

    /// <summary>
    /// Comes ahead of the first press, because the Play methods pass only a key and bring no sound
    /// data of their own.
    /// </summary>
    protected override void OnCreate() => Manager.InitSoundSourceData(soundData);
}
