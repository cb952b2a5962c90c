using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>The widgets that several dishes share, for layouts.</summary>
public static class CookingLayout
{
    /// <summary>Where a stirring spoon waits, off to the right, to come in over its pot.</summary>
    private const float SpoonWaitingX = 9;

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

        /// <summary>
        /// A spoon that waits at <paramref name="raisedY"/> off to the right, with a solid head that stirs up the game's
        /// "stirring" particles, a round hint, and a coat over it that is clear until the spoon has stirred.
        /// </summary>
        public (SceneObject Spoon, SceneObject Head, SpriteRenderer Coat) StirringSpoon(
            float raisedY, Sprite picture, Sprite coat, int order, (Vec2 At, float Radius) head, EffectSet effects,
            string guideSound, Vec2 guideAt)
        {
            var spoon = parent.Add("Spoon", at: (SpoonWaitingX, raisedY)).Sprite(picture, order);
            var stirring = spoon.Add("Head", head.At).Circle(head.Radius).Solid()
                .Particles(effects["stirring"], order + 2, play: false);
            spoon.GuidedRound(guideSound, guideAt);
            var coating = spoon.Add("Coat").Sprite(coat, order + 1).Tinted(Color.White.WithAlpha(0)).SpriteRenderer;
            return (spoon, stirring, coating);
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
