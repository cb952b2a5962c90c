namespace Tovix.Engine;

/// <summary>Moves a run's tweens in the order they were made, so the later of two on one property wins.</summary>
public sealed class TweenRunner(App app)
{
    private readonly List<Tween> _tweens = [];

    public int ActiveCount => _tweens.Count(Runs);

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public bool IsMoving(object targetOrId) => _tweens.Exists(tween => Runs(tween) && Matches(tween, targetOrId));

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(object? targetOrId, bool complete)
    {
        // Tweens made by a completion callback are not among the killed.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (Runs(_tweens[i]) && (targetOrId is null || Matches(_tweens[i], targetOrId))) _tweens[i].Kill(complete);
        }
    }

    internal void Update()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (Runs(tween)) tween.Advance(tween.IsUnscaled ? app.Clock.UnscaledDelta : app.Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                app.Report(exception);
            }
        }

        _tweens.RemoveAll(static tween => !Runs(tween));
    }

    private static bool Runs(Tween tween) => tween.IsActive && tween.Parent is null;

    private static bool Matches(Tween tween, object targetOrId) => targetOrId == tween.Target || targetOrId.Equals(tween.Id);
}
