/*
 * Reads note and chord names through TryRoot, which turns the letter and accidental into semitones
 * above C and hands back the rest. TryParse wants that rest to be a single octave digit, while
 * Chord takes it as the chord's quality.
 */
namespace Birthday.Tools.Sounds;

/// <summary>Notes (<c>C4</c>, <c>F#5</c>, <c>Bb3</c>) and chords (<c>C</c>, <c>Am</c>, <c>G7</c>) as MIDI keys.</summary>
internal static class Notes
{
    public const int Octave = 12;

    /// <summary>
    /// A letter's position is its semitone above C, with blanks for the black keys: E is 4, F is 5.
    /// </summary>
    private const string Letters = "C D EF G A B";

    public static double Frequency(int key) => 440 * Ratio(key - 69);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);

    public static bool TryParse(string name, out int key)
    {
        if (!TryRoot(name, out key, out var rest) || rest is not [>= '0' and <= '9']) return false;
        // C4 becomes 0 + 5 * 12 = 60, and Bb3 becomes 10 + 4 * 12 = 58.
        key += (rest[0] - '0' + 1) * Octave;
        return true;
    }

    /// <summary>The chord's tones in semitones above C, root first; null for a name that is no chord.</summary>
    public static int[]? Chord(string name)
    {
        if (!TryRoot(name, out var root, out var quality)) return null;
        int[]? steps = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "dim" => [0, 3, 6],
            _ => null,
        };
        // Tones are not folded into one octave: Am gives 9, 12, 16, and Cb starts at -1.
        return steps?.Select(step => root + step).ToArray();
    }

    private static bool TryRoot(string name, out int semitone, out string rest)
    {
        semitone = name.Length > 0 ? Letters.IndexOf(name[0]) : -1;
        rest = "";
        if (semitone < 0) return false;

        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone += accidental;
        rest = name[(1 + Math.Abs(accidental))..];
        return true;
    }
}
