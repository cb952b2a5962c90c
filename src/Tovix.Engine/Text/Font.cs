namespace Tovix.Engine;

/// <summary>A named kind of lettering: the first of its families that is installed, in one weight.</summary>
public sealed class Font(string name, int weight, params string[] families)
{
    public const int RegularWeight = 400;
    public const int BoldWeight = 700;
    public const int BlackWeight = 900;

    private static readonly string[] SystemFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    public static Font Regular { get; } = new("NotoSans-Regular", RegularWeight);

    public static Font Bold { get; } = new("NotoSans-Bold", BoldWeight);

    public string Name => name;

    public int Weight => weight;

    internal string[] Families { get; } = [.. families, .. SystemFamilies];
}
