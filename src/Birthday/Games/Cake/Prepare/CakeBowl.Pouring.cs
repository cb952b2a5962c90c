using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

// The bowl in the child's hand, on its way from tin to tin.
public sealed partial class CakeBowl
{
    private const int CarriedFrontOrder = 9;
    private const float PourSeconds = 2;

    /// <summary>The small collider that has to rest over a tin to start a pour.</summary>
    public required Collider colliderCheckerOvenBowl;

    /// <summary>What the finger takes it by: all of the glass, far wider than the box that tells the tins apart.</summary>
    public required Collider grip;
    public required List<CakePrepareOvenBowl> ovenBowls;

    private int _pourCount = 1;
    private bool _isFilling;
    private Action<bool>? _actionFillDone;

    /// <summary>Lets the child pick the bowl up. The callback is told after each pour whether it was the last.</summary>
    public void SetMovable(Action<bool> actionFillDone)
    {
        _actionFillDone = actionFillDone;
        var box = Get<BoxCollider>();
        (box.Size, box.Offset) = ((2, 1.5f), Vec2.Zero);
        SetFrontOrder(CarriedFrontOrder);
        SettleHere();
        SetActive(true);
    }

    public override void SetActive(bool enabled)
    {
        base.SetActive(enabled);
        colliderCheckerOvenBowl.Enabled = grip.Enabled = enabled;
    }

    /// <summary>Starts a pour; false if one is running.</summary>
    public bool FillDough(CakePrepareOvenBowl tin)
    {
        if (_isFilling) return false;
        _isFilling = true;
        Get<UserInput>().Interactable = false;
        SetActive(false);
        Hint.StopCheck();
        var animation = $"cake/in_0{_pourCount++}";
        Owner.ScaleTo(1, 0.5f);
        Owner.MoveTo(tin.GetPourPosition(), 0.5f).Then(() => Pour(tin, animation));
        return true;
    }

    protected override void OnPress()
    {
        Log.Info("onPress");
        base.OnPress();
    }

    protected override void OnRelease()
    {
        if (Get<ColliderChecker>().GetOverList<CakePrepareOvenBowl>() is [var tin, ..]) FillDough(tin);
        else base.OnRelease();
    }

    protected override void OnUpdate()
    {
        if (!_isFilling) return;
        if (!App.Input.Held) ForgetPress();
        foreach (var tin in ovenBowls) tin.ResetTime();
    }

    private void Pour(CakePrepareOvenBowl tin, string animation)
    {
        Sounds.Play("cake_4_dough_pour");
        SetFrontOrder(tin.GetDoughSortingOrder());
        tin.FillDough();
        skeletonBack.Speed = skeletonFront.Speed = 1;
        skeletonBack.Play(animation);
        skeletonFront.Play(animation);
        Tween.Delay(PourSeconds, PourDone);
    }

    private void PourDone()
    {
        Log.Info($"pourCount {_pourCount}, isPressed {IsPressing()}");
        SetFrontOrder(CarriedFrontOrder);
        if (_pourCount > ovenBowls.Count)
        {
            Owner.SlideOutX(PlayArea.Right + 2, "cake_4_dough_disappear").Then(() => _actionFillDone?.Invoke(true));
            return;
        }

        _actionFillDone?.Invoke(false);
        _isFilling = false;
        Get<UserInput>().Interactable = true;
        if (IsPressing()) ReturnToFinger();
        else GoHome(() => Hint.StartCheck());
    }

    // A child who has kept the finger down carries straight on to the next tin.
    private void ReturnToFinger()
    {
        SetActive(true);
        InputManager.Instance.SetTarget(Get<UserInput>());
        InputManager.Instance.SetTargetOffset(Vec2.Zero);
        Owner.Position = InputManager.Instance.GetInputWorldPosition();
    }

    private void SetFrontOrder(int order) => (skeletonFront.SortingOrder, skeletonBack.SortingOrder) = (order, order - 1);
}
