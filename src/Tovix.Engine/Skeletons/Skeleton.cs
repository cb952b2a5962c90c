using System.Numerics;

namespace Tovix.Engine;

/// <summary>Shows a <see cref="Engine.Rig"/> and plays one of its animations at a time.</summary>
public sealed class Skeleton : Renderer
{
    private Rig? _rig;
    private PartPose[] _poses = [];
    private PartPose[] _fadingFrom = [];
    private Matrix3x2[] _placements = [];
    private float _fadeLeft;
    private bool _poseIsStale = true;

    /// <summary>Setting it ends the current animation.</summary>
    public Rig? Rig
    {
        get => _rig;
        set
        {
            _rig = value;
            _rig?.CheckSkin(Skin);
            AllocatePose();
            Stop();
        }
    }

    /// <summary>Takes effect at once; the animation runs on. A skin that the rig lacks is refused at once, drawn or not.</summary>
    public string Skin
    {
        get;
        set
        {
            _rig?.CheckSkin(value);
            field = value;
        }
    } = Rig.DefaultSkin;

    /// <summary>The pace of its animation; at 0 it is frozen.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;

            // A frozen cross-fade would go on showing the animation before this one.
            if (value == 0) (_fadeLeft, _poseIsStale) = (0, true);
        }
    } = 1;

    public Playback? Current { get; private set; }

    public override Rect LocalBounds
    {
        get
        {
            var bounds = default(Rect);
            for (var i = 0; i < Pose().Length; i++)
            {
                if (!IsShown(i) || PictureOf(i)?.Bounds is not { } box) continue;

                // A clipped part is seen only inside the picture that clips it.
                var placed = Placed(i, box);
                if (Figure.Parts[i].Clip is >= 0 and var clip && PictureOf(clip)?.Bounds is { } window)
                {
                    placed = placed.Within(Placed(clip, window));
                }

                bounds = bounds.Including(placed);
            }

            return bounds;
        }
    }

    public override IEnumerable<Sprite?> LikelySprites => _rig?.Pictures(Skin) ?? [];

    private Rig Figure => _rig ?? throw new InvalidOperationException($"{this} has no rig.");

    /// <summary>Starts an animation from its beginning.</summary>
    public Playback Play(string animation, bool loop = false)
    {
        var next = new Playback(Figure.Animation(animation), loop);
        _fadeLeft = 0 < Speed && Current is not null && Figure.Mix > 0 && Pose().AsSpan().TryCopyTo(_fadingFrom) ? Figure.Mix : 0;
        Replace(next);
        return next;
    }

    /// <summary>Freezes the skeleton at a fraction of an animation, from 0 to 1.</summary>
    public void Scrub(string animation, float fraction)
    {
        Speed = 0;
        Advance(Play(animation).Length * fraction);
    }

    /// <summary>Moves the animation on at once, whatever the <see cref="Speed"/>.</summary>
    public void Advance(float seconds)
    {
        if (Current is null || seconds <= 0) return;
        _poseIsStale = true;
        _fadeLeft -= seconds;
        Current.Advance(seconds);
    }

    /// <summary>Goes back to the rest pose.</summary>
    public void Stop()
    {
        _fadeLeft = 0;
        Replace(null);
    }

    /// <summary>From a bone's space to that of the skeleton's object.</summary>
    internal Matrix3x2 PlacementOf(int bone)
    {
        Pose();
        return _placements[bone];
    }

    protected override void OnAnimate() => Advance(DeltaTime * Speed);

    protected internal override void OnCloned()
    {
        if (Current is not { } source) return;
        Current = new Playback(source.Animation, source.Loops);
        Advance(source.Time);
    }

    protected internal override void Draw(Painter painter)
    {
        var (poses, clip) = (Pose(), -1);
        for (var i = 0; i < poses.Length; i++)
        {
            if (!IsShown(i) || PictureOf(i) is not { } picture) continue;
            if (Figure.Parts[i].Clip != clip) SwitchClip(painter, clip, clip = Figure.Parts[i].Clip);
            painter.DrawSprite(picture, _placements[i], Tint * poses[i].Tint.WithAlpha(AlphaOf(i)));
        }

        SwitchClip(painter, clip, -1);
    }

    private void SwitchClip(Painter painter, int from, int to)
    {
        if (from >= 0 && PictureOf(from) is { } ending) painter.EndClip(ending, _placements[from]);
        if (to >= 0 && PictureOf(to) is { } beginning) painter.BeginClip(beginning, _placements[to]);
    }

    private void Replace(Playback? next)
    {
        Current?.IsReplaced = true;
        (Current, _poseIsStale) = (next, true);
    }

    private void AllocatePose()
    {
        var count = _rig?.Parts.Length ?? 0;
        (_poses, _fadingFrom, _placements) = (new PartPose[count], new PartPose[count], new Matrix3x2[count]);
    }

    private bool IsShown(int part) => !Figure.Parts[part].IsHidden && AlphaOf(part) > 0;

    private float AlphaOf(int part) => part < 0 ? 1 : _poses[part].Tint.A * AlphaOf(Figure.Parts[part].Parent);

    private Sprite? PictureOf(int part) => _poses[part].Picture is >= 0 and var index ? Figure.Pictures(Skin)[index] : null;

    private Rect Placed(int part, Rect box) => Rect.Between(Place(part, box.Min), Place(part, box.Max))
        .Including(Place(part, (box.X, box.Top))).Including(Place(part, (box.Right, box.Y)));

    private Vec2 Place(int part, Vec2 point) =>
        Vector2.Transform(new(point.X, point.Y), _placements[part]) is var placed ? (placed.X, placed.Y) : default;

    // Worked out only when somebody looks, so that a headless run does not pay for it.
    private PartPose[] Pose()
    {
        if (!_poseIsStale || _rig is null) return _poses;
        _poseIsStale = false;
        for (var i = 0; i < _poses.Length; i++) _poses[i] = _rig.Parts[i].Rest;
        foreach (var track in Current?.Animation.Tracks ?? []) track.Apply(ref _poses[track.Part], Current!.Time);

        foreach (var i in _rig.ParentsFirst)
        {
            ref var pose = ref _poses[i];
            if (_fadeLeft > 0) pose = PartPose.Blend(_fadingFrom[i], pose, Ease.InOutSine.At(1 - _fadeLeft / _rig.Mix));
            var local = Matrix3x2.CreateScale(pose.Scale.X, pose.Scale.Y) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle));
            local.Translation = new Vector2(pose.Position.X, pose.Position.Y);
            _placements[i] = _rig.Parts[i].Parent is >= 0 and var parent ? local * _placements[parent] : local;
        }

        return _poses;
    }
}
