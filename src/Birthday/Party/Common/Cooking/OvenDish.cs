using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A dish that is baked in an <see cref="Oven"/>: carried to its place in the oven, it hops in and lands there; baked,
/// it comes forward out of the open oven and swells.
/// </summary>
public abstract class OvenDish : DropTool
{
    private const float ComesOutBy = 0.2f, ComesOutSeconds = 0.5f;

    public required string putInSound, comeOutSound;

    /// <summary>How much it squashes as it lands.</summary>
    public required float landing;

    /// <summary>Made where it lands.</summary>
    public Template? particlePut;

    /// <summary>Told when it lies in the oven.</summary>
    public event Action<OvenDish>? Put;

    /// <summary>The oven has been switched on.</summary>
    public abstract void Bake();

    /// <summary>Comes forward out of the open oven, to its size in the hand.</summary>
    public void ComeOut()
    {
        Sounds.Play(comeOutSound);
        Owner.MoveYTo(Owner.Y - ComesOutBy, ComesOutSeconds);
        Owner.ScaleTo(Get<PressScaler>().scaleRatio, ComesOutSeconds).Then(OnCameOut);
    }

    /// <summary>It has landed in its place and is about to become a part of the oven.</summary>
    protected virtual void OnLanding() { }

    protected virtual void OnCameOut() { }

    protected override void OnUse(SceneObject target)
    {
        Sounds.Play(putInSound);
        Owner.HopTo(target.Position).Then(() =>
        {
            OnLanding();
            particlePut?.Spawn(Owner.Position);
            Owner.SetParent(target);
            Owner.Bump(landing);
            Put?.Invoke(this);
        });
    }
}
