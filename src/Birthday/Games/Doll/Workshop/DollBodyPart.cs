using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;
using static Birthday.Scripts.Doll.Workshop.DollPlace;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// A loose part of the doll. Held over its own place for a moment, or let go there, it stays; let go on another part's
/// place it shakes its head and flies home.
/// </summary>
public sealed class DollBodyPart : CarriedTool
{
    private const float ShakeDegrees = 30, ShakeLegSeconds = 0.1f;

    public required DollPlacePosition placePosition;

    private Action<DollPlacePosition>? _actionPress;
    private Action? _actionRelease;
    private Action<DollPlacePosition, Vec2>? _actionDone;

    public void SetPressAction(Action<DollPlacePosition> action) => _actionPress = action;

    public void SetReleaseAction(Action action) => _actionRelease = action;

    public void SetDoneAction(Action<DollPlacePosition, Vec2> action) => _actionDone = action;

    protected override void OnStart()
    {
        base.OnStart();

        // Over its own place it lets go by itself, even while the finger stays down.
        Get<HoverTimer>().onHover = InputManager.Instance.InputRelease;
    }

    protected override void OnPress()
    {
        base.OnPress();
        _actionPress?.Invoke(placePosition);
    }

    protected override void OnRelease()
    {
        _actionRelease?.Invoke();
        if (Get<HoverTimer>().IsOver) Place();
        else if (Get<ColliderChecker>().GetOverList<DollPlace>().Count > 0) ShakeAndGoHome();
        else
        {
            Sounds.Play("doll_1_piece_put");
            GoHome();
        }
    }

    private void Place()
    {
        Retire();
        Owner.SetActive(false);
        _actionDone?.Invoke(placePosition, Owner.Position);
    }

    private void ShakeAndGoHome()
    {
        SetActive(false);
        Sounds.Play("doll_1_piece_put_02");
        Owner.Sequence()
            .Append(Owner.TurnTo(ShakeDegrees, ShakeLegSeconds / 2)).Append(Owner.TurnTo(-ShakeDegrees, ShakeLegSeconds))
            .Append(Owner.TurnTo(ShakeDegrees, ShakeLegSeconds)).Append(Owner.TurnTo(-ShakeDegrees, ShakeLegSeconds))
            .Append(Owner.TurnTo(0, ShakeLegSeconds / 2))
            .Then(() => GoHome());
    }
}
