/*
 * Lets the strawberry be dipped three times and then carries it to the plate. Appear lifts it to
 * its hanging height and AwaitDip opens it to the finger. A drag below DipBelowY runs
 * DownStrawberry, whose tween ends in CheckDone, which waits for another dip or calls the plate.
 * The callback given to Appear runs last.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The strawberry over the pot. Pulled down, it dips; after the third dip it goes onto its plate.</summary>
public sealed class PrepareStrawberry : DraggedTool
{
    public const int Dips = 3;

    private const float HangingY = 1.9f, DipBelowY = 0.5f, DippedY = 0;
    private const float RiseSeconds = 0.5f, CarrySeconds = 0.8f;

    private static readonly Vec2 SplashPlace = (0, -0.2f);
    private static readonly Vec2 OnPlate = (StrawberryPlate.HomeX, -1.1f);

    /// <summary>The chocolate in the pot.</summary>
    public required Skeleton chocoBowl;
    public required SceneObject transformBowl;
    public required StrawberryPlate strawberryPlate;
    public required StrawberryToppings toppings;
    public required Template particlePrefab;

    private Action? _actionDone;
    private float _originalX;

    public int DownCount { get; private set; }

    public void Appear(Action done)
    {
        _actionDone = done;
        Owner.MoveYTo(HangingY, RiseSeconds, Ease.OutBack).Then(AwaitDip);
        chocoBowl.Speed = 1;
        chocoBowl.Play("idle_02");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _originalX = Owner.X;
    }

    protected override void OnDrag()
    {
        var isLowEnough = Owner.Y < DipBelowY;
        // Holds x still and stops the drag at 0.5. The depth is tested before this: a drag to 0.3
        // counts as a dip, but after the clamp y could never be below 0.5.
        Owner.Position = (_originalX, Math.Max(Owner.Y, DipBelowY));
        if (isLowEnough) DownStrawberry();
    }

    protected override void OnRelease()
    {
        SetActive(false);
        Owner.MoveYTo(HangingY, RiseSeconds, Ease.OutBack).Then(() => SetActive(true));
    }

    private void AwaitDip()
    {
        SetActive(true);
        Hint.StartCheck(isShort: true);
    }

    private void DownStrawberry()
    {
        // The release starts the spring back, which the dip replaces.
        InputManager.Instance.InputRelease();
        Owner.KillTweens();

        DownCount++;
        Sounds.Play("jelly_3_strawberry_choco");
        // DownCount has just gone up, so the names run from down_01 to down_03, and likewise for
        // the toppings; more Dips would need more animations.
        chocoBowl.Play($"down_0{DownCount}");
        toppings.Get<Skeleton>().Play($"chocolate_0{DownCount}");
        Owner.Sequence().Append(Owner.MoveYTo(DippedY, 0.3f)).Append(Owner.MoveYTo(HangingY, RiseSeconds)).Then(CheckDone);
        particlePrefab.Spawn(SplashPlace);
        Owner.Bump(0.2f);
        transformBowl.PunchScale((0.05f, -0.05f), 0.4f, vibrato: 1);
    }

    private void CheckDone()
    {
        if (DownCount < Dips) AwaitDip();
        else CallPlate();
    }

    private void CallPlate()
    {
        Retire();
        Hint.StopCheck();
        strawberryPlate.Appear();
        Tween.Delay(0.2f, () =>
        {
            Owner.SpinTo(-180, CarrySeconds);
            Owner.MoveXTo(OnPlate.X, CarrySeconds);
            // Only this tween carries the ending; the spin and the sideways move last equally
            // long, so they are over too.
            Owner.MoveYTo(OnPlate.Y, CarrySeconds, Ease.InQuad).Then(() => Tween.Delay(0.1f, _actionDone));
        });
    }
}
