using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The stand mixer. Switched on, it kneads the dough in its bowl and trembles while it runs.</summary>
public sealed class Blender : Component
{
    public const float AwayX = 11.5f;

    private const float ServedX = 2.49f, CenterX = 0.16f;
    private const float RunSeconds = 4, RaiseAfter = 4.5f, LeaveAfter = 7, DoneAfter = 8.5f;

    /// <summary>The lid first: it is the one that lifts its head again.</summary>
    public required List<Skeleton> skeletonAnimations;
    public required Bowl bowl;
    public required SceneObject powerButton;

    private Trembling _trembling;
    private bool _isOn;

    public void Appear(Action arrived) => Owner.SlideInX(ServedX, "pizza_2_mixer_appear").Then(arrived);

    public void MoveToCenter(Action arrived) => Owner.SlideInX(CenterX).Then(arrived);

    /// <summary>Kneads, trembling, lifts its head, and leaves with the bowl; then <paramref name="gone"/>.</summary>
    public void PowerOn(Action gone)
    {
        _trembling = new Trembling(Owner.X);
        _isOn = true;
        Sounds.Play("pizza_2_dough_mixer_on");
        Log.Info("PowerOn");
        bowl.Mix();
        foreach (var skeleton in skeletonAnimations) skeleton.Play("on");
        Tween.Delay(RunSeconds, () =>
        {
            powerButton.SetActive(true);
            _isOn = false;
        });
        Tween.Delay(RaiseAfter, () => skeletonAnimations[0].Play("up"));
        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(AwayX, "pizza_2_mixer_disappear"));
        Tween.Delay(DoneAfter, gone);
    }

    protected override void OnUpdate()
    {
        if (_isOn) Owner.X = _trembling.Next(DeltaTime);
    }
}
