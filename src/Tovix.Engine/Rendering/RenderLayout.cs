namespace Tovix.Engine;

/// <summary>Words for layouts that make an object visible.</summary>
public static class RenderLayout
{
    extension(SceneObject target)
    {
        /// <summary>The object's picture, for the behaviour that swaps or fades it.</summary>
        public SpriteRenderer SpriteRenderer => target.Get<SpriteRenderer>();

        public SceneObject Sprite(Sprite? sprite, int order = 0, Masking masking = Masking.None, Vec2? size = null) =>
            target.With(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Masking = masking, Size = size });

        /// <summary>Shows a rig. With a <paramref name="speed"/> of 0 it stands frozen at the start of its animation.</summary>
        public SceneObject Skeleton(Rig rig, int order = 0, string? play = null, bool loop = true, float speed = 1,
            string skin = Rig.DefaultSkin, Masking masking = Masking.None)
        {
            var skeleton = target.Add(new Skeleton { Rig = rig, Skin = skin, Speed = speed, SortingOrder = order, Masking = masking });
            if (play is not null) skeleton.Play(play, loop);
            return target;
        }

        /// <summary>Tints the renderer that was added last.</summary>
        public SceneObject Tinted(Color tint)
        {
            target.Components.OfType<Renderer>().Last().Tint = tint;
            return target;
        }

        public SceneObject Group(int order) => target.With(new SortingGroup { SortingOrder = order });

        public SceneObject Mask(Sprite shape, (int Lowest, int Highest)? range = null, Vec2? size = null) =>
            target.With(new SpriteMask { Sprite = shape, Size = size, Range = range ?? (int.MinValue, int.MaxValue) });

        public SceneObject BoxMask(Vec2 size, (int Lowest, int Highest)? range = null) => target.Mask(Engine.Sprite.White, range, size);

        /// <summary>Adds the scene's main camera, ten units in front of the origin.</summary>
        public Camera AddMainCamera() => target.Add("Main Camera").AtDepth(-10).Add(new Camera { IsMain = true });
    }
}
