namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>
/// Makes an object a hint hand, which plays while the object is shown: <c>scene.Add("Hint").TapHand().Hidden()</c>.
/// Places are in the object's own space; <c>delay</c> comes before the first pass and <c>pause</c> between passes.
/// </summary>
public static class HandsGuideLayout
{
    /// <summary>The sorting order of a hand: in front of whatever it points at.</summary>
    public const int Order = 995;

    private static readonly Color TrailColor = Color.Hex(0xFFD95E).WithAlpha(0.85f);

    private static Sheet Pictures => Art.Sheet("common/hands");

    extension(SceneObject hint)
    {
        public SceneObject TapHand(float delay = 1, float pause = 3, int order = Order) => hint.With(new HandsGuideTouch
        {
            pointEffectSRr = Mark(hint, "press_ring", order),
            handle = Hand(hint, order, alpha: 0),
            basicSpr = Pictures["hand"],
            holdSpr = Pictures["hand_press"],
            audioClip = SoundClip.Named("tap"),
            startDelay = delay,
            loopInterval = pause,
        });

        public SceneObject HoldHand(float delay = 1, float pause = 3, int order = Order) => hint.With(new HandsGuideHold
        {
            pointEffectSRrs =
                [Mark(hint, "press_ring", order), Mark(hint, "press_ring_middle", order), Mark(hint, "press_ring_outer", order)],
            handle = Hand(hint, order),
            basicSpr = Pictures["hand"],
            holdSpr = Pictures["hand_press"],
            audioClip = SoundClip.Named("tap"),
            startDelay = delay,
            loopInterval = pause,
        });

        public SceneObject DragHand(Vec2 from, Vec2 to, float seconds = 1, float delay = 1, float pause = 3, int order = Order) =>
            Dragging(hint, andBack: false, from, to, seconds, delay, pause, order);

        /// <summary>Back and forth; <paramref name="seconds"/> is one way.</summary>
        public SceneObject RubHand(Vec2 from, Vec2 to, float seconds = 1, float delay = 1, float pause = 3, int order = Order) =>
            Dragging(hint, andBack: true, from, to, seconds, delay, pause, order);

        /// <summary>Round and round, chased by arrows; <paramref name="seconds"/> is one turn.</summary>
        public SceneObject StirHand(float radius = 1, float seconds = 1, int order = Order)
        {
            var circle = hint.Add("Circle");
            circle.Add("Arrows").Turned(95).Sprite(Pictures["arrow_round"], order - 1);
            return hint.With(new HandsGuideAllSide
            {
                handle = Hand(hint, order, "hand_press"),
                circle = circle,
                pivot = circle.Add("Pivot", at: (0, 1)),
                radius = radius,
                rotateDuration = seconds,
            });
        }

        /// <summary>Along an arc and back, between two directions at most 180 degrees apart.</summary>
        public SceneObject SwingHand(
            float radius, float from = 60, float to = 120, float seconds = 1, float pause = 3, int order = Order)
        {
            // The hand sets off from the top of its circle, so the circle's holder is turned to put the top there.
            var tilted = hint.Add("Arc").Turned(from - 90);
            var circle = tilted.Add("Circle");
            var hand = Hand(tilted, order, "hand_press").Turned(-tilted.Angle);
            return hint.With(new HandsGuideCircle
            {
                handle = hand,
                trailRenderer = Trail(hand, order),
                circle = circle,
                pivot = circle.Add("Pivot", at: (0, 1)),
                audioClip = SoundClip.Named("swish"),
                radius = radius,
                rotateAngle = to - from,
                rotateDuration = seconds,
                loopInterval = pause,
            });
        }
    }

    /// <summary>A hand that drags from one spot to another; one that goes back again is seen from the start.</summary>
    private static SceneObject Dragging(
        SceneObject hint, bool andBack, Vec2 from, Vec2 to, float seconds, float delay, float pause, int order)
    {
        var hand = Hand(hint, order, alpha: andBack ? 1 : 0);
        var (start, end, open, pressed) = (hint.Add("Start", from), hint.Add("End", to), Pictures["hand"], Pictures["hand_press"]);
        DraggingHandsGuide guide = andBack
            ? new HandsGuideDragTwoSide { handle = hand, startSpot = start, endSpot = end, basicSpr = open, holdSpr = pressed }
            : new HandsGuideDrag { handle = hand, startSpot = start, endSpot = end, basicSpr = open, holdSpr = pressed };
        guide.trailRenderer = Trail(hand, order);
        guide.audioClip = SoundClip.Named("swish");
        (guide.moveDuration, guide.startDelay, guide.loopInterval) = (seconds, delay, pause);
        return hint.With(guide);
    }

    private static SceneObject Hand(SceneObject parent, int order, string picture = "hand", float alpha = 1) =>
        parent.Add("Hand").Sprite(Pictures[picture], order).Tinted(Color.White.WithAlpha(alpha));

    private static SpriteRenderer Mark(SceneObject parent, string picture, int order) =>
        parent.Add("Mark").Add(new SpriteRenderer { Sprite = Pictures[picture], SortingOrder = order - 1, Enabled = false });

    private static TrailRenderer Trail(SceneObject hand, int order) => hand.Add("Trail")
        .Add(new TrailRenderer { Time = 0.6f, StartWidth = 0.3f, EndWidth = 0.05f, Tint = TrailColor, SortingOrder = order - 1 });
}
