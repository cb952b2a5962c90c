namespace Tovix.Module.Popup;

/// <summary>The margins and gaps by which popups fit themselves to their content, in UI pixels.</summary>
internal static class Spacing
{
    public const float Top = 67;
    public const float Gap = 42;
    public const float Bottom = 53;
    public const float BothSides = 260;
    public const float AroundButtonText = 160;
}
