/*
 * Turns the lines of a rig file into a Rig in two passes. ReadFile goes through the file, and
 * through each included one where it is named, and gathers parts, skins, pictures and animations
 * by name. Read then turns names into indices and dresses each skin with sprites. The fields are
 * never cleared, so one reader serves one rig.
 */
using System.Numerics;

namespace Tovix.Engine;

/// <summary>Reads a <c>.rig</c> file and those it includes. The format is described in docs/content.md.</summary>
internal sealed class RigReader(ContentLibrary content)
{
    private const string NoPicture = "-";

    private readonly List<string> _sheets = [];
    private readonly List<Part> _parts = [];
    /// <summary>
    /// A picture's position here is its index in poses, Show keys and each skin's array, so entries
    /// are only added at the end. The line is the first that named it, for errors.
    /// </summary>
    private readonly OrderedDictionary<string, ContentLine> _pictures = [];
    private readonly Dictionary<string, Dictionary<string, string>> _skins = new() { [Rig.DefaultSkin] = [] };
    private readonly OrderedDictionary<string, Animation> _animations = [];
    private readonly HashSet<string> _filesRead = [];
    /// <summary>
    /// The latest animation declared, in whichever file; tracks and events go to it.
    /// </summary>
    private Animation? _animation;
    private float _mix;

    public Rig Read(string path)
    {
        ReadFile(path);
        var file = $"art/{path}.rig";
        foreach (var part in _parts) GiveOwnSlotIfSkinned(part);
        RigPart[] parts = [.. _parts.Select(part => new RigPart(
            part.Name, IndexOf(part.Parent, part.Line), IndexOf(part.Clip, part.Line), part.IsHidden,
            part.Rest with { Picture = PictureIndex(part.Picture, part.Line) }))];
        // The query runs only inside the Rig constructor, so an unknown part in a track is
        // reported from there.
        var animations = _animations.Select(pair => new RigAnimation(pair.Key, pair.Value.Length,
            [.. pair.Value.Tracks.Select(track => new RigTrack(IndexOf(track.Part, track.Line), track.Channel, track.Keys, track.Repeats))],
            [.. pair.Value.Events.Order()]));
        if (_skins.Values.SelectMany(skin => skin.Keys).FirstOrDefault(name => !_pictures.ContainsKey(name)) is { } stray)
        {
            throw new ContentException(file, $"a skin exchanges the picture \"{stray}\", which no part shows");
        }

        return new Rig(file, parts, _skins.Keys.ToDictionary(skin => skin, skin => Dress(skin, file)), animations, _mix);
    }

    /// <summary>
    /// File offsets are in pixels with y pointing down; poses are in world units with y up, which
    /// is also why turns are negated.
    /// </summary>
    private static Vec2 Offset(float x, float y) => new Vec2(x, -y) / Sprite.PixelsPerUnit;

    private void ReadFile(string path)
    {
        // Skipping a file already read lets two includes share one and ends a circle of includes.
        if (!_filesRead.Add(path)) return;

        // A file's own sheets are searched before those of the files it includes.
        var nextSheet = _sheets.Count;
        // With "sheet a", an include that brings x, then "sheet c", a goes to 0, x to 1, and c is
        // inserted at 1, giving a, c, x.
        foreach (var line in ContentLine.Read(content, $"art/{path}.rig"))
        {
            switch (line.Word())
            {
                case "sheet": line.Rest().ForEach(sheet => _sheets.Insert(nextSheet++, sheet)); break;
                case "include": line.Rest().ForEach(ReadFile); break;
                case "mix": _mix = line.Number(); break;
                case "bone": ReadPart(line, hasPicture: false); break;
                case "part": ReadPart(line, hasPicture: true); break;
                case "skin": ReadSkin(line); break;
                case "anim": ReadAnimation(line); break;
                case "event": ReadEvent(line); break;
                case var word: ReadTrack(word, line); break;
            }

            if (!line.AtEnd) throw line.Error($"\"{line.Peek}\" is not understood");
        }

        if (content.Exists($"art/{path}.svg")) _sheets.Insert(nextSheet, path);
    }

