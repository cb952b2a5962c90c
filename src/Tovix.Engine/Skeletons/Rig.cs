namespace Tovix.Engine;

/// <summary>A figure as its <c>.rig</c> file describes it: parts on bones, skins and animations.</summary>
public sealed class Rig
{
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, Sprite?[]> _skins;
    private readonly OrderedDictionary<string, RigAnimation> _animations;

    internal Rig(string file, RigPart[] parts, Dictionary<string, Sprite?[]> skins, IEnumerable<RigAnimation> animations, float mix)
    {
        (File, Parts, _skins, Mix) = (file, parts, skins, mix);
        _animations = new(animations.Select(animation => KeyValuePair.Create(animation.Name, animation)));
        ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(DepthOf)];

        int DepthOf(int part)
        {
            var depth = 0;
            for (var above = part; parts[above].Parent >= 0; above = parts[above].Parent)
            {
                if (++depth > parts.Length) throw new ContentException(file, $"\"{parts[part].Name}\" hangs on itself");
            }

            return depth;
        }
    }

    public string File { get; }

    public IReadOnlyCollection<string> Skins => _skins.Keys;

    public IReadOnlyList<RigAnimation> Animations => _animations.Values;

    /// <summary>In drawing order.</summary>
    internal RigPart[] Parts { get; }

    internal int[] ParentsFirst { get; }

    /// <summary>Seconds of cross-fade between two animations.</summary>
    internal float Mix { get; }

    public static Rig Load(ContentLibrary content, string path) =>
        content.Load(path, static (library, name) => new RigReader(library).Read(name));

    /// <summary>An area's rigs, without those that others include: they may lack pictures of their own.</summary>
    public static IEnumerable<string> List(ContentLibrary content, string area) =>
        Art.List(content, area, ".rig").Except(content.List("art", ".rig")
            .SelectMany(file => ContentLine.Read(content, file)).Where(line => line.Take("include")).SelectMany(line => line.Rest())
            .Where(path => path != area));

    public RigAnimation Animation(string name) =>
        _animations.GetValueOrDefault(name) ?? throw new ContentException(File, $"there is no animation \"{name}\"");

    /// <exception cref="ContentException">The rig has no such skin.</exception>
    internal void CheckSkin(string skin) => Pictures(skin);

    internal Sprite?[] Pictures(string skin) =>
        _skins.GetValueOrDefault(skin) ?? throw new ContentException(File, $"there is no skin \"{skin}\"");

    internal int IndexOf(string part) => Array.FindIndex(Parts, candidate => candidate.Name == part) is >= 0 and var index
        ? index
        : throw new ContentException(File, $"there is no bone \"{part}\"");
}

/// <summary>A bone, with or without a picture. Parent and clip are indices of parts, or -1.</summary>
internal sealed record RigPart(string Name, int Parent, int Clip, bool IsHidden, PartPose Rest);

/// <summary>How a part stands against its parent, in world units and with y up. The picture is an index into a skin, or -1.</summary>
internal record struct PartPose(Vec2 Position, float Angle, Vec2 Scale, Color Tint, int Picture)
{
    /// <summary>Pictures and alpha switch at once: a blend would show both or neither.</summary>
    public static PartPose Blend(in PartPose from, in PartPose to, float t) => to with
    {
        Position = Vec2.Lerp(from.Position, to.Position, t),
        Angle = to.Angle + Angles.Between(to.Angle, from.Angle) * (1 - t),
        Scale = Vec2.Lerp(from.Scale, to.Scale, t),
    };
}
