namespace Tovix.Engine;

/// <summary>
/// The short clips of one content library that stay decoded for their next play, those played least lately going first
/// beyond a budget. Runs on one library share its clips, and so share these samples too.
/// </summary>
internal sealed class KeptClips
{
    /// <summary>All of a birthday's voices and noises would take 27 MB.</summary>
    private const long MostBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly LinkedList<(SoundClip Clip, DecodedSound Samples)> _kept = [];
    private readonly Dictionary<SoundClip, LinkedListNode<(SoundClip Clip, DecodedSound Samples)>> _places = [];
    private long _bytes;

    /// <summary>The clip's samples, decoded now unless they are still kept.</summary>
    public DecodedSound Samples(SoundClip clip, Func<DecodedSound> decode)
    {
        lock (_lock)
        {
            if (_places.TryGetValue(clip, out var place))
            {
                _kept.Remove(place);
            }
            else
            {
                place = new((clip, decode()));
                _places.Add(clip, place);
                _bytes += Bytes(clip);
            }

            _kept.AddFirst(place);
            while (_bytes > MostBytes && _kept.Last is { Value.Clip: var oldest } && oldest != clip)
            {
                // A voice that still plays it holds on to its samples.
                _kept.RemoveLast();
                _places.Remove(oldest);
                _bytes -= Bytes(oldest);
            }

            return place.Value.Samples;
        }
    }

    private static long Bytes(SoundClip clip) => clip.SampleCount * sizeof(short);
}
