using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The block of cheese on its grater. Rubbed sideways, it shrinks and the grated cheese piles up on the pizza.</summary>
public sealed class CheeseGrinding : ContinuousTool
{
    /// <summary>Where the grater waits, and where it works.</summary>
    public const float AwayY = 5.6f, WorkingY = 1.95f;

    public required SceneObject transformGraterSet;
    public required SceneObject transformGrater;

    private Trembling _trembling;

    public override void Appear(Action arrived)
    {
        Sounds.Play("narr_birth_48");
        transformGraterSet.SlideInY(WorkingY, "pizza_5_chease_appear").Then(arrived);
    }

    public override void Disappear(Action? gone)
    {
        base.Disappear(null);
        transformGraterSet.SlideOutY(AwayY, "pizza_5_chease_disappear").Then(gone);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _trembling = new Trembling(transformGrater.X);
        Progressed += _ => transformGrater.X = _trembling.Next(DeltaTime);
    }
}
