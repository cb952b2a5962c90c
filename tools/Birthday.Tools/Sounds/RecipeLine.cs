/*
 * Splits a recipe line into its parts and reads typed values from them. The constructor only cuts
 * the text; options stay unknown until ReadOptions is called with the allowed names, and the
 * getters fall back to their defaults until then. Errors are built by Fault, which puts the line's
 * place in front.
 */
using System.Globalization;

namespace Birthday.Tools.Sounds;

/// <summary>One line of a recipe: <c>KIND SUBJECT option value … : body</c>.</summary>
public sealed class RecipeLine
{
    private readonly string _place;
    private readonly Dictionary<string, string> _options = [];

    public RecipeLine(string text, string place)
    {
        _place = place;
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Joining with single spaces keeps indentation and alignment out of the text that a clip
        // is given.
        Text = string.Join(' ', words);
        Kind = words[0];
        Words = [.. words.Skip(1).TakeWhile(word => word != ":")];
        // Skips the kind, the words and the colon: "play flute gain 2 : a b" has three words, so
        // five are skipped and the body is [a, b]. Without a colon the body is empty.
        Body = [.. words.Skip(Words.Length + 2)];
    }

    public string Text { get; }
    public string Kind { get; }
    public string[] Words { get; }
    public string[] Body { get; }
    public string Subject => Words.Length > 0 ? Words[0] : throw Fault($"\"{Kind}\" needs a name or a value");

    /// <summary>Reads the options that follow the subject, refusing any that is not in the space-separated list.</summary>
    public void ReadOptions(string allowed)
    {
        // Options come in pairs after the subject; when one is repeated, the last value wins.
        for (var i = 1; i < Words.Length; i += 2)
        {
            if (!allowed.Split(' ').Contains(Words[i])) throw Fault($"unknown option \"{Words[i]}\"; known are: {allowed}");
            _options[Words[i]] = i + 1 < Words.Length ? Words[i + 1] : throw Fault($"\"{Words[i]}\" needs a value");
        }
    }

    public bool Has(string option) => _options.ContainsKey(option);

    public double Number(string option, double fallback) => _options.TryGetValue(option, out var text) ? Parse(text) : fallback;

    public Contour? Contour(string option) => _options.TryGetValue(option, out var text) ? ParseContour(text) : null;

    /// <summary>An option written as <c>rate,depth</c>.</summary>
    public (double Rate, double Depth) Wobble(string option) => _options.GetValueOrDefault(option, "0,0").Split(',') switch
    {
        [var rate, var depth] => (Parse(rate), Parse(depth)),
        _ => throw Fault($"\"{option}\" is written as rate,depth"),
    };

    /// <summary>
    /// Points are parted by "&gt;" and each is tried as a note before it is read as a plain number,
    /// so both may be mixed in one curve.
    /// </summary>
    public Contour ParseContour(string text) =>
        new([.. text.Split('>').Select(point => Notes.TryParse(point, out var note) ? Notes.Frequency(note) : Parse(point))]);

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    public InvalidDataException Fault(string message) => new($"{_place}: {message}");

    private double Parse(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Fault($"\"{text}\" is not a number");
}
