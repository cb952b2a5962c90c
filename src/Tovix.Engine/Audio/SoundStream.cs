using NVorbis;

namespace Tovix.Engine;

/// <summary>
/// A long clip's samples for the one voice that plays it, decoded on worker threads a few seconds ahead of it, so that music
/// takes the same small memory however long it is. Places run on past the clip's end when it loops.
/// </summary>
public sealed class SoundStream
{
    private const int Capacity = 1 << 17, Chunk = 4096;

    private readonly string _file;
    private readonly short[] _ring = new short[Capacity];
    private readonly float[] _decoded = new float[Chunk];
    private VorbisReader? _reader;
    private long _placeInClip;
    private long _ready, _passed, _end = long.MaxValue;
    private volatile bool _isClosed;

    /// <summary>1 while a worker decodes, and for good once the file is let go.</summary>
    private int _isFilling = 1;

    internal SoundStream(string file, int count, bool loops)
    {
        (_file, Count, Loops) = (file, count, loops);
        ThreadPool.UnsafeQueueUserWorkItem(static stream => stream.Fill(), this, preferLocal: false);
    }

    /// <summary>The clip's samples.</summary>
    public int Count { get; }

    public bool Loops { get; }

    /// <summary>Places below this can be read; every place can, once the clip has ended for good.</summary>
    public long Ready => Volatile.Read(ref _end) == long.MaxValue ? Volatile.Read(ref _ready) : long.MaxValue;

    /// <summary>From -1 to 1; silence before the start, after the end and where the file is damaged.</summary>
    public float this[long place] =>
        place < 0 || place >= Volatile.Read(ref _end) ? 0 : _ring[place & (Capacity - 1)] / (float)short.MaxValue;

    /// <summary>Tells that nothing before <paramref name="place"/> is read any more, which makes room for what follows.</summary>
    public void Pass(long place)
    {
        if (place <= _passed) return;
        Volatile.Write(ref _passed, place);
        var isRunningLow = Volatile.Read(ref _ready) - place < Capacity / 2;
        if (isRunningLow && Interlocked.CompareExchange(ref _isFilling, 1, 0) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static stream => stream.Fill(), this, preferLocal: false);
    }

    /// <summary>Lets go of the file: nothing more is decoded.</summary>
    public void Close()
    {
        _isClosed = true;
        if (Interlocked.CompareExchange(ref _isFilling, 1, 0) == 0) LetGo();
    }

    private void Fill()
    {
        try
        {
            while (!_isClosed && _end == long.MaxValue && _ready + Chunk <= Volatile.Read(ref _passed) + Capacity) DecodeChunk();
        }
        // On a worker thread of its own, whatever a damaged file throws would end the game.
        catch (Exception problem)
        {
            Log.Warn($"{Path.GetFileName(_file)} could not be decoded further: {problem.Message}");
            Volatile.Write(ref _end, _ready);
        }

        if (_isClosed || _end != long.MaxValue) LetGo();
        else Volatile.Write(ref _isFilling, 0);

        // A close that came while this worker was busy found nobody to let go of the file.
        if (_isClosed && Interlocked.CompareExchange(ref _isFilling, 1, 0) == 0) LetGo();
    }

    private void DecodeChunk()
    {
        _reader ??= new VorbisReader(_file);
        var wanted = (int)Math.Min(Chunk, Count - _placeInClip);
        var read = _reader.ReadSamples(_decoded, 0, wanted);
        // A file that holds fewer samples than it says is made up to its length with silence.
        if (read <= 0) Array.Clear(_decoded, 0, read = wanted);

        for (var i = 0; i < read; i++) _ring[(_ready + i) & (Capacity - 1)] = (short)(Math.Clamp(_decoded[i], -1, 1) * short.MaxValue);
        _placeInClip += read;
        Volatile.Write(ref _ready, _ready + read);
        if (_placeInClip < Count) return;

        if (!Loops)
        {
            Volatile.Write(ref _end, _ready);
            return;
        }

        // From the beginning of the file again, exactly as the first time.
        _placeInClip = 0;
        _reader.Dispose();
        _reader = null;
    }

    private void LetGo()
    {
        _reader?.Dispose();
        _reader = null;
    }
}
