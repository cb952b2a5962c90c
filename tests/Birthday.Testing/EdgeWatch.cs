using Birthday.Scripts.Common;
using Birthday.Scripts.Common.StickerBar;
using Birthday.Scripts.ContentsSelectScene;
using Tovix.Module.HandsGuide.Scripts;
using Tovix.Module.Input;

namespace Birthday.Testing;

/// <summary>
/// Watches a run for what a child needs (whatever takes a touch, and the hands and rings that show where) standing partly
/// beyond the edge of the screen while it rests in one place. Whatever slides in is judged where it stops; whatever is
/// held goes where the finger takes it; what only leans out for a moment, as in a jump or a turn, is judged by the least
/// that it shows of itself there.
/// </summary>
public sealed class EdgeWatch
{
    // A thing at rest is looked at every tenth of a second. An edge is missed by less than two pixels.
    private const int FramesBetweenLooks = 6, FirstLook = 2;
    private const float Slack = 0.02f;

    private readonly Game _game;
    private readonly SortedDictionary<string, string> _cut = [];
    private Dictionary<SceneObject, Rest> _rests = [];

    private EdgeWatch(Game game) => _game = game;

    /// <summary>What was seen cut, one line a thing.</summary>
    public IReadOnlyCollection<string> Cut
    {
        get
        {
            foreach (var (thing, rest) in _rests) Judge(thing, rest);
            return _cut.Values;
        }
    }

    public static EdgeWatch On(Game game)
    {
        var watch = new EdgeWatch(game);
        game.Stepped += watch.Look;
        return watch;
    }

    private void Look()
    {
        if (Camera.Main is not { } camera) return;
        var view = camera.View;
        var rests = new Dictionary<SceneObject, Rest>();
        foreach (var (thing, touched, across) in Needed())
        {
            if (rests.ContainsKey(thing)) continue;
            if (!_rests.Remove(thing, out var rest) || rest.At.DistanceTo(thing.Position) > Slack / 10)
            {
                if (rest is not null) Judge(thing, rest);
                rest = new Rest(thing.Position);
            }

            rests[thing] = rest;

            // A rest begins with the second frame in one place, where a quick hand may already take it.
            if (++rest.Frames % FramesBetweenLooks != FirstLook) continue;
            var bounds = Shown(thing, touched);
            var (beyond, edge) = Beyond(view, bounds, across);
            if (++rest.Looks == 1 || beyond < rest.Least)
            {
                rest.Least = beyond;
                rest.Seen = $"{thing} ({bounds.X:0.00}, {bounds.Y:0.00}) to ({bounds.Right:0.00}, {bounds.Top:0.00}) is beyond the {edge} edge";
            }
        }

        foreach (var (thing, rest) in _rests) Judge(thing, rest);
        _rests = rests;
    }

    private void Judge(SceneObject thing, Rest rest)
    {
        if (rest.Looks > 0 && rest.Least > Slack) _cut.TryAdd($"{thing}", rest.Seen);
    }

    // What takes a touch now, with its touched area; for an item of an endless bar only its extent across the bar counts.
    // One walk through the scene a frame: only what is active can be seen or touched.
    private IEnumerable<(SceneObject Thing, Rect Touched, Vec2? Across)> Needed()
    {
        foreach (var thing in Active(_game.Scene).Concat(Active(_game.App.Scenes.Persistent)))
        {
            foreach (var part in thing.Components)
            {
                if (!part.IsRunning) continue;
                switch (part)
                {
                    case UserInput { Interactable: true, IsClicked: false, touchCollider: { IsRunning: true } collider } input
                        when (input.useClick || input.useDrag) && thing.Find<DragStopper>() is null:
                        yield return (thing, collider.Bounds, Across(input));
                        break;
                    case IPointerListener and not DragStopper when part.Find<Collider>() is { IsRunning: true } collider:
                        yield return (thing, collider.Bounds, null);
                        break;
                    case IUiPressTarget when part.Find<UiRect>() is { } rect:
                        yield return (thing, rect.WorldArea, null);
                        break;
                    case HandsGuide:
                        yield return (thing, default, null);
                        break;
                    case TutorialMNG { maskingArea: { IsActive: true } ring }:
                        yield return (ring, default, null);
                        break;
                }
            }
        }

        static IEnumerable<SceneObject> Active(SceneObject root) =>
            root.IsActive ? root.Children.SelectMany(Active).Prepend(root) : [];

        static Vec2? Across(UserInput input) => input.Find<StickerBase>()?.Owner.FindInParents<StickerBarBase>()?.direction switch
        {
            StickerBarBase.Direction.Vertical => new Vec2(1, 0),
            StickerBarBase.Direction.Horizontal => (0, 1),
            _ => null,
        };
    }

    // The pictures of a thing and its parts as far as they are seen (a bar clips its own), and what takes its touch.
    private static Rect Shown(SceneObject thing, Rect touched) => thing.AllInChildren<Renderer>()
        .Where(part => part is SpriteRenderer or Skeleton && part.IsRunning && part.Alpha > 0 && part.Masking != Masking.Inside)
        .Select(part => part.WorldBounds).Aggregate(touched, (all, part) => all.Including(part));

    // How far it reaches beyond the screen, and where. Whatever is wholly out of sight waits to slide in, and whatever is
    // larger than the screen, such as a wall to tap, is no fault of the edges.
    private static (float Beyond, string Edge) Beyond(Rect view, Rect bounds, Vec2? across)
    {
        if (bounds.IsEmpty || !bounds.Overlaps(view)) return (0, "");
        var (x, y) = across is { } axis ? (axis.X > 0, axis.Y > 0) : (true, true);
        (float, string)[] edges =
        [
            (x && bounds.Width < view.Width ? view.X - bounds.X : 0, "left"),
            (x && bounds.Width < view.Width ? bounds.Right - view.Right : 0, "right"),
            (y && bounds.Height < view.Height ? view.Y - bounds.Y : 0, "bottom"),
            (y && bounds.Height < view.Height ? bounds.Top - view.Top : 0, "top"),
        ];
        return edges.MaxBy(edge => edge.Item1);
    }

    /// <summary>One thing in one place, and the least that it was seen beyond an edge there.</summary>
    private sealed class Rest(Vec2 at)
    {
        public Vec2 At { get; } = at;

        public int Frames { get; set; }

        public int Looks { get; set; }

        public float Least { get; set; }

        public string Seen { get; set; } = "";
    }
}
