using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The outside of the cake, as a surface that the knife covers with one of the creams.</summary>
public sealed class CakeDecoCreamSketchbook : Component
{
    private const float ClearShare = 0.95f;

    /// <summary>The cake fully covered, for each cream.</summary>
    public required IReadOnlyList<Sprite> sketchSprites;

    /// <summary>Added to the brush's position, in texels; it makes up for where the cake stands.</summary>
    public Vec2 offset = (-10, 120);

    public int Index { get; private set; }

    private SketchBookObject Surface => Get<SketchBookObject>();

    /// <summary>Starts afresh with that cream.</summary>
    public void SetIndex(int index)
    {
        Index = index;
        Surface.SetPicture(sketchSprites[index], done: sketchSprites[index]);
    }

    /// <summary>Returns whether anything was painted. A stroke that is not joined begins at the brush.</summary>
    public bool TrySketch(SceneObject brush, bool joined) =>
        joined ? Surface.Draw(brush.Position, offset) : Surface.DrawStart(brush.Position, offset);

    /// <summary>Calls back when the cake is nearly covered and the rest has filled in.</summary>
    public void StartCheckDone(Action done) => StartRoutine(CheckDone(done));

    private IEnumerator<Wait> CheckDone(Action done)
    {
        while (!Surface.IsClear(ClearShare)) yield return Wait.Seconds(1);
        yield return Wait.For(Surface.CChangeRest(done));
    }
}
