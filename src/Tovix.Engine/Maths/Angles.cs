namespace Tovix.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shortest signed turn between two directions. An exact half turn keeps the sign it was asked with.</summary>
    public static float Between(float from, float to)
    {
        var turn = (to - from) % 360;
        return turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
    }
}
