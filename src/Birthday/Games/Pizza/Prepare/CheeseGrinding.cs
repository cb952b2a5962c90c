using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The block of cheese on its grater. Rubbed sideways, it shrinks and the grated cheese piles up on the pizza.</summary>
public sealed class CheeseGrinding : ContinuousTool
{
    /// <summary>Where the grater waits, and where it works.</summary>
    public const float AwayY = 5.6f, WorkingY = 2.11f;

    /// <summary>How far the grater jumps to the side, and how often a second.</summary>
    private const float Jitter = 0.04f, JitterRate = 10;

    public required SceneObject transformGraterSet;
    public required SceneObject transformGrater;

    private float _gratorX;
    private float _gratorChecker;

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
        _gratorX = transformGrater.X;
        Progressed += _ => Shake();
    }

    private void Shake()
    {
        _gratorChecker += DeltaTime * JitterRate;
        transformGrater.X = (int)_gratorChecker % 2 == 1 ? _gratorX : _gratorX + Jitter;
    }
}
