/*
 * Builds a sound effect from its recipe in two stages. Layer renders one line by repeating its
 * source at varying times, gains and pitches, filtering and fading each copy. Render brings the
 * layers to equal loudness before their gains, mixes them, and finishes the whole with room, ends
 * and level. The layers share one seeded generator, so adding a line or a repeat also changes the
 * random values of those after it.
 */
namespace Birthday.Tools.Sounds;

/// <summary>Renders a <c>sound</c>: each line is a layer, which is shaped, repeated and mixed with the others.</summary>
internal sealed class EffectRenderer(RecipeBook book, Recipe sound)
{
    public const string Options = "level room loop";

    private const string LayerOptions =
        "for at gain pitch attack release decay shape low high band q vibrato tremolo " +
        "repeat every scatter over spread climb swell step hold octave melody";

    private const double ShortestFade = 0.002;

    // Seeded from the name, so that a recipe always gives the same samples.
    private readonly Random _random = new(sound.Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));

    public float[] Render()
    {
        float[] mix = [];
        foreach (var line in sound.Lines)
        {
            line.ReadOptions(LayerOptions);
            var layer = Layer(line);
            var loudness = Signal.Loudness(layer);
            // Written as a negation so that NaN is caught as well; the loudness is a divisor in
            // the next step.
            if (!(loudness > 0)) throw line.Fault("this layer is silent");
            Signal.Mix(ref mix, layer, Signal.Count(line.Number("at", 0)), line.Number("gain", 1) / loudness);
        }

        var heading = sound.Heading;
        if (mix.Length == 0) throw heading.Fault("a sound needs a layer");
        mix = Signal.WithRoom(mix, heading.Number("room", 0.06));
        // A loop is wrapped at its length instead of being trimmed and faded, since faded ends
        // would be heard as a dip at every turn.
        if (heading.Has("loop"))
        {
            mix = Signal.Wrap(mix, Signal.Count(heading.Number("loop", 0)));
        }
        else
        {
            mix = Signal.Trim(mix);
            Signal.Fade(mix, ShortestFade, release: 0.02);
        }

        // Comes last, because the room, the wrapping and the fades change the loudness.
        Signal.Level(mix, heading.Number("level", -19));
        return mix;
    }

    private float[] Layer(RecipeLine line)
    {
        // Rendered once and shared by the repeats, which play it at their own speeds; null means
        // that Source makes each repeat anew.
        var recording = line.Kind switch
        {
            "notes" => Instruments.Play(line, new Score(line.Number("step", 0.08)).Read(line, line.Body, 0, ring: 0.3)),
            "use" => book.Render(line.Subject),
            _ => null,
        };

        var count = (int)line.Number("scatter", line.Number("repeat", 1));
        float[] layer = [];
        for (var i = 0; i < count; i++)
        {
            var scattered = line.Has("scatter");
            // A scattered copy falls at a random place in its own slot: copy 1 of 4 with a draw of
            // 0.5 lies at 0.375. Other copies run evenly from 0 to 1, and Max keeps a single copy
            // from dividing 0 by 0.
            var progress = scattered ? (i + _random.NextDouble()) / count : i / Math.Max(count - 1.0, 1);
            var start = scattered ? progress * line.Number("over", 1) : i * line.Number("every", 0.1);
            var gain = (line.Contour("swell")?.At(progress) ?? 1) * (scattered ? 0.35 + 0.65 * _random.NextDouble() : 1);
            // Added up in semitones: with a climb of 12, three repeats play at 0, 6 and 12, which
            // are ratios of 1, 1.41 and 2. The random value is drawn even where spread is 0.
            var pitch = Notes.Ratio(line.Number("pitch", 0) + line.Number("climb", 0) * progress +
                                    line.Number("spread", 0) * (_random.NextDouble() * 2 - 1));

            var samples = recording is null ? Source(line, pitch) : Signal.Faster(recording, pitch);
            // Source has already applied this length to its own waves; a recording is cut to it or
            // filled up with silence.
            if (recording is not null && line.Has("for")) Array.Resize(ref samples, Signal.Count(line.Number("for", 0)));
            ApplyFilters(line, samples, pitch);
            ApplyEnvelope(line, samples);
            Signal.Mix(ref layer, samples, Signal.Count(start), gain);
        }

        return layer;
    }

    private float[] Source(RecipeLine line, double pitch) => line.Kind switch
    {
        "sine" or "triangle" or "square" or "saw" => Oscillator.Wave(line, line.Number("for", 0.2), pitch),
        "noise" => Oscillator.Noise(line, line.Number("for", 0.2), _random),
        "babble" => Babble.Sing(line, book[line.Subject].Heading, pitch, _random),
        _ => throw line.Fault("a layer is sine, triangle, square, saw, noise, notes, babble or use"),
    };

    private static void ApplyFilters(RecipeLine line, float[] samples, double pitch)
    {
        foreach (var kind in (string[])["low", "high", "band"])
        {
            if (line.Contour(kind) is not { } frequency) continue;

            var resonance = kind == "band" ? line.Number("q", 1.5) : 0.7;
            var filter = new Filter();
            for (var i = 0; i < samples.Length; i++)
            {
                // The cutoff moves with the copy's pitch to keep its tone colour: halfway through
                // 400>1600 it is 800, or 1600 at a ratio of 2.
                var hertz = frequency.FrequencyAt((double)i / samples.Length) * pitch;
                var (low, band, high) = filter.Step(samples[i], hertz, resonance);
                samples[i] = (float)(kind == "low" ? low : kind == "band" ? band : high);
            }
        }
    }

    private static void ApplyEnvelope(RecipeLine line, float[] samples)
    {
        var shape = line.Contour("shape");
        var decay = line.Number("decay", 0);
        var (rate, depth) = line.Wobble("tremolo");
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var tremolo = 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * rate * i / Signal.Rate));
            samples[i] *= (float)((shape?.At(progress) ?? 1) * Signal.FromDecibels(-decay * progress) * tremolo);
        }

        var length = (double)samples.Length / Signal.Rate;
        // The default attack falls below ShortestFade only for copies under 0.016 seconds, so that
        // the fade cannot swallow a very short one.
        Signal.Fade(samples, line.Number("attack", Math.Min(ShortestFade, length / 8)), line.Number("release", length / 10));
    }
}
