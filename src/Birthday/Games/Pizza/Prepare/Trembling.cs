namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>How a machine at work shakes: it jumps between its place and a little beside it, ten times a second.</summary>
/// <param name="originX">Its place in the world.</param>
internal struct Trembling(float originX)
{
    private const float Jump = 0.04f, JumpsPerSecond = 10;

    private float _clock;

    /// <summary>Where it is after a further frame of work.</summary>
    public float Next(float deltaTime)
    {
        _clock += deltaTime * JumpsPerSecond;
        return (int)_clock % 2 == 1 ? originX : originX + Jump;
    }
}
