namespace Birthday.Scripts.Popcorn;

/// <summary>The build of the popcorn in its box, which must be the same wherever it is shown.</summary>
public static class PopcornCreation
{
    /// <summary>Above the foot of every box: its mouth, where the heap sits, and the foot of the pick in the heap.</summary>
    public const float MouthHeight = 3, PickHeight = 3.6f;

    // The box hides the bottom of the heap, and the heap the foot of the pick.
    public const int PickOrder = 0, HeapOrder = 2, BoxOrder = 4;

    extension(SceneObject box)
    {
        /// <summary>The heap for the box, waiting in its pot beside it until "down" pours it in.</summary>
        public Skeleton Heap() => box.Add("Heap", at: (0, MouthHeight))
            .Skeleton(PopcornArt.Heap, HeapOrder, play: "idle").Get<Skeleton>();
    }
}
