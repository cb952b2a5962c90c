using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// A spray can. Pulled out of the bar it sprays while it is held over the doll; the first stroke that colours anything
/// chooses it, and from then on it stays out of the bar and lies wherever it is let go.
/// </summary>
public sealed class SpraySticker() : PaintingSticker<SpraySticker>(HeldScale, RestingScale)
{
    public const float HeldScale = 1.4f, RestingScale = 1.26f;

    /// <summary>Its idle animation barely moves, so that the can only stirs while it sprays.</summary>
    public const float IdleSpeed = 0.001f;

    /// <summary>The keys hold a backspace after "doll_4_", as the sound table does.</summary>
    public const string SelectSound = "doll_4_\bcolor_spray_select", PutSound = "doll_4_\bcolor_spray_put";

    private const string SpraySound = "doll_4_color_spray";

    /// <summary>The spot that colours the doll, with a brush for each part.</summary>
    public required SceneObject sprayInner;

    /// <summary>The cloud from the nozzle.</summary>
    public required ParticlePlayer particleSpray;

    /// <summary>The body's surface: leaving it stops the spray, leaving the head does not.</summary>
    public required SceneObject bodySurface;

    private Skeleton Drawing => Picture.Get<Skeleton>();

    public override void Painted()
    {
        base.Painted();
        PlayOn();
    }

    public void PlayOn()
    {
        if (Drawing.Current?.Name == "on") return;
        Drawing.Speed = 1;
        Drawing.Play("on", loop: true);
        Sounds.Play(SpraySound);
        particleSpray.Play();
    }

    public void PlayOff()
    {
        Drawing.Speed = IdleSpeed;
        Drawing.Play("idle", loop: true);
        Sounds.Stop(SpraySound);
        particleSpray.Stop();
    }

    protected override void StopPainting() => PlayOff();

    protected override void OnStart()
    {
        base.OnStart();
        particleSpray.Stop();
        sprayInner.Get<ColliderChecker>().onExit += other =>
        {
            if (other == bodySurface) PlayOff();
        };
    }
}
