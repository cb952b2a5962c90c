using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The cake's oven; it smokes at its vent and glows at its hearth when the cake is baked.</summary>
public sealed class CakeOven : Common.Oven
{
    public const int OpenDoorOrder = -1, ShutDoorOrder = 5;

    private const float GlowAfter = 1.5f;
    private static readonly Vec2 Vent = (0.3f, 0);

    public required Template particleDone, particleSmoke;

    public void ShowDoneParticle()
    {
        particleSmoke.Spawn(Owner.Position + Vent);
        Tween.Delay(GlowAfter, () =>
        {
            Sounds.Play("common_oven_particle");
            particleDone.Spawn(Owner.Position + hearth);
        });
    }
}
