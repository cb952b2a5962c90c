using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>Swaps the assembled doll for a soft one and lets the child stuff it with six balls of cotton.</summary>
public sealed class CottonMNG : SceneStep
{
    public const float ZoomedY = 1.4f;

    private const float ZoomSeconds = 1, TrayAfterFall = 0.7f, TrayLeavesAfter = 0.5f;
    private const float TrayX = 4.53f, TrayAwayX = 9.4f;

    /// <summary>The doll as it was put together, which this one replaces.</summary>
    public required SceneObject transformDollPlace;
    public required Skeleton skeletonAnimationDoll;
    public required SceneObject transformCottonTray;
    public required IReadOnlyList<CottonObject> cottonObjects;

    /// <summary>Shared by the balls; it points at those still on the tray.</summary>
    public required NontouchHint hint;

    private int _countDone;

    public void CottonDone()
    {
        _countDone++;
        skeletonAnimationDoll.Play($"cotton_0{_countDone}");
        if (_countDone < cottonObjects.Count) return;

        hint.StopCheck();
        Tween.Delay(TrayLeavesAfter, () => transformCottonTray.SlideOutX(TrayAwayX, "doll_2_cotton_disappear").Then(EndStep));
    }

    protected override void Begin()
    {
        transformDollPlace.SetActive(false);
        var doll = skeletonAnimationDoll.Owner;
        doll.SetActive(true);
        Sounds.Play("doll_2_doll_zoom");
        doll.ScaleTo(1, ZoomSeconds);
        doll.MoveYTo(ZoomedY, ZoomSeconds).Then(() =>
        {
            skeletonAnimationDoll.Play("fall");
            Tween.Delay(TrayAfterFall, () => transformCottonTray.SlideInX(TrayX, "doll_2_cotton_appear").Then(() =>
            {
                foreach (var ball in cottonObjects) ball.Activate();
            }));
        });
    }

    protected override void OnStart()
    {
        hint.PointAt(cottonObjects);
        foreach (var ball in cottonObjects)
        {
            ball.SetNontouchManager(hint);
            ball.SetActionDone(CottonDone);
        }
    }
}
