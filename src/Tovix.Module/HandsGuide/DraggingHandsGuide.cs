namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>A hand that takes hold at one spot and moves to another.</summary>
public abstract class DraggingHandsGuide : HandsGuide
{
    public float moveDuration = 1;
    public float moveStartDelay = 0.3f;
    public float spriteChangeDelay = 0.3f;
    public required SceneObject startSpot;
    public required SceneObject endSpot;
    public required Sprite basicSpr;
    public required Sprite holdSpr;

    protected void ReturnToStart()
    {
        trailRenderer?.Clear();
        handle.Position = startSpot.Position;
        Hand.Sprite = basicSpr;
    }
}
