namespace Birthday.DevTools.Fixtures;

/// <summary>Turns its object for ever.</summary>
internal sealed class Spinner : Component
{
    public required float degreesPerSecond;

    protected override void OnUpdate() => Owner.Angle += degreesPerSecond * DeltaTime;
}
