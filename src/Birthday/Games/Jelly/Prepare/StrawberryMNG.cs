using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>Has the strawberry dipped, and then sprinkled in a popup.</summary>
public sealed class StrawberryMNG : SceneStep
{
    public required PrepareStrawberry prepareStrawberry;
    public required PopupStrawberry popupStrawberry;
    public required Template particlePrefab;

    /// <summary>They and the steam come to rest behind the popup.</summary>
    public required IReadOnlyList<Skeleton> bowlSkeletonAnimations;
    public required ParticlePlayer particleSteam;

    /// <summary>From the closing of the popup to the particle, and to the step's end.</summary>
    private const float ParticleAfter = 1, DoneAfter = 2;

    protected override void Begin()
    {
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
        Tween.Delay(ParticleAfter, () =>
        {
            Sounds.Play("jelly_4_particle");
            particlePrefab.Spawn(prepareStrawberry.Owner.Position);
        });
        Tween.Delay(DoneAfter, EndStep);
    }
}
