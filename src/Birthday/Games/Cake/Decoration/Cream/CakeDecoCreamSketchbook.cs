using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The outside of the cake, as a surface that the knife covers with one of the creams.</summary>
public sealed class CakeDecoCreamSketchbook : Component
{
    /// <summary>The cake counts as covered beyond this share, and the rest fills in.</summary>
    public const float ClearShare = 0.95f;

    /// <summary>The cake fully covered, for each cream.</summary>
    public required IReadOnlyList<Sprite> sketchSprites;

    public int Index { get; private set; }

    public SketchBookObject Surface => Get<SketchBookObject>();

    /// <summary>Starts afresh with that cream.</summary>
    public void SetIndex(int index)
    {
        Index = index;
        Surface.SetPicture(sketchSprites[index], done: sketchSprites[index]);
    }

    /// <summary>Calls back when the cake is nearly covered and the rest has filled in.</summary>
    public void StartCheckDone(Action done) => Surface.CheckDone(ClearShare, done);
}
