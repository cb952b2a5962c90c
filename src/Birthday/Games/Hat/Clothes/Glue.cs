using Birthday.Scripts.Common;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>The glue stick. Its tip glues only while the stick is held, and is named accordingly.</summary>
public sealed class Glue : DraggedTool, IBrushHolder
{
    public const string GluingTip = "glueInner", IdleTip = "glueInnerDone";

    private const float RestX = 4.22f, AwayX = 8.7f, HeldTurn = 30;

    /// <summary>The child at the stick's tip, which carries the brush.</summary>
    public required SceneObject tip;
    public required ParticlePlayer particleSystem;

    private Action? _gluePress, _glueRelease;

    bool IBrushHolder.IsPainting => IsPressing() && tip.Name == GluingTip;

    public void SetActionPress(Action press) => _gluePress += press;

    public void SetActionRelease(Action release) => _glueRelease += release;

    /// <summary>Slides in beside the piece, and waits for the child.</summary>
    public void Appear()
    {
        Owner.SetActive(true);
        Owner.SlideInX(Math.Min(RestX, PlayArea.Right - 1), "cloth_1_glue_appear").Then(Activate);
    }

    /// <summary>Takes the stick out of the child's hand and away, then calls back.</summary>
    public void Disappear(Action callback)
    {
        tip.Name = IdleTip;
        Retire();
        Hint.StopCheck();
        Owner.SlideOutX(Math.Max(AwayX, PlayArea.Right + 1), "cloth_1_glue_disappear").Then(() =>
        {
            callback();
            Owner.SetActive(false);
        });
    }

    void IBrushHolder.Painted() { }

    protected override void OnStart()
    {
        base.OnStart();
        tip.Name = IdleTip;
        particleSystem.Stop();
    }

    // It waits wherever it was let go, and its step cannot end without it.
    protected override void OnUpdate()
    {
        if (Get<Collider>().Enabled && !IsPressing()) KeepWithinReach();
    }

    protected override void OnPress()
    {
        tip.Name = GluingTip;
        Owner.Angle = HeldTurn;
        _gluePress?.Invoke();
        particleSystem.Play();
    }

    protected override void OnRelease()
    {
        tip.Name = IdleTip;
        Sounds.Stop("cloth_1_glue");
        Owner.Angle = 0;
        _glueRelease?.Invoke();
        particleSystem.Stop();
    }
}