    /// <summary>
    /// A name met again changes the known part and keeps the settings that the line leaves out, so
    /// a file can adjust parts it includes. The bone or part keyword matters only the first time.
    /// </summary>
    private void ReadPart(ContentLine line, bool hasPicture)
    {
        var name = line.Word();
        var part = _parts.Find(known => known.Name == name);
        if (part is null) _parts.Add(part = new Part(name, line) { Picture = hasPicture ? name : NoPicture });
        while (!line.AtEnd)
        {
            switch (line.Word())
            {
                case "on": part.Parent = line.Word(); break;
                case "at": part.Rest.Position = Offset(line.Number(), line.Number()); break;
                case "turn": part.Rest.Angle = -line.Number(); break;
                case "scale": part.Rest.Scale = line.Number() is var x && line.NextIsNumber ? (x, line.Number()) : (x, x); break;
                case "alpha": part.Rest.Tint = part.Rest.Tint.WithAlpha(line.Number()); break;
                case "tint": part.Rest.Tint = line.Color(line.Word()).WithAlpha(part.Rest.Tint.A); break;
                case "show": part.Picture = line.Word(); break;
                case "clip": part.Clip = line.Word(); break;
                case "hidden": part.IsHidden = true; break;
                case "after":
                    // Removed first, so that the index is counted without it: moving a after c in
                    // a, b, c leaves b, c, and inserting at 2 gives b, c, a.
                    _parts.Remove(part);
                    _parts.Insert(IndexOf(line.Word(), line) + 1, part);
                    break;
                case var word: throw line.Error($"a part has no \"{word}\"");
            }
        }
    }

    // A skin may name a part in place of the picture that it shows at rest.
    private void GiveOwnSlotIfSkinned(Part part)
    {
        // If a part hand shows fist and a skin says hand=glove, the part gets a slot named hand,
        // which the default skin fills with fist and that skin with glove. Parts' pictures are not
        // in _pictures yet, hence both checks.
        var isAlsoAPicture = _pictures.ContainsKey(part.Name) || _parts.Exists(other => other.Picture == part.Name);
        if (isAlsoAPicture || !_skins.Values.Any(skin => skin.ContainsKey(part.Name))) return;
        _skins[Rig.DefaultSkin].TryAdd(part.Name, part.Picture);
        part.Picture = part.Name;
    }

    /// <summary>
    /// Lines for the same skin add up, and the last exchange for a picture wins.
    /// </summary>
    private void ReadSkin(ContentLine line)
    {
        var name = line.Word();
        _skins.TryAdd(name, []);
        foreach (var word in line.Rest())
        {
            if (word.Split('=') is not [var picture, var instead]) throw line.Error($"\"{word}\" is not PICTURE=OTHER");
            _skins[name][picture] = instead;
        }
    }

    /// <summary>
    /// Takes a length, a source animation or both. A run of length 2 made from a walk of length 1
    /// has a stretch of 2, so a key at 0.5 moves to 1. Keys and lists are copied, so later lines
    /// leave the source as it was.
    /// </summary>
    private void ReadAnimation(ContentLine line)
    {
        var name = line.Word().Trim('"');
        var length = line.NextIsNumber ? line.Number() : (float?)null;
        var source = !line.Take("=") && !line.Take("from") ? new Animation(length ?? throw line.Error("the length is missing"), [], [])
            : line.Word().Trim('"') is var other && _animations.TryGetValue(other, out var known) ? known
            : throw line.Error($"there is no animation \"{other}\" above");
        var stretch = length is null || source.Length == 0 ? 1 : length.Value / source.Length;
        _animations[name] = _animation = new Animation(length ?? source.Length,
            [.. source.Tracks.Select(track => track with { Keys = [.. track.Keys.Select(key => key with { Time = key.Time * stretch })] })],
            [.. source.Events.Select(happening => happening with { Time = happening.Time * stretch })]);
    }

    private void ReadEvent(ContentLine line)
    {
        var name = line.Word();
        (_animation ?? throw line.Error("an event belongs under an animation")).Events
            .AddRange(line.Rest().Select(time => (line.Number(time), name)));
    }

