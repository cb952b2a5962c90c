using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A continuous tool that works inside a pot or a bowl, such as a spoon or a hand blender: it slides in above it and dips
/// in, and when it is done it rises out, its gauge leaves, and it slides away.
/// </summary>
public abstract class DippingTool : ContinuousTool
{
    private const float PotGive = 0.1f;

    public required float raisedY, loweredY, goneX;
    public required string appearSound, disappearSound;

    /// <summary>Where it stands above the pot, in the world.</summary>
    public float servedX;
    public float dipSeconds = 0.6f;
    public Ease dipEase = Ease.OutQuad;

    /// <summary>What it dips into. Given one, that gives a little as it lands, and the tool is handed over after.</summary>
    public SceneObject? pot;

    /// <summary>Plays as it lands in the pot.</summary>
    public string? landSound;

    /// <summary>The gauge leaves as the tool starts to rise, not once it is up.</summary>
    public bool gaugeLeavesFirst;

    public sealed override void Appear(Action arrived) => Owner.SlideInX(servedX, appearSound).Then(() =>
        Owner.MoveYTo(loweredY, dipSeconds, dipEase).Then(() =>
        {
            OnDipped();
            if (landSound is not null) Sounds.Play(landSound);
            if (pot is null) arrived();
            else pot.Bump(PotGive).Then(arrived);
        }));

    public sealed override void Disappear(Action? gone)
    {
        OnRising();
        if (gaugeLeavesFirst) base.Disappear(null);
        Owner.MoveYTo(raisedY, dipSeconds, dipEase).Then(() =>
        {
            if (!gaugeLeavesFirst) base.Disappear(null);
            Owner.SlideOutX(goneX, disappearSound).Then(gone);
        });
    }

    /// <summary>It has come down into the pot and is about to be handed to the child.</summary>
    protected virtual void OnDipped() { }

    /// <summary>Its work is done and it is about to rise.</summary>
    protected virtual void OnRising() { }
}
