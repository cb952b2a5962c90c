namespace Tovix.Engine;

/// <summary>Adds up a run's sounds for an audio device, which reads from it on a thread of its own.</summary>
public sealed class Mixer
{
    /// <summary>Of the one channel that <see cref="Read"/> delivers.</summary>
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is rounded off rather than cut.</summary>
    private const float Knee = 0.75f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _isPaused;

    private Mixer(App app) => app.PauseChanged += paused => _isPaused = paused;

    /// <summary>Makes the run audible. Without this call nothing is decoded or mixed, and sounds only take their time.</summary>
    public static Mixer ConnectTo(App app) => app.State<Socket>().Mixer ??= new Mixer(app);

    /// <summary>Fills the buffer with the next samples, from -1 to 1. Safe to call from any thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        if (_isPaused) return;

        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(samples)) _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static Mixer? Of(App app) => app.State<Socket>().Mixer;

    internal Voice Start(SoundClip clip, bool loops, float volume)
    {
        var voice = new Voice(clip, loops, volume);
        lock (_lock) _voices.Add(voice);
        return voice;
    }

    private sealed class Socket
    {
        public Mixer? Mixer { get; set; }
    }
}
