namespace Birthday.Tools.Sounds;

/// <summary>Evenly spaced values, written <c>200>900>400</c>, read at a progress from 0 to 1.</summary>
public sealed class Contour(double[] points)
{
    public double At(double progress)
    {
        var (from, to, part) = Leg(progress);
        return from + (to - from) * part;
    }

    /// <summary>Moves in equal musical steps, as a frequency should.</summary>
    public double FrequencyAt(double progress)
    {
        var (from, to, part) = Leg(progress);
        return from * Math.Pow(to / from, part);
    }

    private (double From, double To, double Part) Leg(double progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
