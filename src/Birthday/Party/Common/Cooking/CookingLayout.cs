using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>The widgets that several dishes share, for layouts.</summary>
public static class CookingLayout
{
    extension(SceneObject parent)
    {
        /// <summary>A gauge that waits beyond the left edge. It stands low enough to clear the back button.</summary>
        public FlourGauge Gauge(int order = 50)
        {
            var art = Art.Sheet("common/gauge");
            var gauge = parent.Add("Gauge", at: (-9, -0.55f)).KeptAt((-1, 0))
                .Group(order).Sprite(art["tube"]).Mask(art["inside"]);
            var front = gauge.Add("Front").Sprite(art["fill"], order: 1, Masking.Inside);
            gauge.Add("Glass").Sprite(art["glass"], order: 2);
            return gauge.Add(new FlourGauge { front = front });
        }

        public BtnOven OvenButton(Vec2 at, int order = 0)
        {
            var button = parent.Add("OvenButton", at).Sprite(WorldButtons.Pictures["power"], order)
                .Box(Vec2.All(2 * WorldButtons.KnobReach), enabled: false).Tappable();
            var sparkle = Art.Effects("common/particles")["sparkle"].Template();
            return button.Add(new BtnOven { boxCollider2D = button.Get<Collider>(), particleDone = sparkle });
        }
    }
}
