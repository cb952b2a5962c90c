using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>A knife with cream on it. Once it has painted it stays out of the bar, and lies wherever it is let go.</summary>
public sealed class CreamSticker() : PullOutSticker(HeldScale, carriedOrder: 8), IBrushHolder
{
    public const float HeldScale = 1.4285715f, RestingScale = 1.1904762f;

    private const float FromEdge = 0.6f, BackButtonCorner = 2;

    /// <summary>The creamy end, which paints.</summary>
    public required PaintBrush brush;

    private NontouchHint? _hint;
    private bool _isSketchingStarted;

    public event Action<CreamSticker>? CreamSelected;

    protected override bool ShrinksOnTheWayHome => false;

    public bool IsPainting => IsSketching();

    public bool IsSketching() => IsMoving && Get<UserInput>().IsClicked;

    /// <summary>Called for every stroke that has painted something; the first one chooses this cream.</summary>
    public void Painted()
    {
        if (_isSketchingStarted) return;
        _isSketchingStarted = true;
        CreamSelected?.Invoke(this);
    }

    public void LeaveBar(NontouchHint hint)
    {
        Owner.SetParent(null);
        _hint = hint;
        hint.PointAt(Get<HintEffect>());

        // It has no home to fly back to, so it must not be left where nobody can reach it.
        Get<UserInput>().boundraryScreen = true;
    }

    protected override void OnPress(UserInput input)
    {
        if (!_isSketchingStarted)
        {
            base.OnPress(input);
            return;
        }

        Sounds.Play("cake_8_knife_select");
        _hint?.StopCheck();
        Resize(HeldScale);
    }

    protected override void OnRelease(UserInput input)
    {
        brush.EndTail();
        if (!_isSketchingStarted)
        {
            base.OnRelease(input);
            return;
        }

        Resize(RestingScale);
        _hint?.StartCheck();
    }

    protected override void OnUpdate()
    {
        if (_isSketchingStarted && Get<Collider>().Enabled && !Get<UserInput>().IsClicked) StayWithinReach();
    }

    // The step cannot end without the knife, so neither the back button nor a shrinking window may hide it.
    private void StayWithinReach()
    {
        var left = PlayArea.Left + (Owner.Y > PlayArea.Top - BackButtonCorner ? BackButtonCorner : FromEdge);
        Owner.Position = Owner.Position.Clamped((left, PlayArea.Bottom + FromEdge), (PlayArea.Right - FromEdge, PlayArea.Top - FromEdge));
    }

    private void Resize(float scale)
    {
        Owner.KillTweens();
        Owner.Scale = Vec2.All(scale);
    }
}
