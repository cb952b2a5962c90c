using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>A filled tin. Carried to the oven, it hops into the slot that bears its name.</summary>
public sealed class CakeOvenBowl : OvenDish
{
    /// <summary>The name of the tin whose slot lies in front of the others.</summary>
    public const string FrontName = "1";

    public required Skeleton batter;

    public override void Bake()
    {
        batter.Speed = 1;
        batter.Play("roast");
    }

    protected override void OnLanding() => SortingOrder = GetSettingSortingOrder();

    private int GetSettingSortingOrder() => Owner.Name == FrontName ? 3 : 1;
}
