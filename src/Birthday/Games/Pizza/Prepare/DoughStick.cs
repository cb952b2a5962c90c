using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The rolling pin. It slides only up and down, and rolls the dough flat while it moves.</summary>
public sealed class DoughStick : ContinuousTool
{
    public const float AwayY = 5.6f;

    private const float WorkingY = -1.1f;

    /// <summary>How many times the two pictures take turns over the whole rolling: the pin seems to turn.</summary>
    private const int Turns = 25;
    private const float CrumbsEvery = 1;
    private static readonly Vec2 CrumbsAt = (0, 0.1f);

    public required List<Sprite> doughStickSprites;
    public required SpriteRenderer spriteRenderer;
    public required Template particlePrefab;

    public override void Appear(Action arrived) => Owner.SlideInY(WorkingY, "pizza_3_pin_appear").Then(() =>
    {
        Sounds.Play("narr_bakery_71_pizza");
        arrived();
    });

    public override void Disappear(Action? gone)
    {
        base.Disappear(null);
        Owner.SlideOutY(AwayY, "pizza_3_dough_disappear").Then(gone);
    }

    public void SetRate(float stickRate) =>
        spriteRenderer.Sprite = doughStickSprites[(int)MathF.Floor(stickRate * Turns) % doughStickSprites.Count];

    protected override void OnStart()
    {
        base.OnStart();
        Progressed += SetRate;
    }

    protected override void OnPress()
    {
        base.OnPress();
        StartRoutine(Crumbs());
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        StopRoutines();
    }

    private IEnumerator<Wait> Crumbs()
    {
        while (true)
        {
            particlePrefab.Spawn(Owner.Position + CrumbsAt);
            yield return Wait.Seconds(CrumbsEvery);
        }
    }
}
