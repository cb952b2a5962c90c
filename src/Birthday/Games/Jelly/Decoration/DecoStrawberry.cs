using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>The strawberry on the plate. Let go over its guide, it leaves the rest of the way to that.</summary>
public sealed class DecoStrawberry : CarriedTool
{
    public required StrawberryToppings toppings;

    private Action? _pressed, _release;

    /// <summary>Adds listeners for every press and every release.</summary>
    public void SetActions(Action pressed, Action release) => (_pressed, _release) = (_pressed + pressed, _release + release);

    protected override void OnPress()
    {
        base.OnPress();
        _pressed?.Invoke();
    }

    protected override void OnRelease()
    {
        // The drop comes first, since the release hides the guide.
        if (Get<ColliderChecker>().GetOverList<DecoStrawberryGuide>() is [var guide, ..]) HandOver(guide);
        else GoHome();
        _release?.Invoke();
    }

    private void HandOver(DecoStrawberryGuide guide)
    {
        Retire();
        guide.SetStrawberry(Owner.Position);
        Owner.SetActive(false);
    }
}
