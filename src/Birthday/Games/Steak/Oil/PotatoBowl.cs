using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The bowl of potato sticks. Carried over the fryer, it tips them one after another into the net.</summary>
public sealed class PotatoBowl : TippingBowl
{
    public const string CheckerName = "PotatoBowlChecker";

    public const float HomeX = 4.6f, AwayX = 9.35f;
    public const float TippedAngle = 50, TipSeconds = 1, RightingSeconds = 0.5f;
    public const float SpillSeconds = 2;

    public static readonly Vec2 SpillingPlace = (1.8f, 1.6f);

    /// <summary>In the order in which they fly out.</summary>
    public required IReadOnlyList<PotatoFry> potatoFries;

    /// <summary>The fryer takes the bowl once.</summary>
    protected override void OnUse(SceneObject target)
    {
        target.Get<Collider>().Enabled = false;
        Log.Info(CheckerName);
        base.OnUse(target);
    }

    // They fly on tweens; the net gives them their bodies at its first shake.
    protected override void LetGo()
    {
        Sounds.Play("steak_5_potato_move");
        for (var index = 0; index < potatoFries.Count; index++) potatoFries[index].Spill(index);
    }
}
