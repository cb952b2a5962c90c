using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>The buttons that stand in the world, for layouts.</summary>
public static class WorldButtons
{
    public const int CheckButtonOrder = 60;

    /// <summary>Wider than a knob is drawn, for small fingers.</summary>
    internal const float KnobReach = 0.65f;

    internal static Sheet Pictures => Art.Sheet("common/buttons");

    extension(SceneObject parent)
    {
        /// <summary>A check button that waits above the screen.</summary>
        /// <param name="x">Where it comes down whatever the width of the screen; by default, a way in from the right edge.</param>
        public CheckBtn CheckButton(int order = CheckButtonOrder, float? x = null) => parent.CheckButton(new CheckBtn(), order, x);

        public T CheckButton<T>(T button, int order = CheckButtonOrder, float? x = null) where T : CheckBtn
        {
            // In front in depth as well, since it must be the first to hear where the pointer is.
            var owner = parent.Add("CheckButton", at: (x ?? 0, CheckBtn.HiddenY)).AtDepth(-2).Group(order)
                .Circle(0.75f, enabled: false).Tappable();
            button.resolutionAdjust &= x is null;
            if (button.resolutionAdjust) owner.KeptAt((1, 0));
            owner.Add("Picture").Sprite(Pictures["check_big"], order);
            return owner.Add(button);
        }

        /// <summary>The power knob of a burner.</summary>
        public PowerButton BurnerButton(Vec2 at, int order = 0) =>
            parent.Add("PowerButton", at).AtDepth(-2).Sprite(Pictures["power"], order).Circle(KnobReach).Add(new PowerButton());
    }
}
