namespace Birthday.Scripts.Common;

/// <summary>
/// A bowl of loose pieces. Brought over its target, it moves to its pouring place, tips over and lets them fall out; then
/// it rights itself and leaves the scene.
/// </summary>
public abstract class TippingBowl : DropTool
{
    private const float FlySeconds = 0.5f;

    /// <summary>Where it slides in to, and out to, in the world.</summary>
    public required float homeX, goneX;
    public required Vec2 pouringPlace;

    /// <summary>How long it stays tipped over.</summary>
    public required float pourSeconds;
    public string? appearSound, disappearSound;

    /// <summary>How far it tips, and how long it takes to tip and to right itself.</summary>
    public float tippedAngle = 120, tipSeconds = 0.9f, rightingSeconds = 0.8f;

    /// <summary>The bowl's own walls, for pieces that are loose in it; they matter only once the pieces are.</summary>
    public SceneObject? walls;

    /// <summary>Hides loose pieces behind the bowl's front.</summary>
    public SceneObject? gameObjectMask;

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

    /// <summary>Sends the pieces out, as the bowl starts to tip.</summary>
    protected abstract void LetGo();

    protected override void OnUse(SceneObject target)
    {
        Hint.StopCheck();
        Owner.MoveTo(pouringPlace, FlySeconds).Then(Pour);
    }

    private void Pour()
    {
        Find<SortingGroup>()?.Destroy();
        walls?.SetActive(true);
        LetGo();
        Owner.TurnTo(tippedAngle, tipSeconds);
        Tween.Delay(pourSeconds, () =>
        {
            gameObjectMask?.SetActive(false);
            Owner.TurnTo(0, rightingSeconds).Then(Disappear);
        });
    }

    private void Disappear() => Owner.SlideOutX(goneX, disappearSound).Then(() =>
    {
        // On the widest screens its rim would stay in sight.
        Owner.SetActive(false);
        _actionDone?.Invoke();
    });
}
