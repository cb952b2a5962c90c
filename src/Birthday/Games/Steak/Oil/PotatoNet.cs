using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>
/// The frying net in the oil. While the child moves it about, the potatoes fry, and the sticks are flung about inside it
/// the way the finger goes. Holding it still fries nothing.
/// </summary>
public sealed class PotatoNet : ContinuousTool
{
    /// <summary>Where the net can be moved, in the world.</summary>
    public static readonly Rect Reach = Rect.Between((-1.04f, -0.28f), (1.14f, 0.16f));

    private const string FrySound = "steak_5_potato_fry";
    private const float FrySoundGap = 0.5f;
    private const float LiftedBy = 0.3f, LiftedScale = 1.05f, LiftSeconds = 1;

    public required IReadOnlyList<PotatoFry> potatoFries;

    /// <summary>The rim that keeps the sticks inside.</summary>
    public required Collider colliderCap;
    public required SpriteRenderer spriteRendererNet;
    public required Sprite spriteDone;

    /// <summary>Seconds of shaking that fry the potatoes.</summary>
    public float timeClear = 6;

    private Vec2 _posBefore;
    private bool _isFirst = true;
    private bool _frySoundPlayable = true;

    /// <summary>Seconds of shaking so far.</summary>
    public float Time => Rate * timeClear;

    private static Vec2 Finger => InputManager.Instance.GetInputWorldPosition();

    /// <summary>Slides the fryer in with the gauge.</summary>
    public override void Appear(Action arrived)
    {
        Sounds.Play("steak_5_gauge_appear");
        gauge?.Appear();
        Owner.Parent!.MoveXTo(0, 0.5f, Ease.OutBack).Then(() =>
        {
            colliderCap.Enabled = true;
            arrived();
        });
    }

    /// <summary>The potatoes are golden: the oil calms down, and the net lifts them out; then <paramref name="gone"/>.</summary>
    public override void Disappear(Action? gone)
    {
        foreach (var fry in potatoFries) fry.Done();
        Sounds.Stop("steak_5_oil_fry");
        Sounds.Stop("steak_5_oil_boil");
        Sounds.Play("steak_5_gauge_disappear");
        gauge?.Disappear();
        spriteRendererNet.Sprite = spriteDone;
        Owner.SetParent(null);
        Log.Info($"net lifted to {Owner.Y + LiftedBy}");
        Owner.MoveYTo(Owner.Y + LiftedBy, LiftSeconds);
        Owner.ScaleTo(LiftedScale, LiftSeconds).Then(() => gone?.Invoke());
    }

    protected override float Advance() => DeltaTime / timeClear;

    protected override void OnStart()
    {
        base.OnStart();
        Progressed += rate =>
        {
            foreach (var fry in potatoFries) fry.SetRate(rate);
        };
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (_isFirst)
        {
            _isFirst = false;
            foreach (var fry in potatoFries) fry.SetRigidBody();
        }

        _posBefore = Finger;
    }

    protected override void OnDrag()
    {
        var delta = Finger - _posBefore;
        _posBefore = Finger;
        foreach (var fry in potatoFries) fry.AddForce(delta);
        base.OnDrag();

        // Once done, the release that ended the press has stopped the frying sound for good.
        if (!_frySoundPlayable || IsDone) return;
        Sounds.Play(FrySound);
        _frySoundPlayable = false;
        Tween.Delay(FrySoundGap, () => _frySoundPlayable = true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Sounds.Stop(FrySound);
        _frySoundPlayable = true;
    }
}
