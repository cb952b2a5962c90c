using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>
/// The frying net in the oil. While the child moves it about, the potatoes fry, and the sticks are flung about inside it
/// the way the finger goes. Holding it still fries nothing.
/// </summary>
public sealed class PotatoNet : Component, IPointerListener
{
    /// <summary>Where the net can be moved, in the world.</summary>
    public static readonly Rect Reach = Rect.Between((-1.04f, -0.28f), (1.14f, 0.16f));

    private const float FrySoundGap = 0.5f;
    private const float LiftedBy = 0.3f, LiftedScale = 1.05f, LiftSeconds = 1;

    public required IReadOnlyList<PotatoFry> potatoFries;

    /// <summary>The rim that keeps the sticks inside.</summary>
    public required Collider colliderCap;
    public required FlourGauge flourGauge;
    public required NontouchHint hint;
    public required SpriteRenderer spriteRendererNet;
    public required Sprite spriteDone;

    /// <summary>Seconds of shaking that fry the potatoes.</summary>
    public float timeClear = 6;

    private Vec2 _posBefore;
    private bool _isFirst = true;
    private bool _frySoundPlayable = true;
    private Action? _actionDone;

    /// <summary>Seconds of shaking so far.</summary>
    public float Time { get; private set; }

    public bool IsDone { get; private set; }

    private Collider Touch => Get<BoxCollider>();

    private static Vec2 Finger => InputManager.Instance.GetInputWorldPosition();

    public void Activate(Action actionDone)
    {
        _actionDone = actionDone;
        Sounds.Play("steak_5_gauge_appear");
        flourGauge.Appear();
        Owner.Parent!.MoveXTo(0, 0.5f, Ease.OutBack).Then(() =>
        {
            Touch.Enabled = true;
            colliderCap.Enabled = true;
            hint.StartCheck();
        });
    }

    void IPointerListener.OnPointerDown()
    {
        if (_isFirst)
        {
            _isFirst = false;
            foreach (var fry in potatoFries) fry.SetRigidBody();
        }

        _posBefore = Finger;
    }

    void IPointerListener.OnPointerHeld()
    {
        if (IsDone) return;
        var delta = Finger - _posBefore;
        _posBefore = Finger;
        foreach (var fry in potatoFries) fry.AddForce(delta);
    }

    protected override void OnStart()
    {
        Touch.Enabled = false;
        hint.PointAt(Get<HintEffect>());
        var drag = Get<DragObject>();
        drag.onDrag += OnDrag;
        drag.onPress += hint.StopCheck;
        drag.onRelease += OnRelease;
    }

    private void OnRelease()
    {
        hint.StartCheck();
        Sounds.Stop("steak_5_potato_fry");
        _frySoundPlayable = true;
    }

    private void OnDrag()
    {
        if (IsDone) return;
        Time += DeltaTime;
        if (Time > timeClear)
        {
            Time = timeClear;
            Done();
        }

        // Once done, the release that ended the press has stopped the frying sound for good.
        if (_frySoundPlayable && !IsDone)
        {
            Sounds.Play("steak_5_potato_fry");
            _frySoundPlayable = false;
            Tween.Delay(FrySoundGap, () => _frySoundPlayable = true);
        }

        flourGauge.FillGauge(Time / timeClear);
        foreach (var fry in potatoFries) fry.SetRate(Time / timeClear);
        Owner.Position = Owner.Position.Clamped(Reach.Min, Reach.Max);
    }

    private void Done()
    {
        IsDone = true;
        Touch.Enabled = false;
        InputManager.Instance.InputRelease();
        hint.StopCheck();
        foreach (var fry in potatoFries) fry.Done();
        Sounds.Stop("steak_5_oil_fry");
        Sounds.Stop("steak_5_oil_boil");
        Sounds.Play("steak_5_gauge_disappear");
        flourGauge.Disappear();
        spriteRendererNet.Sprite = spriteDone;
        Owner.SetParent(null);
        Log.Info($"net lifted to {Owner.Y + LiftedBy}");
        Owner.MoveYTo(Owner.Y + LiftedBy, LiftSeconds);
        Owner.ScaleTo(LiftedScale, LiftSeconds).Then(() => _actionDone?.Invoke());
    }
}
