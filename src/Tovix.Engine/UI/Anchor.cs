namespace Tovix.Engine;

/// <summary>The usual places in a rectangle, as fractions of its width and height.</summary>
public static class Anchor
{
    public static readonly Vec2 TopLeft = (0, 1), Top = (0.5f, 1), TopRight = (1, 1);
    public static readonly Vec2 Left = (0, 0.5f), Center = (0.5f, 0.5f), Right = (1, 0.5f);
    public static readonly Vec2 BottomLeft = (0, 0), Bottom = (0.5f, 0), BottomRight = (1, 0);
}
