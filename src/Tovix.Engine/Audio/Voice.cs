namespace Tovix.Engine;

/// <summary>One clip in the mixer. The game's thread sets its fields; the device's thread does the rest.</summary>
internal sealed class Voice
{
    /// <summary>Volume moves by this much a sample (silent to full in 10 ms), so that stopping never clicks.</summary>
    private const float Ramp = 100f / Mixer.SampleRate;

    public volatile float Volume;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    private readonly bool _loops;
    private readonly int _count;
    private readonly double _step;

    // A short clip is shared by all who play it; a long one streams for this voice alone, and loops by itself.
    private readonly DecodedSound? _whole;
    private readonly SoundStream? _stream;
    private double _position;
    private float _gain;

    public Voice(SoundClip clip, bool loops, float volume)
    {
        (_loops, _count, Volume, _gain) = (loops, clip.SampleCount, volume, volume);
        _step = (double)clip.SampleRate / Mixer.SampleRate;
        if (clip.IsStreamed) _stream = clip.Stream(loops);
        else _whole = clip.Decode();
    }

    /// <returns>False once there is nothing more to come.</returns>
    public bool AddTo(Span<float> output)
    {
        var goesOn = Mix(output);
        if (_stream is { } stream)
        {
            if (goesOn) stream.Pass((long)_position - 1);
            else stream.Close();
        }

        return goesOn;
    }

    private bool Mix(Span<float> output)
    {
        var held = IsPaused || IsStopped;
        var target = held ? 0 : Volume;
        var ready = _stream?.Ready ?? (_whole!.Ready < _count ? _whole.Ready : long.MaxValue);
        foreach (ref var sample in output)
        {
            var index = (long)_position;
            if (index + 2 >= ready || (held && _gain == 0)) return !IsStopped;

            _gain += Math.Clamp(target - _gain, -Ramp, Ramp);
            sample += _gain * Between(index, (float)(_position - index));
            _position += _step;
            if (_position < _count) continue;
            if (!_loops) return false;
            if (_whole is not null) _position -= _count;
        }

        return true;
    }

    // A cubic through four samples: a straight line would make the narration, which has half the mixer's rate, sound gritty.
    private float Between(long index, float t)
    {
        float before = At(index - 1), from = At(index), to = At(index + 1), after = At(index + 2);
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + t / 2 * (to - before + t * (square + t * cube));
    }

    private float At(long index)
    {
        if (_stream is { } stream) return stream[index];
        var sound = _whole!;
        return (ulong)index < (ulong)_count ? sound[(int)index] : _loops ? sound[(int)((index + _count) % _count)] : 0;
    }
}
