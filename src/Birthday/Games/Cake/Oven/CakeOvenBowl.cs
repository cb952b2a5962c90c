using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>A filled tin. Carried to the oven, it hops into the slot that bears its name.</summary>
public sealed class CakeOvenBowl : DropTool
{
    /// <summary>The name of the tin whose slot lies in front of the others.</summary>
    public const string FrontName = "1";

    public required Skeleton batter;
    public required Template particleDone;

    private Action<CakeOvenBowl>? _actionDone;

    /// <summary>The action is told when the tin has landed in its slot.</summary>
    public void SetActionDone(Action<CakeOvenBowl> action) => _actionDone = action;

    public void StartCook()
    {
        batter.Speed = 1;
        batter.Play("roast");
    }

    /// <summary>Comes forward out of the open oven.</summary>
    public void Done()
    {
        Sounds.Play("cake_5_sieve_dough_out");
        Owner.MoveYTo(Owner.Y - 0.2f, 0.5f);
        Owner.ScaleTo(Get<PressScaler>().scaleRatio, 0.5f);
    }

    protected override void OnUse(SceneObject target)
    {
        Sounds.Play("cake_5_sieve_put_in");
        Owner.HopTo(target.Position).Then(() =>
        {
            SortingOrder = GetSettingSortingOrder();
            Owner.SetParent(target);
            Owner.Bump(0.15f);
            MakeParticle();
            _actionDone?.Invoke(this);
        });
    }

    private void MakeParticle() => particleDone.Spawn(Owner.Position);

    private int GetSettingSortingOrder() => Owner.Name == FrontName ? 3 : 1;
}
