using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The bowl of kernels. Brought over the pot, it tips and lets them fall in.</summary>
public sealed class CornBowl : DropTool
{
    public const string PlaceName = "bowlPlace";

    private const float HomeX = 4.7f, GoneX = 9.1f;
    private const float TippedAngle = 120;
    private const float PourSeconds = 2.5f;

    private static readonly Vec2 PouringPlace = (1.1f, 2.1f);

    public required IReadOnlyList<Corn> corns;

    /// <summary>The bowl's own walls, which matter only once the kernels are loose.</summary>
    public required SceneObject walls;

    /// <summary>Hides the kernels behind the bowl's front.</summary>
    public required SceneObject gameObjectMask;

    private Action? _actionDone;

    public void Appear(Action done)
    {
        _actionDone = done;
        Owner.SlideInX(HomeX, "popcorn_1_bowl_appear").Then(() =>
        {
            SettleHere();
            Activate();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var corn in corns) corn.Owner.Angle = App.Random.Range(0, 360);
    }

    protected override void OnUse(SceneObject target)
    {
        Hint.StopCheck();
        Sounds.Play("popcorn_1_corn_pour");
        Owner.MoveTo(PouringPlace, 0.5f).Then(Pour);
    }

    private void Pour()
    {
        Get<SortingGroup>().Destroy();
        walls.SetActive(true);
        for (var i = 0; i < corns.Count; i++)
        {
            corns[i].index = i;
            corns[i].SetPour();
        }

        Owner.TurnTo(TippedAngle, 0.9f);
        Tween.Delay(PourSeconds, () =>
        {
            gameObjectMask.SetActive(false);
            Owner.TurnTo(0, 0.8f).Then(Disappear);
        });
    }

    private void Disappear() => Owner.SlideOutX(GoneX, "popcorn_1_bowl_disappear").Then(() =>
    {
        Owner.SetActive(false);
        _actionDone?.Invoke();
    });
}
