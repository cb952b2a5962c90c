/*
 * Turns the lines of an effect file into an EffectSet, from top to bottom in one pass. Read
 * chooses a branch by a line's first word and gathers sheets, included sets and drafts; emitter
 * lines work on the last draft. Order therefore matters: a sheet, an include or a source effect
 * must stand above the line that uses it. The lists are not emptied between reads, so a reader
 * serves one file.
 */
using System.Numerics;

namespace Tovix.Engine;

/// <summary>Reads an <c>.fx</c> file. The format is described in docs/content.md.</summary>
internal sealed class EffectReader(ContentLibrary content)
{
    private const float Pixel = 1 / Sprite.PixelsPerUnit;

    private readonly List<Sheet> _sheets = [];
    private readonly List<EffectSet> _included = [];
    private readonly List<Draft> _drafts = [];

    public EffectSet Read(string path)
    {
        var file = $"art/{path}.fx";
        // The sheet of the same path is optional; added first, it wins when a later sheet has a
        // picture of the same name.
        if (content.Exists($"art/{path}.svg")) _sheets.Add(Sheet.Load(content, path));
        foreach (var line in ContentLine.Read(content, file))
        {
            if (line.Take("sheet")) _sheets.AddRange(line.Rest().Select(sheet => Sheet.Load(content, sheet)));
            else if (line.Take("include")) _included.AddRange(line.Rest().Select(other => EffectSet.Load(content, other)));
            else if (line.Take("effect")) ReadEffect(line);
            else if (_drafts.Count == 0) throw line.Error($"\"{line.Peek}\" belongs under an effect");
            else if (line.Take("with")) Borrow(line);
            else ReadEmitter(line, _drafts[^1].Emitters);
        }

        return new EffectSet(file, [.. _drafts.Select(draft => draft.Finish())]);
    }

    private void ReadEffect(ContentLine line)
    {
        var name = line.Word();
        if (_drafts.Exists(draft => draft.Name == name)) throw line.Error($"the effect \"{name}\" stands twice");
        // The draft must be in the list before Borrow runs, since Borrow adds to the last one.
        _drafts.Add(new Draft(name, line.Take("loop"), [], line));
        if (line.Take("from")) Borrow(line);
        else if (!line.AtEnd) throw line.Error($"\"{line.Peek}\" is not understood");
    }

    private void Borrow(ContentLine line)
    {
        var name = line.Word();
        // The last draft is skipped, so an effect cannot borrow from itself. Effects of this file
        // win over included ones, and Finish throws if the source has no emitters yet.
        var source = _drafts.SkipLast(1).FirstOrDefault(draft => draft.Name == name)?.Finish()
            ?? _included.Select(set => set.Find(name)).FirstOrDefault(found => found is not null)
            ?? throw line.Error($"there is no effect \"{name}\" above");
        // Reading uses up a line's words, so each borrowed emitter gets its own fork and all of
        // them receive the same settings.
        _drafts[^1].Emitters.AddRange(source.Emitters.Select(emitter => WithSettings(emitter, line.Fork())));
    }

    private void ReadEmitter(ContentLine line, List<Emitter> emitters)
    {
        if (line.Take("emit"))
        {
            // Pictures run up to "burst" or "rate", so "emit a b burst 5 life 1~2" takes two
            // pictures and leaves the rest as settings.
            var pictures = new List<Sprite>();
            while (line.Peek is not (null or "burst" or "rate")) pictures.Add(Picture(line.Word(), line));
            if (pictures.Count == 0 || line.AtEnd) throw line.Error("an emitter needs pictures, then a burst or a rate");
            emitters.Add(new Emitter([.. pictures]));
        }

        if (emitters.Count == 0) throw line.Error($"\"{line.Peek}\" belongs under an emitter");
        // Emitters are immutable, so the changed copy takes the old one's place. A line without
        // "emit" changes the last emitter, even a borrowed one.
        emitters[^1] = WithSettings(emitters[^1], line);
    }

    private Sprite Picture(string name, ContentLine line) =>
        _sheets.Select(sheet => sheet.Find(name)).FirstOrDefault(found => found is not null)
        ?? throw line.Error($"no sheet has the picture \"{name}\"");

