/*
 * Holds an animation as tracks of timed keys and samples them. Skeleton resets each part to its
 * rest pose and then lets the tracks change it in turn. Moves and turns are added to that pose and
 * scales multiply it, while alpha, tint and picture replace what was there.
 */
using System.Numerics;

namespace Tovix.Engine;

/// <summary>A named movement of a rig.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float length, RigTrack[] tracks, (float Time, string Name)[] events) =>
        (Name, Length, Tracks, Events) = (name, length, tracks, events);

    public string Name { get; }

    public float Length { get; }

    internal RigTrack[] Tracks { get; }

    internal (float Time, string Name)[] Events { get; }
}

internal enum RigChannel { Move, X, Y, Turn, Scale, Alpha, Tint, Show }

/// <summary>A value at a time, and the ease that leads to it; without an ease it is a jump.</summary>
internal readonly record struct RigKey(float Time, Vector3 Value, Ease? Ease);

/// <summary>The keys of one channel of one part.</summary>
internal sealed record RigTrack(int Part, RigChannel Channel, RigKey[] Keys, bool Repeats)
{
    public void Apply(ref PartPose pose, float time)
    {
        // With a last key at 2, time 5 is read as 1. A last key at 0 is left out, as the remainder
        // would not be a number.
        var value = ValueAt(Repeats && Keys[^1].Time > 0 ? time % Keys[^1].Time : time);
        switch (Channel)
        {
            case RigChannel.Move or RigChannel.X or RigChannel.Y: pose.Position += new Vec2(value.X, value.Y); break;
            case RigChannel.Turn: pose.Angle += value.X; break;
            case RigChannel.Scale: pose.Scale *= new Vec2(value.X, value.Y); break;
            case RigChannel.Alpha: pose.Tint = pose.Tint.WithAlpha(value.X); break;
            case RigChannel.Tint: pose.Tint = new Color(value.X, value.Y, value.Z, pose.Tint.A); break;
            case RigChannel.Show when time >= Keys[0].Time: pose.Picture = (int)value.X; break;
        }
    }

    private Vector3 ValueAt(float time)
    {
        // Stops at the first key later than the time, so of keys that share a time the last wins,
        // and the division below is never by zero.
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys[0].Value;

        var from = Keys[next - 1];
        if (next == Keys.Length || Keys[next] is not { Ease: { } ease } to) return from.Value;
        return Vector3.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
