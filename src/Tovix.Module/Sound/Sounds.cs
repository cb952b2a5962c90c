namespace Tovix.Module.Sound;

/// <summary>The short way for game code to reach the <see cref="SoundManager"/>.</summary>
public static class Sounds
{
    /// <summary>Makes the table of that name current; a scene does so before it plays anything.</summary>
    public static void UseTable(string name) => SoundManager.Instance.InitSoundSourceData(SoundSourceData.Load(name));

    /// <inheritdoc cref="SourceData"/>
    public static SourceData Play(string key, Action? onEnded = null) => SoundManager.Instance.Extension.Play(key, onEnded);

    /// <inheritdoc cref="Extension.Stop"/>
    public static void Stop(string key) => SoundManager.Instance.Extension.Stop(key);

    public static bool IsPlaying(string key) => SoundManager.Instance.Extension.IsPlaying(key);

    public static void StopNarration() => SoundManager.Instance.StopAllNarr();
}
