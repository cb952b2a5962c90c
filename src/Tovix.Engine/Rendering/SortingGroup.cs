namespace Tovix.Engine;

/// <summary>Sorts everything on and below its object as one; orders and masks inside it count only there.</summary>
public class SortingGroup : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