    private void ReadTrack(string head, ContentLine line)
    {
        if (_animation is null || head.Split('.') is not [var part, var word] || !Enum.TryParse(word, true, out RigChannel channel))
        {
            throw line.Error($"\"{head}\" is not understood");
        }

        var keys = new List<RigKey>();
        while (line.Peek is not (null or "repeat"))
        {
            var key = line.Word();
            if (key.Split(':') is [var time, var value])
            {
                // An ease word applies to the key before it. Until one comes, a key eases in and
                // out, but a Show key jumps, since nothing lies between two picture indices.
                keys.Add(new RigKey(line.Number(time), Value(channel, value, line), channel == RigChannel.Show ? null : Ease.InOutSine));
                if (keys is [.., var before, var last] && last.Time < before.Time) throw line.Error($"\"{key}\" is out of order");
            }
            else if (keys.Count > 0 && key == "step") keys[^1] = keys[^1] with { Ease = null };
            else if (keys.Count > 0 && Enum.TryParse(key, true, out Ease ease)) keys[^1] = keys[^1] with { Ease = ease };
            else throw line.Error($"\"{key}\" is neither TIME:VALUE nor an ease");
        }

        if (keys.Count == 0) throw line.Error("a track needs a key");
        // The new track replaces one of the same part and channel, which is how an animation made
        // from another overrides it.
        _animation.Tracks.RemoveAll(track => track.Part == part && track.Channel == channel);
        _animation.Tracks.Add(new Track(part, channel, [.. keys], line.Take("repeat"), line));
    }

    private Vector3 Value(RigChannel channel, string text, ContentLine line)
    {
        if (channel == RigChannel.Show) return new(PictureIndex(text, line), 0, 0);
        if (channel == RigChannel.Tint) return line.Color(text) is var color ? new(color.R, color.G, color.B) : default;

        var numbers = text.Split(',');
        // A single number is both first and last, so a scale of 2 becomes (2, 2) while 2,3 becomes
        // (2, 3).
        var (first, last) = (line.Number(numbers[0]), line.Number(numbers[^1]));
        var pair = channel switch
        {
            RigChannel.Move => Offset(first, last),
            RigChannel.X => Offset(first, 0),
            RigChannel.Y => Offset(0, first),
            RigChannel.Turn => new Vec2(-first, 0),
            _ => new Vec2(first, last),
        };
        return new(pair.X, pair.Y, 0);
    }

    /// <summary>
    /// Enters the name on first use. The mark for no picture is never entered, so its lookup gives
    /// -1.
    /// </summary>
    private int PictureIndex(string name, ContentLine line)
    {
        if (name != NoPicture) _pictures.TryAdd(name, line);
        return _pictures.IndexOf(name);
    }

    private int IndexOf(string? name, ContentLine line) => name is null ? -1
        : _parts.FindIndex(part => part.Name == name) is >= 0 and var index ? index
        : throw line.Error($"there is no part \"{name}\"");

    /// <summary>
    /// Gives one sprite per entry of _pictures, in that order. The skin's own exchange comes first,
    /// then the default skin's, then the picture's own name; the first sheet that has it supplies
    /// the sprite.
    /// </summary>
    private Sprite?[] Dress(string skin, string file) => [.. _pictures.Select(picture =>
    {
        var instead = _skins[skin].GetValueOrDefault(picture.Key) ?? _skins[Rig.DefaultSkin].GetValueOrDefault(picture.Key);
        var name = instead ?? picture.Key;
        var sprite = _sheets.Select(path => Sheet.Load(content, path).Find(name)).FirstOrDefault(found => found is not null);

        // A name that only some skins fill is an empty slot in the others.
        var mayBeEmpty = instead is null ? _skins.Values.Any(other => other.ContainsKey(name)) : instead == NoPicture;
        return sprite is not null || mayBeEmpty ? sprite
            : throw picture.Value.Error($"no sheet of {file} has the picture \"{name}\" (skin \"{skin}\")");
    })];

    private sealed record Part(string Name, ContentLine Line)
    {
        /// <summary>
        /// A field, not a property, so that ReadPart can set members of the struct in place.
        /// </summary>
        public PartPose Rest = new(Vec2.Zero, 0, Vec2.One, Color.White, -1);

        public required string Picture { get; set; }

        public string? Parent { get; set; }

        public string? Clip { get; set; }

        public bool IsHidden { get; set; }
    }

    /// <summary>
    /// Holds its part by name, because later lines may still add or move parts and so shift the
    /// indices.
    /// </summary>
    private sealed record Track(string Part, RigChannel Channel, RigKey[] Keys, bool Repeats, ContentLine Line);

    private sealed record Animation(float Length, List<Track> Tracks, List<(float Time, string Name)> Events);
}
