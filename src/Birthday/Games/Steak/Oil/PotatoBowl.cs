using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The bowl of potato sticks. Carried over the fryer, it tips them one after another into the net.</summary>
public sealed class PotatoBowl : DropTool
{
    public const string CheckerName = "PotatoBowlChecker";

    private const float HomeX = 4.6f, AwayX = 9.35f;
    private const float TippedAngle = 50;
    private const float SpillSeconds = 2;

    private static readonly Vec2 SpillingPlace = (1.8f, 1.6f);

    /// <summary>In the order in which they fly out.</summary>
    public required IReadOnlyList<PotatoFry> potatoFries;

    private Action? _actionDone;

    public void Appear(Action actionDone)
    {
        _actionDone = actionDone;
        foreach (var fry in potatoFries) fry.Done();
        Owner.SlideInX(HomeX).Then(() =>
        {
            SettleHere();
            Activate();
        });
    }

    protected override void OnUse(SceneObject target)
    {
        target.Get<Collider>().Enabled = false;
        Log.Info(CheckerName);
        Owner.MoveTo(SpillingPlace, 0.5f).Then(SpillPotato);
    }

    private void SpillPotato()
    {
        Sounds.Play("steak_5_potato_move");
        Owner.TurnTo(TippedAngle, 1);
        for (var index = 0; index < potatoFries.Count; index++) potatoFries[index].Spill(index);
        Tween.Delay(SpillSeconds, Disappear);
    }

    private void Disappear() => Owner.TurnTo(0, 0.5f).Then(() =>
        Owner.SlideOutX(AwayX, "steak_5_potato_disappear").Then(() => _actionDone?.Invoke()));
}
