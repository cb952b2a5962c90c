namespace Tovix.Engine;

/// <summary>Where lines sit between the sides of their box. <see cref="Start"/> is the side that reading begins on.</summary>
public enum TextAlign { Center, Left, Right, Start }

/// <summary>Everything that decides where the letters of a text go. Lengths are pixels.</summary>
public readonly record struct TextSettings(string Text, Font Font, float Size)
{
    public bool IsRich { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>A two-letter code; it chooses between the Chinese and the Japanese forms of a character.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Lines are broken so that none is wider.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The letters shrink until the text is no wider than this.</summary>
    public float FitWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The letters shrink until the text is no taller than this.</summary>
    public float FitHeight { get; init; } = float.PositiveInfinity;
}
