/*
 * Filters one sample at each Step and keeps its state in two fields, so every stream needs its own
 * instance and its samples in order.
 */
namespace Birthday.Tools.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private double _band, _low;

    public (double Low, double Band, double High) Step(double input, double frequency, double resonance)
    {
        // The tangent shoots up towards half the sample rate, hence the limit of 0.45.
        var g = Math.Tan(Math.PI * Math.Min(frequency / Signal.Rate, 0.45));
        var damping = 1 / resonance;
        var band = (_band + g * (input - _low)) / (1 + g * (g + damping));
        var low = _low + g * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * damping, input - damping * band - low);
    }
}
