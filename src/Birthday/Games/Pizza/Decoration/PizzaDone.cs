using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Deco;

/// <summary>The baked pizza with the child's toppings, above the table until it drops onto the dish.</summary>
public sealed class PizzaDone : Component
{
    private const float DroppedY = -0.07f, DropSeconds = 0.7f, Landing = 0.18f, LandingSeconds = 0.4f;
    private static readonly Vec2 SteamAt = (0, 1.2f);

    public required SceneObject toppingParent;
    public required Skeleton dough, cheese;
    public required Template particlePrefab;

    /// <summary>Drops onto the dish and steams; then <paramref name="callback"/>.</summary>
    public void Apeear(Action callback)
    {
        Sounds.Play("pizza_8_topping_stick");
        Owner.MoveYTo(DroppedY, DropSeconds, Ease.InQuad)
            .Then(() => Owner.PunchScale((Landing, -Landing), LandingSeconds, vibrato: 1).Then(() =>
            {
                // Before the callback, whose ending changes the sound table.
                Sounds.Play("pizza_8_steam");
                particlePrefab.Spawn(Owner.Position + SteamAt);
                callback();
            }));
    }

    protected override void OnStart()
    {
        var toppings = PizzaToppings.Redraw(toppingParent, DataMNG.Instance.saveData.pizzaToppingDatas, PizzaToppings.DrawAny);
        PizzaToppings.ShowBaked(dough, cheese, toppings);
    }
}
