namespace Tovix.Engine;

/// <summary>Fades every graphic on and below its object, and may cut them off at the edges of its rectangle.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>What lies outside the rectangle is neither drawn nor hit.</summary>
    public bool Clips { get; init; }
}
