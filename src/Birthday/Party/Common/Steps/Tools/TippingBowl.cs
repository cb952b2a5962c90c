namespace Birthday.Scripts.Common;

/// <summary>
/// A bowl of loose pieces. Brought over its target, it moves to its pouring place, tips over and lets them fall out; then
/// it rights itself and leaves the scene.
/// </summary>
public abstract class TippingBowl : DropTool
{
    private const float FlySeconds = 0.5f, TipSeconds = 0.9f, RightingSeconds = 0.8f;
    private const float TippedAngle = 120;

    /// <summary>Where it slides in to, and out to, in the world.</summary>
    public required float homeX, goneX;
    public required Vec2 pouringPlace;

    /// <summary>How long it stays tipped over.</summary>
    public required float pourSeconds;
    public string? appearSound, disappearSound;

    /// <summary>The bowl's own walls, which matter only once the pieces are loose.</summary>
    public required SceneObject walls;

    /// <summary>Hides the pieces behind the bowl's front.</summary>
    public required SceneObject gameObjectMask;

    private Action? _actionDone;

    /// <summary>Slides in and waits to be used; <paramref name="done"/> is called once it has poured and left.</summary>
    public void Appear(Action done)
    {
        _actionDone = done;
        Owner.SlideInX(homeX, appearSound).Then(() =>
        {
            SettleHere();
            Activate();
        });
    }

    /// <summary>Sets the pieces free, as the bowl starts to tip.</summary>
    protected abstract void LetGo();

    protected override void OnUse(SceneObject target)
    {
        Hint.StopCheck();
        Owner.MoveTo(pouringPlace, FlySeconds).Then(Pour);
    }

    private void Pour()
    {
        Get<SortingGroup>().Destroy();
        walls.SetActive(true);
        LetGo();
        Owner.TurnTo(TippedAngle, TipSeconds);
        Tween.Delay(pourSeconds, () =>
        {
            gameObjectMask.SetActive(false);
            Owner.TurnTo(0, RightingSeconds).Then(Disappear);
        });
    }

    private void Disappear() => Owner.SlideOutX(goneX, disappearSound).Then(() =>
    {
        // On the widest screens its rim would stay in sight.
        Owner.SetActive(false);
        _actionDone?.Invoke();
    });
}
