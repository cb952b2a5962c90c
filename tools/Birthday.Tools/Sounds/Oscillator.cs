/*
 * Builds raw mono samples at Signal.Rate from a recipe line, either as a sum of sine partials or
 * as random values. Wave takes its pitch curve and vibrato from the line and asks Weight for each
 * partial's strength before the sample loop. Neither source fades or levels its result.
 */
namespace Birthday.Tools.Sounds;

/// <summary>The plain sources of an effect: waves that follow a pitch curve, and noise.</summary>
internal static class Oscillator
{
    /// <summary>Waves are built from this many partials at most, which keeps them soft and free of aliasing.</summary>
    private const int Partials = 12;

    public static float[] Wave(RecipeLine layer, double seconds, double pitch)
    {
        var frequency = layer.ParseContour(layer.Subject);
        var (rate, depth) = layer.Wobble("vibrato");
        var weights = Enumerable.Range(1, layer.Kind == "sine" ? 1 : Partials).Select(n => Weight(layer.Kind, n)).ToArray();
        var samples = new float[Signal.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var vibrato = Notes.Ratio(depth * Math.Sin(Math.Tau * rate * i / Signal.Rate));
            var step = frequency.FrequencyAt((double)i / samples.Length) * pitch * vibrato / Signal.Rate;
            // Phase is summed step by step, because frequency times time would jump whenever the
            // pitch moves.
            phase += Math.Tau * step;
            // Partials stay below 0.45 of the sample rate: at 4410 Hz a step is 0.1, so only
            // partials 1 to 4 sound.
            for (var n = 1; n <= weights.Length && n * step < 0.45; n++)
                samples[i] += (float)(weights[n - 1] * Math.Sin(n * phase));
        }

        return samples;
    }

    public static float[] Noise(RecipeLine layer, double seconds, Random random)
    {
        var smoothing = layer.Subject switch
        {
            "white" => 0f,
            "soft" => 0.9f,
            _ => throw layer.Fault("noise is white or soft"),
        };
        var samples = new float[Signal.Count(seconds)];
        var value = 0f;
        // At 0.9 each value keeps nine tenths of the last one, which dulls the high end.
        for (var i = 0; i < samples.Length; i++) samples[i] = value = float.Lerp(random.NextSingle() * 2 - 1, value, smoothing);
        return samples;
    }

    /// <summary>
    /// A sine asks only for partial 1 and gets 1 from the last arm; any shape but a saw loses its
    /// even partials.
    /// </summary>
    private static double Weight(string shape, int partial) => shape switch
    {
        "saw" => 1.0 / partial,
        _ when partial % 2 == 0 => 0,
        "triangle" => (partial % 4 == 1 ? 1.0 : -1.0) / (partial * partial),
        _ => 1.0 / partial,
    };
}
