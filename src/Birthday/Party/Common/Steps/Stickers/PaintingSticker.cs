using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>
/// An item of a bar that paints through a <see cref="PaintBrush"/>, such as a knife with cream or a spray can. The first
/// stroke that paints chooses it: from then on it stays out of its bar, lies wherever it is let go within reach, and is
/// what the hint points at.
/// </summary>
/// <param name="heldScale">Its scale in the hand.</param>
/// <param name="restingScale">Its scale where it lies, once chosen.</param>
public abstract class PaintingSticker<TSelf>(float heldScale, float restingScale, int carriedOrder = 7)
    : PullOutSticker(heldScale, carriedOrder), IBrushHolder
    where TSelf : PaintingSticker<TSelf>
{
    private const float BeyondEdge = 1.45f;

    private NontouchHint? _hint;

    /// <summary>The first stroke that has painted anything has come from this item.</summary>
    public event Action<TSelf>? Selected;

    public bool IsSketchingStarted { get; private set; }

    public bool IsPainting => IsSketching();

    protected override bool ShrinksOnTheWayHome => false;

    /// <summary>Out of the bar and held.</summary>
    public bool IsSketching() => IsMoving && Get<UserInput>().IsClicked;

    /// <summary>Called for every stroke that has painted something; the first one chooses this item.</summary>
    public virtual void Painted()
    {
        if (IsSketchingStarted) return;
        IsSketchingStarted = true;
        Selected?.Invoke((TSelf)this);
    }

    /// <summary>Takes the chosen item out of its bar, to be pointed at by <paramref name="hint"/> alone.</summary>
    public void LeaveBar(NontouchHint hint)
    {
        Owner.SetParent(null);
        _hint = hint;
        hint.PointAt(Get<HintEffect>());

        // It has no home to fly back to, so it must not be left where nobody can reach it.
        Get<UserInput>().boundraryScreen = true;
    }

    /// <summary>Takes the chosen item out of the hand for good, and out of the scene on the right; then <paramref name="gone"/>.</summary>
    public void PutAway(string sound, Action gone)
    {
        InputManager.Instance.InputRelease();
        _hint?.StopCheck();
        SetStickerDone();
        Owner.SlideOutX(PlayArea.Right + BeyondEdge, sound).Then(gone);
    }

    /// <summary>As the finger lets go, whether the item has been chosen or not.</summary>
    protected abstract void StopPainting();

    protected override void OnPress(UserInput input)
    {
        if (!IsSketchingStarted)
        {
            base.OnPress(input);
            return;
        }

        PlaySelectSound();
        _hint?.StopCheck();
        Resize(heldScale);
    }

    protected override void OnRelease(UserInput input)
    {
        StopPainting();
        if (!IsSketchingStarted)
        {
            base.OnRelease(input);
            return;
        }

        Resize(restingScale);
        _hint?.StartCheck();
    }

    protected override void OnUpdate()
    {
        // The step cannot end without the item.
        if (IsSketchingStarted && Get<Collider>().Enabled && !Get<UserInput>().IsClicked) Owner.Position = Reach.Within(Owner.Position);
    }

    private void Resize(float scale)
    {
        Owner.KillTweens();
        Owner.Scale = Vec2.All(scale);
    }
}
