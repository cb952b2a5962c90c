using Birthday.Scripts.Common;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>Something that is carried to the bowl, empties itself into it and leaves the kitchen.</summary>
/// <param name="usePoint">Where it pours from.</param>
/// <param name="pourSound">What the pouring sounds like.</param>
/// <param name="flyingOrder">Its sorting order on the way to the bowl and away from it.</param>
/// <param name="pouringOrder">Its sorting order meanwhile; a low one puts what it pours behind the bowl's front.</param>
public abstract class CakeIngredient(Vec2 usePoint, string pourSound, int flyingOrder, int pouringOrder) : DropTool
{
    private Action? _actionDone;

    protected Vec2 UsePoint => usePoint;

    public void SetActionDone(Action action) => _actionDone = action;

    protected override void OnUse(SceneObject target)
    {
        SortingOrder = flyingOrder;
        Owner.MoveTo(usePoint, 0.5f).Then(Pour).Then(() => WhenEmpty(() => Leave(target)));
    }

    protected virtual void Pour()
    {
        SortingOrder = pouringOrder;
        Sounds.Play(pourSound);
    }

    protected virtual void Leave(SceneObject bowl)
    {
        SortingOrder = flyingOrder;
        Hint.StartCheck();
        Disappear();
        _actionDone?.Invoke();
    }

    private void WhenEmpty(Action next) => Get<Skeleton>().Play("in").Then(() =>
    {
        Get<Skeleton>().Play("idle");
        Tween.Delay(0.3f, next);
    });

    private void Disappear()
    {
        Owner.SetParent(null);
        Owner.SlideOutX(PlayArea.Right + 1, "cake_2_ingredient_disappear");
    }
}