    private static Emitter WithSettings(Emitter emitter, ContentLine line)
    {
        while (!line.AtEnd) emitter = WithSetting(emitter, line);
        // Checked once the whole line is read. Particles divide their age by their life, and
        // looping bursts divide by Time, so neither may be 0.
        return emitter is { Time: > 0, Life: { Min: > 0, Max: > 0 } }
            ? emitter
            : throw line.Error("life or time is not above 0");
    }

    /// <summary>
    /// Each arm reads its values in the order they are written. Lengths become world units, and y
    /// and angles change sign: "at 10 20" gives (10, -20) * Pixel, and "angle 30~60" gives -30 to
    /// -60.
    /// </summary>
    private static Emitter WithSetting(Emitter emitter, ContentLine line) => line.Word() switch
    {
        "burst" => emitter with { Burst = (int)line.Number() },
        "rate" => emitter with { Rate = line.Number() },
        "delay" => emitter with { Delay = line.Number() },
        "time" => emitter with { Time = line.Number() },
        "life" => emitter with { Life = Spread(line) },
        "at" => emitter with { Center = new Vec2(line.Number(), -line.Number()) * Pixel },
        "box" => emitter with { Box = new Vec2(line.Number(), line.Number()) * Pixel },
        "radius" => emitter with { Radius = Spread(line) * Pixel },
        "angle" => emitter with { Direction = Spread(line) * -1 },
        "speed" => emitter with { Speed = Spread(line) * Pixel },
        "gravity" => emitter with { Gravity = line.Number() * Pixel },
        "drag" => emitter with { Drag = line.Number() },
        "size" => emitter with { Size = Spread(line) },
        "turn" => emitter with { Turn = Spread(line) * -1 },
        "spin" => emitter with { Spin = Spread(line) * -1 },
        "tumble" => emitter with { Tumble = Spread(line) },
        "flutter" => emitter with { Flutter = Spread(line) * Pixel },
        "tint" => emitter with { Tints = Tints(line) },
        "grow" => emitter with { Grow = Keys(line, word => new Vector3(line.Number(word))) },
        "fade" => emitter with { Fade = Keys(line, word => new Vector3(line.Number(word))) },
        "shade" => emitter with { Shade = Keys(line, word => line.Color(word) is var c ? new Vector3(c.R, c.G, c.B) : default) },
        "local" => emitter with { IsLocal = true },
        "align" => emitter with { IsAligned = true },
        var word => throw line.Error($"an emitter has no \"{word}\""),
    };

    private static Spread Spread(ContentLine line)
    {
        // Without a "~" there is one part, which both indices reach: "5" gives 5 to 5, "2~4" gives
        // 2 to 4.
        var ends = line.Word().Split('~', 2);
        return new(line.Number(ends[0]), line.Number(ends[^1]));
    }

    private static Color[] Tints(ContentLine line)
    {
        // The first word must be a colour; later ones count only with six hex digits. The length
        // matters, as the setting "fade" is all hex digits too.
        List<Color> tints = [line.Color(line.Word())];
        while (line.Peek is { Length: 6 } word && word.All(char.IsAsciiHexDigit)) tints.Add(line.Color(line.Word()));
        return [.. tints];
    }

    private static LifeKeys Keys(ContentLine line, Func<string, Vector3> value)
    {
        var keys = new List<(float Time, Vector3 Value)>();
        while (line.Peek?.Split(':') is [var time, var word])
        {
            keys.Add((line.Number(time), value(word)));
            // LifeKeys.At walks the keys in order, so times must rise: "0:1 0.5:0" passes, "0:1
            // 0:0" does not. The word is taken only afterwards, so that the error can still quote
            // it.
            if (keys.Count > 1 && keys[^1].Time <= keys[^2].Time) throw line.Error($"\"{line.Peek}\" is out of order");
            line.Word();
        }

        return keys.Count > 0 ? new([.. keys]) : throw line.Error("keys like 0:1 are missing");
    }

    private sealed record Draft(string Name, bool Loops, List<Emitter> Emitters, ContentLine Line)
    {
        /// <summary>
        /// Emitters arrive on later lines, so this can only be checked on use; the kept line places
        /// the error at the effect. ParticleEffect takes a maximum over its emitters, which fails
        /// on none.
        /// </summary>
        public ParticleEffect Finish() =>
            Emitters.Count > 0 ? new(Name, [.. Emitters], Loops) : throw Line.Error($"\"{Name}\" emits nothing");
    }
}
