using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>Has the strawberry dipped, and then sprinkled in a popup.</summary>
public sealed class StrawberryMNG : Component
{
    public required PrepareStrawberry prepareStrawberry;
    public required PopupStrawberry popupStrawberry;
    public required Template particlePrefab;

    /// <summary>They and the steam come to rest behind the popup.</summary>
    public required IReadOnlyList<Skeleton> bowlSkeletonAnimations;
    public required ParticlePlayer particleSteam;

    private Action? _actionDone;

    public void StartStep(Action done)
    {
        _actionDone = done;
        Sounds.Play("jelly_3_strawberry_appear");
        prepareStrawberry.Appear(PrepareStrawberryDone);
    }

    protected override void OnStart() => popupStrawberry.SetSetStrawberryTopping(prepareStrawberry.toppings.SetStrawberryTopping);

    private void PrepareStrawberryDone()
    {
        foreach (var bowl in bowlSkeletonAnimations) bowl.Speed = 0;
        particleSteam.Stop();
        popupStrawberry.Open(PopupClosing);
    }

    private void PopupClosing()
    {
        Tween.Delay(1, () =>
        {
            Sounds.Play("jelly_4_particle");
            particlePrefab.Spawn(prepareStrawberry.Owner.Position);
        });
        Tween.Delay(2, _actionDone);
    }
}
