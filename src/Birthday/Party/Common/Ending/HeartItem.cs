using Tovix.Module.Sound;

namespace Birthday.Scripts.Common.CommonEnding;

/// <summary>A heart of the ending: it pops up, hangs there a moment and flies into the counter.</summary>
public sealed class HeartItem : Component
{
    private const float HangSeconds = 1.5f;
    private const float FlightSeconds = 1;

    public required float size;
    public required Template particleDone;
    public int money = 1;

    public void StartApeearMove(SceneObject icon, Action<int> arrived, Action? sound = null)
    {
        sound?.Invoke();

        // The counter is still sliding in, so its place is read only when the flight begins.
        Owner.Sequence().Append(Owner.ScaleTo(size, 0.4f, Ease.OutBack)).Wait(HangSeconds).Then(() => FlyTo(icon, arrived));
    }

    private void FlyTo(SceneObject icon, Action<int> arrived)
    {
        Owner.MoveXTo(icon.X, FlightSeconds, Ease.InQuad);
        Owner.MoveYTo(icon.Y, FlightSeconds, Ease.OutQuad);
        Owner.ScaleTo(0.6f, FlightSeconds).Then(() =>
        {
            Sounds.Play("cake_10_heart_get");
            Owner.Destroy();
            particleDone.Spawn(Owner.Position);
            icon.Squash();
            arrived(money);
        });
    }
}
