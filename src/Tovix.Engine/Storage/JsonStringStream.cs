using System.Globalization;
using System.Text;

namespace Tovix.Engine;

/// <summary>
/// The UTF-8 text of a JSON string, unescaped as it is read from the string's stored form, so that a string of any length
/// is never held whole. The stored form must have been read as valid JSON already.
/// </summary>
internal sealed class JsonStringStream(byte[] stored, int start, int length) : Stream
{
    private readonly int _end = start + length;

    // The bytes of an escaped character that did not fit into the last read.
    private readonly byte[] _pending = new byte[4];
    private int _at = start;
    private int _pendingAt;
    private int _pendingEnd;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var written = 0;
        while (written < buffer.Length)
        {
            if (_pendingAt < _pendingEnd)
            {
                buffer[written++] = _pending[_pendingAt++];
                continue;
            }

            if (_at == _end) break;
            if (stored[_at] == '\\' && !IsPlainEscape(stored[_at + 1]))
            {
                Unescape(buffer, ref written);
                continue;
            }

            // A string that holds JSON has an escaped quote every few bytes, so they are taken in the same loop.
            var rest = stored.AsSpan(_at, _end - _at);
            var at = 0;
            for (; written < buffer.Length && at < rest.Length; written++)
            {
                var letter = rest[at];
                if (letter == '\\' && !IsPlainEscape(letter = rest[at + 1])) break;
                buffer[written] = letter;
                at += rest[at] == '\\' ? 2 : 1;
            }

            _at += at;
        }

        return written;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    private static bool IsPlainEscape(byte letter) => letter is (byte)'"' or (byte)'\\' or (byte)'/';

    /// <summary>Writes the character of the escape at the read position, or keeps back what does not fit.</summary>
    private void Unescape(Span<byte> buffer, ref int written)
    {
        var letter = stored[_at + 1];
        _at += 2;
        var rune = letter switch
        {
            (byte)'b' => new Rune('\b'),
            (byte)'f' => new Rune('\f'),
            (byte)'n' => new Rune('\n'),
            (byte)'r' => new Rune('\r'),
            (byte)'t' => new Rune('\t'),
            (byte)'u' => CodePoint(),
            _ => new Rune(letter),
        };
        if (rune.TryEncodeToUtf8(buffer[written..], out var bytes)) written += bytes;
        else (_pendingAt, _pendingEnd) = (0, rune.EncodeToUtf8(_pending));
    }

    private Rune CodePoint()
    {
        var unit = Hex();
        if (char.IsHighSurrogate(unit) && _end - _at >= 6 && stored[_at] == '\\' && stored[_at + 1] == 'u')
        {
            _at += 2;
            var low = Hex();
            if (char.IsLowSurrogate(low)) return new Rune(unit, low);
            _at -= 6;
        }

        // Half of a pair stands alone, as a decoder shows it.
        return Rune.IsValid(unit) ? new Rune(unit) : Rune.ReplacementChar;
    }

    private char Hex()
    {
        var unit = (char)ushort.Parse(stored.AsSpan(_at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        _at += 4;
        return unit;
    }
}
