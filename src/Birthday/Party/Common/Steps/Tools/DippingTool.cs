namespace Birthday.Scripts.Common;

/// <summary>
/// A continuous tool that works inside a pot or a bowl, such as a spoon: it slides in above it and dips in, and when it is
/// done it rises out, its gauge leaves, and it slides away.
/// </summary>
public abstract class DippingTool : ContinuousTool
{
    public required float raisedY, loweredY, goneX;
    public required string appearSound, disappearSound;
    public float dipSeconds = 0.6f;

    public sealed override void Appear(Action arrived) => Owner.SlideInX(0, appearSound).Then(() =>
        Owner.MoveYTo(loweredY, dipSeconds).Then(() =>
        {
            OnDipped();
            arrived();
        }));

    public sealed override void Disappear(Action? gone)
    {
        OnRising();
        Owner.MoveYTo(raisedY, dipSeconds).Then(() =>
        {
            base.Disappear(null);
            Owner.SlideOutX(goneX, disappearSound).Then(gone);
        });
    }

    /// <summary>It has come down into the pot and is about to be handed to the child.</summary>
    protected virtual void OnDipped() { }

    /// <summary>Its work is done and it is about to rise.</summary>
    protected virtual void OnRising() { }
}
