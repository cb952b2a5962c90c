namespace Tovix.Engine;

/// <summary>One clip in the mixer. The game's thread sets its fields; the device's thread does the rest.</summary>
internal sealed class Voice(SoundClip clip, bool loops, float volume)
{
    /// <summary>Volume moves by this much a sample (silent to full in 10 ms), so that stopping never clicks.</summary>
    private const float Ramp = 100f / Mixer.SampleRate;

    public volatile float Volume = volume;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    private readonly DecodedSound _sound = clip.Decode();
    private readonly double _step = (double)clip.SampleRate / Mixer.SampleRate;
    private double _position;
    private float _gain = volume;

    /// <returns>False once there is nothing more to come.</returns>
    public bool AddTo(Span<float> output)
    {
        var held = IsPaused || IsStopped;
        var target = held ? 0 : Volume;
        var ready = _sound.Ready;
        foreach (ref var sample in output)
        {
            var index = (int)_position;
            var isAheadOfDecoder = ready < _sound.Count && index + 2 >= ready;
            if (isAheadOfDecoder || (held && _gain == 0)) return !IsStopped;

            _gain += Math.Clamp(target - _gain, -Ramp, Ramp);
            sample += _gain * Between(index, (float)(_position - index));
            _position += _step;
            if (_position < _sound.Count) continue;
            if (!loops) return false;
            _position -= _sound.Count;
        }

        return true;
    }

    // A cubic through four samples: a straight line would make the narration, which has half the mixer's rate, sound gritty.
    private float Between(int index, float t)
    {
        float before = At(index - 1), from = At(index), to = At(index + 1), after = At(index + 2);
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + t / 2 * (to - before + t * (square + t * cube));
    }

    private float At(int index) =>
        (uint)index < _sound.Count ? _sound[index] : loops ? _sound[(index + _sound.Count) % _sound.Count] : 0;
}
