using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The dish of chocolate pieces. Brought over the pot, it tips and lets them tumble out.</summary>
public sealed class ChocoBowl : DropTool
{
    private const float HomeX = 4.44f, GoneX = 9.1f;
    private const float TippedAngle = 120;
    private const float PourSeconds = 2;

    private static readonly Vec2 PouringPlace = (1.02f, 1.86f);

    /// <summary>The dish's own walls, which matter only once the pieces are loose.</summary>
    public required SceneObject colliders;
    public required IReadOnlyList<SceneObject> chocolates;

    /// <summary>Hides the pieces behind the dish's front.</summary>
    public required SceneObject gameObjectMask;

    private Action? _actionDone;

    public void Appear(Action done)
    {
        _actionDone = done;
        Owner.SlideInX(HomeX).Then(() =>
        {
            SettleHere();
            Activate();
        });
    }

    protected override void OnUse(SceneObject target)
    {
        target.FindInParents<MeltingBowl>()?.SetPour();
        Hint.StopCheck();
        Owner.MoveTo(PouringPlace, 0.5f).Then(Pour);
    }

    private void Pour()
    {
        Get<SortingGroup>().Destroy();
        colliders.SetActive(true);
        foreach (var piece in chocolates)
        {
            piece.SetParent(null);
            piece.Add(new RigidBody { Drag = 0.6f, SpinDrag = 2 });
        }

        Sounds.Play("jelly_1_choco_pour");
        Owner.TurnTo(TippedAngle, 0.9f);
        Tween.Delay(PourSeconds, () =>
        {
            gameObjectMask.SetActive(false);
            Owner.TurnTo(0, 0.8f).Then(Disappear);
        });
    }

    private void Disappear() => Owner.SlideOutX(GoneX, "jelly_1_choco_disappear").Then(() =>
    {
        // On the widest screens its rim would stay in sight.
        Owner.SetActive(false);
        _actionDone?.Invoke();
    });
}
