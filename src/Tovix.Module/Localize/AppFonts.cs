namespace Tovix.Module.Localize;

/// <summary>The game's two heavy fonts; some languages replace them with the plain ones of <see cref="Font"/>.</summary>
public static class AppFonts
{
    public static Font Bold { get; } = new("mumiroBold", Font.BoldWeight);

    public static Font Black { get; } = new("mumiroBlack", Font.BlackWeight);
}
