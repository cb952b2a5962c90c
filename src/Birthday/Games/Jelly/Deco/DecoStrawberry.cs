using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>The strawberry on the plate. Let go over its guide, it leaves the rest of the way to that.</summary>
public sealed class DecoStrawberry : CarriedTool
{
    public required StrawberryToppings toppings;
    public required DecoStrawberryGuide guide;

    protected override void OnPress()
    {
        base.OnPress();
        guide.ShowGuide();
    }

    protected override void OnRelease()
    {
        if (Get<ColliderChecker>().GetOverList<DecoStrawberryGuide>().Count == 0)
        {
            guide.HideGuide();
            GoHome();
            return;
        }

        Retire();
        guide.SetStrawberry(Owner.Position);
        Owner.SetActive(false);
    }
}
