/*
 * Turns written syllables into a sung voice. Poses first lays the syllables out as a row of mouth
 * shapes on a relative time scale; Sing then walks along it sample by sample, gliding from shape
 * to shape. A buzzing tone mixed with noise runs through three band filters that follow the mouth.
 * The random generator belongs to the caller and is drawn from twice a sample, so the length of
 * one voice shifts what is drawn after it.
 */
namespace Birthday.Tools.Sounds;

/// <summary>A character's wordless voice: syllables such as <c>ya hu--</c>, sung through three moving vowel resonances.</summary>
internal static class Babble
{
    /// <summary>
    /// The names that Sing reads from the voice line; an option added there belongs here too.
    /// </summary>
    public const string VoiceOptions = "pitch throat vibrato buzz breath pace";

    private const string Vowels = "aeiou";
    private const string Consonants = "hywlmnbdptk";

    /// <summary>The resonances of a grown-up's vowels in hertz, in the order of <see cref="Vowels"/>.</summary>
    private static readonly double[][] Mouths =
        [[850, 1300, 2800], [560, 2100, 2850], [340, 2600, 3200], [540, 920, 2750], [370, 820, 2600]];

    private static readonly double[] Closed = [300, 1300, 2700];
    private static readonly double[] Strengths = [1, -0.9, 0.4];

    /// <summary>
    /// The layer tells what is sung, the voice who sings it. The pitch arrives as a ratio and is
    /// multiplied by the voice's own hertz: 2 on a voice of 350 gives 700.
    /// </summary>
    public static float[] Sing(RecipeLine layer, RecipeLine voice, double pitch, Random random)
    {
        var poses = Poses(layer);
        var melody = layer.Contour("melody") ?? new Contour([0]);
        var (vibratoRate, vibratoDepth) = voice.Wobble("vibrato");
        var (buzzRate, buzzDepth) = voice.Wobble("buzz");
        double throat = voice.Number("throat", 1.2), breath = voice.Number("breath", 0.05);
        pitch *= voice.Number("pitch", 350);

        var samples = new float[Signal.Count(layer.Number("for", 0.6) / voice.Number("pace", 1))];
        var filters = new Filter[Strengths.Length];
        // Cloned because the loop moves these values in place, and the pose may hold a row of a
        // shared table.
        var mouth = (double[])poses[0].Mouth.Clone();
        double phase = 0, voiced = 0, air = 0, drift = 0;
        var pose = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Poses end in relative units, scaled here to the whole duration: those of "ya" end at
            // 0.4 and 1.4, so the vowel takes over at progress 0.29. As progress stays below 1,
            // pose cannot run past the last one.
            double progress = (double)i / samples.Length, time = (double)i / Signal.Rate;
            while (poses[pose].Until < progress * poses[^1].Until) pose++;
            voiced += (poses[pose].Voiced - voiced) * Glide(0.012);
            air += (poses[pose].Air - air) * Glide(0.008);

            // No living voice holds a pitch exactly.
            drift += ((random.NextDouble() - 0.5) * 14 - drift) * Glide(0.02);
            var semitones = melody.At(progress) + drift + vibratoDepth * Math.Sin(Math.Tau * vibratoRate * time);
            var frequency = pitch * Notes.Ratio(semitones);
            // Summed up sample by sample, so that a change of frequency bends the wave without a
            // jump.
            phase += Math.Tau * frequency / Signal.Rate;

            var cords = 0.0;
            for (var n = 1; n <= 14; n++) cords += Math.Sin(n * phase) / Math.Pow(n, 1.1);
            var loudness = voiced * (1 - buzzDepth * (0.5 + 0.5 * Math.Sin(Math.Tau * buzzRate * time)));
            var source = cords * loudness + (random.NextDouble() * 2 - 1) * (air + breath * voiced) * 2;

            var sound = 0.12 * loudness * Math.Sin(phase);
            for (var n = 0; n < filters.Length; n++)
            {
                mouth[n] += (poses[pose].Mouth[n] - mouth[n]) * Glide(0.025);

                // Like a singer, the mouth opens for a high note; otherwise that note would vanish.
                var centre = Math.Max(mouth[n] * throat, frequency);
                sound += Strengths[n] * filters[n].Step(source, centre, resonance: 4 + 2 * n).Band;
            }

            samples[i] = (float)sound;
        }

        Signal.Fade(samples, attack: 0.01, release: 0.09);
        return samples;
    }

    /// <summary>
    /// The share of the remaining gap to close at each sample; after the given time about 63 % of
    /// it is closed.
    /// </summary>
    private static double Glide(double seconds) => 1 / (seconds * Signal.Rate);

    private static List<Pose> Poses(RecipeLine layer)
    {
        var poses = new List<Pose>();
        void Add(double length, double[] mouth, double voiced, double air = 0) =>
            poses.Add(new Pose((poses.Count > 0 ? poses[^1].Until : 0) + length, mouth, voiced, air));

        foreach (var syllable in layer.Body)
        {
            // Each trailing dash adds one unit to the vowels: "hu--" is 0.4 of breath, then 1 + 4
            // - 2 = 3 of u.
            var letters = syllable.TrimEnd('-');
            var vowels = letters.TrimStart(Consonants.ToCharArray());
            // A syllable of dashes alone is refused here too, so letters[0] below has a letter to
            // read.
            if (vowels.Length == 0 || !vowels.All(Vowels.Contains))
                throw layer.Fault($"\"{syllable}\" is not one of {Consonants} followed by some of {Vowels}");

            var mouths = vowels.Select(vowel => Mouths[Vowels.IndexOf(vowel)]).ToArray();
            switch (letters[0])
            {
                case 'h': Add(0.4, mouths[0], voiced: 0, air: 0.5); break;
                case 'y': Add(0.4, Mouths[Vowels.IndexOf('i')], voiced: 0.6); break;
                case 'w': Add(0.4, Mouths[Vowels.IndexOf('u')], voiced: 0.5); break;
                case 'l' or 'm' or 'n': Add(0.35, Closed, voiced: 0.35); break;
                case 'b' or 'd': Add(0.3, Closed, voiced: 0.08); break;
                case 'p' or 't' or 'k':
                    Add(0.3, Closed, voiced: 0);
                    Add(0.12, mouths[0], voiced: 0, air: 0.8);
                    break;
            }

            foreach (var mouth in mouths) Add((1.0 + syllable.Length - letters.Length) / mouths.Length, mouth, voiced: 1);
        }

        return poses.Count > 0 ? poses : throw layer.Fault("syllables are missing after \" : \"");
    }

    private readonly record struct Pose(double Until, double[] Mouth, double Voiced, double Air);
}
