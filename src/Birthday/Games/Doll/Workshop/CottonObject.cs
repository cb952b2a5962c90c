using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>A ball of cotton. Held over the opening for a moment, or let go there, it hops in; elsewhere it flies home.</summary>
public sealed class CottonObject : CarriedTool
{
    private const float HopHeight = 1, HopHalfSeconds = 0.3f, ShrunkScale = 0.5f;

    public required CottonPlace cottonPlace;
    public required Template particlePrefab;

    private Action? _actionDone;

    public void SetActionDone(Action action) => _actionDone = action;

    protected override void OnStart()
    {
        base.OnStart();
        Get<HoverTimer>().onHover = InputManager.Instance.InputRelease;
    }

    protected override void OnRelease()
    {
        if (!Get<HoverTimer>().IsOver)
        {
            GoHome();
            return;
        }

        Retire();

        // It hops in at the order that it flies home at.
        if (returningOrder is { } order) SortingOrder = order;
        Sounds.Play("doll_2_cotton_fill");

        // It shrinks on the way down into the opening.
        Owner.HopTo(cottonPlace.GetPosition(), HopHeight, HopHalfSeconds).Join(Owner.ScaleTo(ShrunkScale, HopHalfSeconds))
            .Then(() =>
            {
                particlePrefab.Spawn(Owner.Position);
                _actionDone?.Invoke();
                Owner.SetActive(false);
            });
    }
}
