using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The oven, with its door and its power button.</summary>
public sealed class CakeOven : Component
{
    /// <summary>The door's sorting order while tins may pass in front of it, and while it shuts them in.</summary>
    public const int OpenDoorOrder = -1, ShutDoorOrder = 5;

    private static readonly Vec2 Hearth = (0, -0.9f);
    private static readonly Vec2 Vent = (0.3f, 0);

    public required Skeleton back, front;
    public required BtnOven btnOven;
    public required Template particleOn, particleDone, particleSmoke;

    private Action? _actionPowerOn;

    public void ActionPowerOn(Action action) => _actionPowerOn = action;

    public void Open()
    {
        Sounds.Play("cake_5_oven_door_open");
        front.Play("open").Then(() => front.SortingOrder = OpenDoorOrder);
        btnOven.Owner.SetActive(true);
        btnOven.boxCollider2D.Enabled = false;
    }

    public void Close(Action armed)
    {
        front.SortingOrder = ShutDoorOrder;
        front.Play("close");
        Tween.Delay(0.6f, () =>
        {
            Sounds.Play("cake_5_oven_door_close");
            Owner.Bump(0.1f);
        });
        Tween.Delay(1, () =>
        {
            btnOven.Activate(PowerOn);
            armed();
        });
    }

    public void ShowDoneParticle()
    {
        particleSmoke.Spawn(Owner.Position + Vent);
        Tween.Delay(1.5f, () =>
        {
            Sounds.Play("common_oven_particle");
            particleDone.Spawn(Owner.Position + Hearth);
        });
    }

    private void PowerOn()
    {
        Sounds.Play("cake_5_oven_baking");
        back.Play("on");
        front.Play("on");
        btnOven.Owner.SetActive(false);
        _actionPowerOn?.Invoke();
        particleOn.Spawn(Owner.Position + Hearth);
        Owner.Rumble();
    }
}
