namespace Birthday.Tools.Sounds;

/// <summary>Arithmetic on mono samples.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    /// <summary>Leaves room for the overshoot that Vorbis coding adds.</summary>
    private const double PeakLimit = 0.7;

    private const double LoudnessWindow = 0.1;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(float[] samples) => samples.Length == 0 ? 0 : samples.Max(Math.Abs);

    /// <summary>The root mean square of the loudest tenth of a second, which is close to how loud a short sound seems.</summary>
    public static double Loudness(float[] samples)
    {
        var window = Count(LoudnessWindow);
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return Math.Sqrt(most / window);
    }

    public static void Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)gain;
    }

    public static void Level(float[] samples, double decibels) =>
        Scale(samples, Math.Min(FromDecibels(decibels) / Loudness(samples), PeakLimit / Peak(samples)));

    public static void Mix(ref float[] into, float[] samples, int start, double gain)
    {
        if (into.Length < start + samples.Length) Array.Resize(ref into, start + samples.Length);
        for (var i = 0; i < samples.Length; i++) into[start + i] += samples[i] * (float)gain;
    }

    /// <summary>Equal-power fades, so that the two ends of a looped noise add up to an even level.</summary>
    public static void Fade(float[] samples, double attack, double release)
    {
        int rise = Math.Min(Count(attack), samples.Length), fall = Math.Min(Count(release), samples.Length);
        for (var i = 0; i < rise; i++) samples[i] *= MathF.Sin(MathF.PI / 2 * i / rise);
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / fall);
    }

    public static float[] Faster(float[] samples, double speed)
    {
        var result = new float[(int)((samples.Length - 1) / speed)];
        for (var i = 0; i < result.Length; i++)
        {
            var index = (int)(i * speed);
            result[i] = float.Lerp(samples[index], samples[index + 1], (float)(i * speed - index));
        }

        return result;
    }

    /// <summary>Drops the inaudible end, and with <paramref name="front"/> the start too: clip lengths time the game.</summary>
    public static float[] Trim(float[] samples, bool front = false)
    {
        var floor = Peak(samples) * FromDecibels(-44);
        var first = front ? Array.FindIndex(samples, sample => Math.Abs(sample) > floor) : 0;
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor);
        var margin = Count(0.02);
        return samples[Math.Max(first - margin, 0)..Math.Min(last + margin, samples.Length)];
    }

    /// <summary>Lays whatever rings on past the loop's end over its start, so that the seam cannot be heard.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++) loop[i % length] += samples[i];
        return loop;
    }

    /// <summary>Adds the echo of a small, soft room: damped comb filters side by side, then diffusing all-passes.</summary>
    public static float[] WithRoom(float[] dry, double amount)
    {
        const float Feedback = 0.76f, Damping = 0.35f, Diffusion = 0.5f;
        int[] combs = [1021, 1153, 1289, 1409, 1523, 1657], diffusers = [541, 379, 211];

        var wet = new float[dry.Length + Count(1.2)];
        foreach (var delay in combs)
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                var echo = line[i % delay];
                damped = float.Lerp(echo, damped, Damping);
                line[i % delay] = (i < dry.Length ? dry[i] : 0) + damped * Feedback;
                wet[i] += echo * (float)amount / 3;
            }
        }

        foreach (var delay in diffusers)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var echo = line[i % delay];
                line[i % delay] = wet[i] + echo * Diffusion;
                wet[i] = echo - line[i % delay] * Diffusion;
            }
        }

        Mix(ref wet, dry, 0, 1);
        return wet;
    }
}
