/*
 * Renders a tune by walking its lines in order: chords extend the score, phrases are stored by
 * name, and play or back lines become tracks that are mixed at once. Chords and phrases must
 * therefore stand above the tracks that need them. Track turns steps into notes through the score,
 * and Render finishes the mix with room, loop and level. The score and phrases build up in the
 * instance, so each one renders once.
 */
namespace Birthday.Tools.Sounds;

/// <summary>Renders a <c>tune</c>: chords, named phrases, and the instruments that play them or back them.</summary>
internal sealed class TuneRenderer
{
    public const string Options = "tempo steps swing room level ending";

    private const string TrackOptions = "gain octave hold from to";

    private readonly Recipe _tune;
    private readonly int _stepsPerBar;
    private readonly Score _score;
    private readonly Dictionary<string, string[]> _phrases = [];

    public TuneRenderer(Recipe tune)
    {
        _tune = tune;
        _stepsPerBar = (int)tune.Heading.Number("steps", 8);
        // A step is half a beat: at tempo 120 it lasts 0.25 seconds, and a bar of 8 steps lasts 2.
        _score = new Score(30 / tune.Heading.Number("tempo", 120), _stepsPerBar, tune.Heading.Number("swing", 0));
    }

    public float[] Render()
    {
        float[] mix = [];
        foreach (var line in _tune.Lines)
        {
            switch (line.Kind)
            {
                case "chords": _score.AddChords(line); break;
                case "phrase": _phrases[line.Subject] = Bars(line); break;
                case "play" or "back":
                    var track = Track(line);
                    // Dividing by the loudness makes tracks equally loud before their gain
                    // applies, whatever the instrument.
                    Signal.Mix(ref mix, track, 0, line.Number("gain", 1) / Signal.Loudness(track));
                    break;
                default: throw line.Fault("a tune's lines begin with chords, phrase, play or back");
            }
        }

        var heading = _tune.Heading;
        if (mix.Length == 0 || _score.Seconds == 0) throw heading.Fault("a tune needs chords and an instrument");
        mix = Signal.WithRoom(mix, heading.Number("room", 0.22));
        // The room comes before the wrap so that its echo also crosses the seam. Four default bars
        // make an 8 second loop; an ending of 2 makes it 10 and leaves the tail more time before
        // it folds onto the start.
        mix = Signal.Wrap(mix, Signal.Count(_score.Seconds + heading.Number("ending", 0)));
        Signal.Level(mix, heading.Number("level", -20));
        return mix;
    }

    private float[] Track(RecipeLine line)
    {
        line.ReadOptions(TrackOptions);
        var first = ((int)line.Number("from", 1) - 1) * _stepsPerBar;
        // Bars count from 1 and "to" is included: from 3 to 4 with 8 steps gives first 16 and room
        // 32 - 16 = 16.
        var room = (line.Has("to") ? (int)line.Number("to", 0) * _stepsPerBar : _score.Chords.Count) - first;
        string[] steps;
        if (line.Kind == "play")
        {
            steps = [.. line.Body.SelectMany(name =>
                _phrases.GetValueOrDefault(name) ?? throw line.Fault($"no phrase \"{name}\""))];
            if (steps.Length > room) throw line.Fault("the phrases are longer than the chords");
        }
        else
        {
            var pattern = Bars(line);
            // A backing pattern repeats to fill its range and may be cut off within a repeat,
            // while played phrases sound once and may end early.
            steps = [.. Enumerable.Range(0, room).Select(step => pattern[step % pattern.Length])];
        }

        return Instruments.Play(line, _score.Read(line, steps, first, ring: 0));
    }

    private string[] Bars(RecipeLine line)
    {
        var bars = string.Join(' ', line.Body).Split('|')
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        // An empty bar faults too, so a body must not begin or end with "|".
        var wrong = bars.FindIndex(bar => bar.Length != _stepsPerBar);
        return wrong < 0 ? [.. bars.SelectMany(bar => bar)] : throw line.Fault($"bar {wrong + 1} has not {_stepsPerBar} steps");
    }
}
