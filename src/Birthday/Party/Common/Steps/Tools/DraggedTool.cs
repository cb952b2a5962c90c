using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// Something that the child takes in hand: it grows while held, and its hint rests meanwhile. Left alone it stays where it
/// is let go; <see cref="CarriedTool"/> and <see cref="ContinuousTool"/> are the usual kinds.
/// </summary>
public abstract class DraggedTool : Component, IHintTarget
{
    public string? selectSound;

    private NontouchHint? _nonTouchMNG;
    private bool _isPressing;

    public bool IsDone { get; private set; }

    /// <summary>The hint that it shares with other tools, or else one of its own.</summary>
    protected NontouchHint Hint => _nonTouchMNG ??= AddOwnHint();

    public void SetNontouchManager(NontouchHint manager) => _nonTouchMNG = manager;

    public bool IsPressing() => _isPressing && !IsDone;

    public void SetNontouchEffect() => Get<HintEffect>().SetNontouchEffect();

    public void StopNontouchEffect() => Find<HintEffect>()?.StopNontouchEffect();

    /// <summary>Switches its collider, which is off when the scene starts.</summary>
    public virtual void SetActive(bool enabled) => Get<Collider>().Enabled = enabled && !IsDone;

    /// <summary>Makes it usable and starts the wait for its hint.</summary>
    public void Activate()
    {
        SetActive(true);
        Hint.StartCheck();
    }

    protected override void OnStart()
    {
        var drag = Get<DragObject>();
        drag.onPress += Press;
        drag.onDrag += OnDrag;
        drag.onRelease += Release;
    }

    protected virtual void OnPress() { }

    /// <summary>In every frame in which the finger has moved it.</summary>
    protected virtual void OnDrag() { }

    protected virtual void OnRelease() { }

    /// <summary>Takes it out of the child's hand for good. If it is held, <see cref="OnRelease"/> runs at once.</summary>
    protected void Retire()
    {
        IsDone = true;
        StopNontouchEffect();
        if (_isPressing) InputManager.Instance.InputRelease();
        SetActive(false);
    }

    /// <summary>
    /// For a tool that waits wherever it was let go and that its step cannot end without: puts its grip back within a finger's
    /// reach, where a smaller window than the one it was let go in would have hidden it.
    /// </summary>
    protected void KeepWithinReach()
    {
        var grip = Get<Collider>().Bounds.Center - Owner.Position;
        Owner.Position = Reach.Within(Owner.Position + grip) - grip;
    }

    /// <summary>Gives a retired tool back to the child; it waits for its activation like a new one.</summary>
    protected void Reinstate() => IsDone = false;

    /// <summary>For a tool that leaves the finger without a release, because its input stopped being interactable.</summary>
    protected void ForgetPress() => _isPressing = false;

    private void Press()
    {
        _isPressing = true;
        if (selectSound is not null) Sounds.Play(selectSound);
        Hint.StopCheck();
        Get<PressScaler>().ScaleUp();
        OnPress();
    }

    private void Release()
    {
        _isPressing = false;
        Get<PressScaler>().ScaleDown();
        Hint.StartCheck();
        OnRelease();
    }

    private NontouchHint AddOwnHint()
    {
        var hint = Owner.Add(new NontouchHint());
        hint.PointAt(this);
        return hint;
    }
}
