/*
 * Shows where the strawberry belongs while it is carried, then plays its landing with the same
 * object. ShowGuide and HideGuide answer press and release; SetStrawberry makes it opaque, flies
 * it over an arc and ends in Land, which wobbles the stack and calls the action given to
 * SetActionDone.
 */
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>The strawberry on top of the stack: first a pale guide, and after the drop the real thing.</summary>
public sealed class DecoStrawberryGuide : Component
{
    public const float LandedY = 2.51f;

    private const float GuideAlpha = 0.5f;
    private const float LegSeconds = 0.4f;
    private const float SinkDepth = 0.3f;

    private static readonly Vec2 ArcTop = (0.004f, 3);
    private static readonly Vec2 Underside = (0, -0.7f);

    public required StrawberryToppings toppings;
    public required JellyPlace stack;
    public required Template particlePrefab;

    private Action? _actionDone;
    private bool _isDone;

    public void SetActionDone(Action callback) => _actionDone = callback;

    public void ShowGuide()
    {
        Owner.SetActive(true);
        toppings.SetAlpha(GuideAlpha);
    }

    /// <summary>
    /// After a drop the release still calls this, and _isDone then keeps the landed strawberry
    /// visible.
    /// </summary>
    public void HideGuide() => Owner.SetActive(_isDone);

    /// <summary>Takes over from the strawberry that was let go at <paramref name="position"/>.</summary>
    public void SetStrawberry(Vec2 position)
    {
        Sounds.Play("jelly_7_strawberry_stick");
        _isDone = true;
        toppings.SetAlpha(1);
        Owner.Position = position;
        Owner.Sequence()
            .Append(Owner.LocalMoveXTo(ArcTop.X, LegSeconds, Ease.InQuad)).Join(Owner.LocalMoveYTo(ArcTop.Y, LegSeconds))
            .Append(Owner.MoveYTo(LandedY, LegSeconds, Ease.InQuad))
            .Then(Land);
    }

    private void Land()
    {
        particlePrefab.Spawn(Owner.Position + Underside);
        // Sinks to 2.21 in a third of the leg and rises in the rest, 0.4 seconds in all, so the
        // callback at 0.5 comes after the bounce.
        Owner.Sequence()
            .Append(Owner.MoveYTo(LandedY - SinkDepth, LegSeconds / 3))
            .Append(Owner.MoveYTo(LandedY, LegSeconds * 2 / 3));
        Owner.PunchScale((0.1f, -0.1f), LegSeconds, vibrato: 1);
        stack.WobbleStack();
        Tween.Delay(0.5f, _actionDone);
    }
}
