using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A knife or a pair of scissors that cuts along an outline: the finger drags it, and a <see cref="CurveFollower"/> puts
/// it back on the outline, a little further on. Past 97 % the cut is complete, the press ends and <see cref="Cut"/> is told.
/// </summary>
public abstract class CurveCutter : DraggedTool
{
    /// <summary>Where it waits beyond the right edge, before it comes in and after it has gone.</summary>
    public const float AwayX = 8.5f;

    private const float SlideSeconds = 1;

    public required CutterSounds keys;

    /// <summary>How many points ahead it tries in each frame.</summary>
    public int samples = 10;

    private readonly List<Vec2> _reached = [];
    private CurveFollower? _follower;
    private CutLine? _line;

    public event Action? Cut;

    protected CurveFollower Follower => _follower ?? throw new InvalidOperationException($"{this} has no outline yet.");

    /// <summary>Comes in to the start of the outline, and waits there for the child.</summary>
    public void Appear(BezierCurve clockwise, BezierCurve counterClockwise, CutLine line)
    {
        (_follower, _line) = (new CurveFollower(clockwise, counterClockwise, samples), line);
        Owner.SetActive(true);
        Owner.Position = (Math.Max(AwayX, PlayArea.Right + 1), clockwise.Start.Y);
        Sounds.Play(keys.Appear);
        Owner.MoveXTo(clockwise.Start.X, SlideSeconds, Ease.OutBack).Then(Activate);
    }

    public void Disappear()
    {
        Sounds.Play(keys.Disappear);
        Owner.MoveXTo(Math.Max(AwayX, PlayArea.Right + 1), SlideSeconds, Ease.InBack).Then(() => Owner.SetActive(false));
    }

    /// <summary>Shows which way round it cuts, once a way is chosen: 1 clockwise, -1 counter-clockwise.</summary>
    protected abstract void ShowWay(int direction);

    protected override void OnPress() => Sounds.Play(keys.Work);

    protected override void OnRelease() => Sounds.Stop(keys.Work);

    protected override void OnDrag()
    {
        if (_follower is null || _follower.IsComplete) return;
        _reached.Clear();
        _follower.Follow(InputManager.Instance.GetInputWorldPosition(), _reached);
        Owner.Position = _follower.Position;
        if (_follower.Heading is { } heading && _reached.Count > 0)
        {
            ShowWay(_follower.Direction);
            Owner.WorldAngle = heading;
        }

        foreach (var point in _reached) _line?.AddPoints(point);
        if (!_follower.IsComplete) return;

        Retire();
        Hint.StopCheck();
        Cut?.Invoke();
    }
}

/// <summary>The keys of a cutting tool: its coming and going, and the cutting while it is held.</summary>
public sealed record CutterSounds(string Appear, string Work, string Disappear);
