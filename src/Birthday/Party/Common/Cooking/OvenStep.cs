namespace Birthday.Scripts.Common;

/// <summary>
/// The oven opens, the child puts the dishes in, in any order, and the door shuts; a press on the button bakes them, and
/// the step ends when the oven has served them and the scene may go on.
/// </summary>
public sealed class OvenStep : SceneStep
{
    /// <summary>From the door's opening to the dishes' waking.</summary>
    private const float DishesAfter = 1;

    public required Oven oven;
    public required IReadOnlyList<OvenDish> dishes;

    /// <summary>Points at the dishes still to be put in, and then at the button.</summary>
    public required NontouchHint hint;

    /// <summary>From the last dish's landing to the door's closing.</summary>
    public float doorAfter;

    private int _put;

    protected override void Begin()
    {
        Tween.Delay(0, oven.Open);
        Tween.Delay(DishesAfter, () =>
        {
            hint.PointAt(dishes);
            foreach (var dish in dishes) dish.Activate();
        });
    }

    protected override void OnStart()
    {
        foreach (var dish in dishes)
        {
            dish.SetNontouchManager(hint);
            dish.Put += Put;
        }

        oven.Baking += () =>
        {
            hint.StopCheck();
            foreach (var dish in dishes) dish.Bake();
        };
        oven.Served += () =>
        {
            foreach (var dish in dishes) dish.ComeOut();
        };
        oven.Finished += EndStep;
    }

    private void Put(OvenDish dish)
    {
        if (++_put < dishes.Count) return;
        hint.StopCheck();
        hint.PointAt(oven.btnOven);
        if (doorAfter > 0) Tween.Delay(doorAfter, CloseDoor);
        else CloseDoor();
    }

    private void CloseDoor() => oven.Close(() => hint.StartCheck(isShort: true));
}
