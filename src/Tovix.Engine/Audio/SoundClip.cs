using System.Buffers.Binary;

namespace Tovix.Engine;

/// <summary>A mono Ogg Vorbis file. Its length is known at once; its samples are decoded only when they will be heard.</summary>
public sealed class SoundClip
{
    /// <summary>
    /// Longer clips are music, which streams for each play instead of staying in memory; shorter ones stay decoded for
    /// their next play, within the budget of their library's <see cref="KeptClips"/>.
    /// </summary>
    private const float LongestKept = 10;

    private readonly string _file;
    private readonly KeptClips _keeper;

    private SoundClip(ContentLibrary content, string path)
    {
        _file = Path.Combine(content.Root, path);
        _keeper = content.Clips;
        Name = Path.GetFileNameWithoutExtension(path);
        (SampleRate, SampleCount) = Measure(content.ReadBytes(path))
            ?? throw new ContentException(path, "this is no mono Ogg clip");
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>The clip of that name among the game's own sounds, or null.</summary>
    public static SoundClip? Named(string name) => Find(App.Current.Content, $"sounds/clips/{name}.ogg");

    /// <summary>The clip at a path of the content, or null when there is no such file.</summary>
    public static SoundClip? Find(ContentLibrary content, string path) =>
        content.Exists(path) ? content.Load(path, static (library, file) => new SoundClip(library, file)) : null;

    /// <summary>Music, whose voices each stream it from the file.</summary>
    public bool IsStreamed => Length > LongestKept;

    /// <summary>All the samples, which fill up in the background. Music is decoded anew for each call.</summary>
    public DecodedSound Decode() => IsStreamed ? StartDecoding() : _keeper.Samples(this, StartDecoding);

    /// <summary>The samples a few seconds at a time, for one voice.</summary>
    public SoundStream Stream(bool loops) => new(_file, SampleCount, loops);

    private DecodedSound StartDecoding() => new(_file, SampleCount);

    /// <summary>The first page of an Ogg file holds its rate, and the last page the number of its samples.</summary>
    private static (int Rate, int Count)? Measure(ReadOnlySpan<byte> ogg)
    {
        const int ChannelsAt = 39, RateAt = 40, PositionInPage = 6;
        var lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (!ogg.StartsWith("OggS"u8) || lastPage <= RateAt || lastPage + PositionInPage + sizeof(long) > ogg.Length) return null;

        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[RateAt..]);
        var count = BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + PositionInPage)..]);
        return ogg[ChannelsAt] == 1 && rate > 0 && count is > 0 and <= int.MaxValue ? (rate, (int)count) : null;
    }
}
