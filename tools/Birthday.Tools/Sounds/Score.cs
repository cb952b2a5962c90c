namespace Birthday.Tools.Sounds;

/// <summary>Turns steps (a note, <c>-</c> to hold it, <c>.</c> to rest) into timed notes, over a tune's chords.</summary>
internal sealed class Score(double stepSeconds, int stepsPerBar = 1, double swing = 0)
{
    private const int Velocity = 84, Accent = 14;

    /// <summary>For each step, the tones of the chord that sounds then.</summary>
    public List<int[]> Chords { get; } = [];

    public double Seconds => Chords.Count * stepSeconds;

    /// <summary>Adds one bar a word; chords joined by commas share their bar evenly.</summary>
    public void AddChords(RecipeLine line)
    {
        foreach (var bar in line.Words.Where(word => word != "|"))
        {
            var chords = bar.Split(',').Select(name => Notes.Chord(name) ?? throw line.Fault($"\"{name}\" is no chord"))
                .ToArray();
            Chords.AddRange(Enumerable.Range(0, stepsPerBar).Select(step => chords[step * chords.Length / stepsPerBar]));
        }
    }

    /// <param name="line">Gives the instrument, the octave, and the place for errors.</param>
    /// <param name="steps">The steps to play.</param>
    /// <param name="first">The number of the first step within the tune.</param>
    /// <param name="ring">Seconds for which every note is held beyond its steps.</param>
    public List<Note> Read(RecipeLine line, IReadOnlyList<string> steps, int first, double ring)
    {
        var notes = new List<Note>();
        var held = line.Number("hold", 0.9);
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] is "-" or ".") continue;

            var end = i + 1;
            while (end < steps.Count && steps[end] == "-") end++;
            var step = first + i;
            var velocity = Velocity + (step % stepsPerBar == 0 || steps[i] == "X" ? Accent : step % 2 == 1 ? -Accent / 2 : 0);
            var length = (TimeOf(first + end) - TimeOf(step)) * held + ring;
            notes.AddRange(steps[i].Split('+').SelectMany(name => Keys(line, name, step))
                .Select(key => new Note(TimeOf(step), length, key, velocity)));
        }

        return notes;
    }

    private double TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;

    private IEnumerable<int> Keys(RecipeLine line, string name, int step)
    {
        if (Instruments.DrumKey(line.Subject) is { } drum) return [drum];

        var shift = (int)line.Number("octave", 0) * Notes.Octave;
        if (Notes.TryParse(name, out var key)) return [key + shift];
        if (step >= Chords.Count) throw line.Fault($"\"{name}\" is no note, and there is no chord here");

        // Chord tones are folded into the octave around middle C, so that the accompaniment moves in small steps.
        const int Lowest = 55;
        int Folded(int tone) => Lowest + (tone + 10 * Notes.Octave - Lowest) % Notes.Octave + shift;
        var chord = Chords[step];
        var root = Folded(chord[0]);
        return name switch
        {
            "x" or "X" => chord.Select(Folded),
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "5," => [root + chord[2] - chord[0] - Notes.Octave],
            "8" => [root + Notes.Octave],
            _ => throw line.Fault($"\"{name}\" is neither a note nor one of x 1 3 5 5, 8"),
        };
    }
}
