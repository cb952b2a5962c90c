using NVorbis;

namespace Tovix.Engine;

/// <summary>A clip's samples, decoded on a worker thread so that neither a frame nor the audio device waits for them.</summary>
public sealed class DecodedSound
{
    private const int Chunk = 4096;

    private readonly short[] _samples;
    private volatile int _ready;

    internal DecodedSound(string file, int count)
    {
        _samples = new short[count];
        Finished = Task.Run(() => Fill(file));
    }

    /// <summary>Faults when the file is damaged; what could not be decoded is silence.</summary>
    public Task Finished { get; }

    public int Count => _samples.Length;

    /// <summary>How many samples can be read so far.</summary>
    public int Ready => _ready;

    /// <summary>From -1 to 1.</summary>
    public float this[int index] => _samples[index] / (float)short.MaxValue;

    private void Fill(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var buffer = new float[Chunk];
            while (reader.ReadSamples(buffer, 0, Math.Min(Chunk, Count - _ready)) is > 0 and var read)
            {
                for (var i = 0; i < read; i++) _samples[_ready + i] = (short)(buffer[i] * short.MaxValue);
                _ready += read;
            }
        }
        finally
        {
            _ready = Count;
        }
    }
}
