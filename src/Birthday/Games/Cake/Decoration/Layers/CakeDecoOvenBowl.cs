/*
 * Takes one tin through its turn, from Appear to the callback. The tin slides in, its layer peeps
 * out, and then the box and the hint are switched on. OnStart ties the hint to the pull: a press
 * stops it, and a release without success starts it again. A pull that goes far enough drops the
 * layer, then the tin slides out, and the callback runs last.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>An upturned tin above the stand. A downward swipe of more than a unit shakes its layer out.</summary>
public sealed class CakeDecoOvenBowl : Component
{
    public const float HiddenY = 6;

    private const float SwipeDown = 1;

    public required float appearY;
    public required CakeDecoBread bread;
    public required NontouchHint hint;

    private Action? _callbackDone;

    public bool IsDone { get; private set; }

    public void Appear(Action callback)
    {
        _callbackDone = callback;
        // The box stays off until the layer has finished peeping out, so a swipe cannot start the
        // drop during that movement.
        Owner.SlideInY(appearY, "cake_7_sieve_appear").Then(() => bread.Appear(() =>
        {
            Get<Collider>().Enabled = true;
            hint.PointAt(Get<HintEffect>());
            hint.StartCheck(isShort: true);
        }));
    }

    protected override void OnStart()
    {
        var pull = Get<PullInPlace>();
        pull.Pressed += hint.StopCheck;
        pull.Moved += _ => Pulled(pull);
        pull.Released += () =>
        {
            if (!IsDone) hint.StartCheck();
        };
    }

    private void Pulled(PullInPlace pull)
    {
        // Down is negative: a pull of -0.9 or exactly -1 is not enough, -1.1 is. IsDone keeps
        // further moves of the same pull from dropping the layer twice, and keeps the release from
        // restarting the hint.
        if (IsDone || pull.Pulled.Y >= -SwipeDown) return;
        IsDone = true;
        Log.Info("done");
        Get<Collider>().Enabled = false;
        bread.Drop(Disappear);
    }

    private void Disappear() => Owner.SlideOutY(HiddenY, "cake_7_sieve_disappear").Then(_callbackDone);
}
