using System.Numerics;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>A running sum of what a frame draws for one thing, which differs from frame to frame as soon as anything drawn does.</summary>
internal struct Look
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    public static Look Start => new() { Value = 0xCBF29CE484222325 };

    public ulong Value { get; private set; }

    public void Add(ulong value) => Value = BitOperations.RotateLeft((Value ^ value) * Multiplier, 29);

    public void Add(long value) => Add((ulong)value);

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(uint value) => Add((ulong)value);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(float a, float b, float c, float d)
    {
        Add(a);
        Add(b);
        Add(c);
        Add(d);
    }

    public void Add(int a, int b, int c, int d)
    {
        Add(a);
        Add(b);
        Add(c);
        Add(d);
    }

    public void Add(in SKMatrix m)
    {
        Add(m.ScaleX, m.SkewX, m.TransX, m.SkewY);
        Add(m.ScaleY, m.TransY, m.Persp0, m.Persp1);
        Add(m.Persp2);
    }
}
