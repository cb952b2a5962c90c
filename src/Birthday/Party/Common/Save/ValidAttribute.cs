namespace Birthday.Scripts.Common;

/// <summary>What a stored field may hold. Whole numbers of a field without it may be anything from 0 up.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ValidAttribute : Attribute
{
    public int Min { get; init; }

    public int Max { get; init; } = int.MaxValue - 1;

    /// <summary>How many entries a list has at least, once it is filled.</summary>
    public int Count { get; init; }
}
