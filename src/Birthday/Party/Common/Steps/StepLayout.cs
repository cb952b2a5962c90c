using Tovix.Module.HandsGuide.Scripts;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>The frame of a game's scene, its tools and their hints, for layouts.</summary>
public static class StepLayout
{
    /// <summary>Adds the camera, the back button and the controller. Its object is returned, to take the step managers.</summary>
    public static SceneObject Frame(this Scene scene, WorkScene controller)
    {
        scene.AddFittedCamera();
        scene.BackButton();
        return scene.Add("Controller").With(controller);
    }

    extension(SceneObject target)
    {
        /// <summary>Makes the object a tool, with a box of that size to take it by. It is inert until activated.</summary>
        public T Tool<T>(T tool, Vec2 size, Vec2 offset = default, float heldScale = 1.1f, float restScale = 1)
            where T : DraggedTool
        {
            target.Scaled(restScale).Box(size, offset, enabled: false).Draggable()
                .With(new DragObject())
                .With(new PressScaler { scaleRatio = heldScale, scaleOrigin = restScale });
            if (tool is CarriedTool) target.With(new BackToOriginPositionItem()).With(new ColliderChecker());
            return target.Add(tool);
        }

        /// <summary>Makes an object with a collider tell how far the finger pulls it, while it stays where it is.</summary>
        public SceneObject PulledInPlace() => target.Draggable().With(new PullInPlace());

        /// <summary>Its hint is to swell twice.</summary>
        public SceneObject Pulsing(string? sound, float peak = 1.1f, float rest = 1) =>
            target.With(new PulseHint { sound = sound, peak = peak, rest = rest });

        /// <summary>Its hint is to show a guide, such as a hint hand, for a while.</summary>
        public SceneObject GuidedBy(SceneObject guide, float seconds, string? sound = null) =>
            target.With(new GuideHint { nontouchGuide = guide.Hidden(), seconds = seconds, sound = sound });

        /// <summary>Its hint is a pair of arrows that go round the object.</summary>
        public SceneObject GuidedRound(string? sound, Vec2 at = default, float scale = 1.25f)
        {
            var arrows = target.Add("Guide", at).Scaled(scale)
                .Sprite(Art.Sheet("common/hands")["arrow_round"], HandsGuideLayout.Order);
            return target.With(new TurningGuideHint { nontouchGuide = arrows.Hidden(), sound = sound });
        }

        /// <summary>Makes an object with a collider notice when the one of that name is held over it.</summary>
        public SceneObject Hovered(string by, float seconds = 0.4f)
        {
            if (target.Find<ColliderChecker>() is null) target.Add(new ColliderChecker());
            return target.With(new HoverTimer { objectName = by, seconds = seconds });
        }
    }
}
