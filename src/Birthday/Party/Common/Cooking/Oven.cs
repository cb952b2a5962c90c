using Birthday.Scripts.Cake.Oven;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// An oven: a body, a door that opens and shuts, and a power button that is armed once the door has shut. A press bakes
/// for a fixed time; then the door opens, the dish is served and the scene goes on.
/// </summary>
public class Oven : Component
{
    /// <summary>From the press to the door's opening, to the dish coming out, and to the end of the scene.</summary>
    public const float OpensAfter = 5.5f, ServedAfter = 6.5f, FinishedAfter = 9;

    /// <summary>From the start of the door's closing to its thud, and to the armed button.</summary>
    private const float ThudAfter = 0.6f, ArmedAfter = 1;
    private const float Thud = 0.1f;

    /// <summary>The body and the door, each with "on"; the door also with "open" and "close".</summary>
    public required Skeleton back, front;
    public required BtnOven btnOven;
    public required OvenSounds keys;

    /// <summary>The door's sorting order while dishes may pass in front of it, and while it shuts them in.</summary>
    public required int openDoorOrder, shutDoorOrder;

    /// <summary>Where the heat comes from, from the oven's origin.</summary>
    public Vec2 hearth;
    public Template? particleOn;

    /// <summary>After the press; the door has opened again; the dish may come out; the scene may go on.</summary>
    public event Action? Baking, Baked, Served, Finished;

    public void Open()
    {
        Sounds.Play(keys.DoorOpen);
        front.Play("open").Then(() => front.SortingOrder = openDoorOrder);
        btnOven.Owner.SetActive(true);
        btnOven.boxCollider2D.Enabled = false;
    }

    /// <summary>Shuts the door; <paramref name="armed"/> is called when the button takes a press.</summary>
    public void Close(Action armed)
    {
        front.SortingOrder = shutDoorOrder;
        front.Play("close");
        Tween.Delay(ThudAfter, () =>
        {
            Sounds.Play(keys.DoorClose);
            Owner.Bump(Thud);
        });
        Tween.Delay(ArmedAfter, () =>
        {
            btnOven.Activate(PowerOn);
            armed();
        });
    }

    private void PowerOn()
    {
        Log.Info("PowerOn");
        if (keys.Baking is not null) Sounds.Play(keys.Baking);
        back.Play("on");
        front.Play("on");
        btnOven.Owner.SetActive(false);
        Baking?.Invoke();
        particleOn?.Spawn(Owner.Position + hearth);
        Owner.Rumble();
        Tween.Delay(OpensAfter, () =>
        {
            Open();
            Baked?.Invoke();
        });
        Tween.Delay(ServedAfter, () => Served?.Invoke());
        Tween.Delay(FinishedAfter, () => Finished?.Invoke());
    }
}

/// <summary>An oven's keys: the door, and what plays while it bakes.</summary>
public sealed record OvenSounds(string DoorOpen, string DoorClose, string? Baking = null);
