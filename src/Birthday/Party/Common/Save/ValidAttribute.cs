namespace Birthday.Scripts.Common;

/// <summary>What a stored field may hold. Whole numbers of a field without it may be anything from 0 up.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ValidAttribute : Attribute
{
    public int Min { get; init; }

    public int Max { get; init; } = int.MaxValue - 1;

    /// <summary>How many entries a list has at least, once it is filled.</summary>
    public int Count { get; init; }

    /// <summary>
    /// How many entries a list holds at most, which every list must say: the game never writes more, so the rest of a
    /// longer one is left unread. A list of a fixed <see cref="Count"/> holds that many.
    /// </summary>
    public int Most { get => field > 0 ? field : Count; init; }
}
