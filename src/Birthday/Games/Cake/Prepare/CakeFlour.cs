/*
 * Keeps a chain of flour drops going during a press: the first is made here, and each drop calls
 * MakeFlourDrop for its successor.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The sieve. Flour falls from it for as long as it is held.</summary>
public sealed class CakeFlour : ContinuousTool
{
    public const float WorkingY = 2.18f;
    public const float AwayY = 6.5f;

    public required Template flourPrefab;

    private readonly List<CakeFlourDrop> _drops = [];

    public override void Appear(Action arrived) => Owner.SlideInY(WorkingY, "cake_1_sieve_appear").Then(arrived);

    public override void Disappear(Action? gone)
    {
        base.Disappear(null);
        Owner.SlideOutY(AwayY, "cake_1_sieve_disappear").Then(gone);
    }

    protected override void OnPress()
    {
        base.OnPress();
        MakeFlourDrop(CakeFlourDrop.FirstY);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Owner.MoveXTo(0, 0.5f);
        foreach (var drop in _drops) drop.Stop();
        // Stopped drops fade and destroy themselves, so the next release must not find them here.
        _drops.Clear();
    }

    private void MakeFlourDrop(float y)
    {
        // Without a press no drop is made, and so nothing calls again. A drop at -0.33 asks for y
        // = 1.97.
        if (!IsPressing()) return;
        var drop = flourPrefab.Spawn(Vec2.Zero).Get<CakeFlourDrop>();
        drop.Init(MakeFlourDrop, y);
        _drops.Add(drop);
    }
}
