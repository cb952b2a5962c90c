using System.Globalization;

namespace Tovix.Engine;

/// <summary>One line of a hand-written content file, read word by word. Its errors name the file and the line.</summary>
public sealed class ContentLine(string file, int number, string[] words)
{
    private int _next;

    public bool AtEnd => _next == words.Length;

    public string? Peek => AtEnd ? null : words[_next];

    /// <summary>The lines that say something; '#' begins a comment.</summary>
    public static IEnumerable<ContentLine> Read(ContentLibrary content, string file) => content.ReadText(file).Split('\n')
        .Select((text, i) => new ContentLine(file, i + 1, text.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => !line.AtEnd);

    public string Word() => AtEnd ? throw Error("the line ends too early") : words[_next++];

    public List<string> Rest() => [.. words[_next..(_next = words.Length)]];

    /// <summary>A second reader at the same word.</summary>
    public ContentLine Fork() => (ContentLine)MemberwiseClone();

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word)
    {
        if (Peek != word) return false;
        _next++;
        return true;
    }

    public bool NextIsNumber => float.TryParse(Peek, CultureInfo.InvariantCulture, out _);

    public float Number() => Number(Word());

    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"\"{word}\" is not a number");

    public Color Color(string word) => word.Length == 6 && int.TryParse(word, NumberStyles.HexNumber, null, out var rgb)
        ? Engine.Color.Hex(rgb)
        : throw Error($"\"{word}\" is not a colour like FF8FA3");

    public ContentException Error(string problem) => new($"{file}:{number}", problem);
}
