using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>A toy in the room that plays when it is tapped. The lamp goes on and off; the others play once to the end.</summary>
public sealed class ClothInteractionObject : Component, IPointerListener
{
    public const int Light = 0, Photo = 1, Bag = 2, Hat = 3;

    private static readonly string?[] TouchSounds = [null, "cloth_3_photo", "cloth_3_bagpack", "cloth_3_hat"];

    public required int index;

    /// <summary>The lamp's glow, which plays while it is lit.</summary>
    public IReadOnlyList<ParticlePlayer> particleOn = [];

    private int _count;

    public bool IsLit => index == Light && _count % 2 == 1;

    private Skeleton Figure => Get<Skeleton>();

    void IPointerListener.OnPointerDown()
    {
        var before = _count++;
        if (index == Light)
        {
            Sounds.Play("cloth_3_light");
            var isLit = _count % 2 == 1;
            Figure.Play(isLit ? "touch" : "idle", loop: true);
            foreach (var glow in particleOn)
            {
                if (isLit) glow.Play();
                else glow.Stop();
            }

            return;
        }

        if (before != 0) return;
        if (TouchSounds.ElementAtOrDefault(index) is { } sound) Sounds.Play(sound);
        Figure.Play("touch").Then(() =>
        {
            Figure.Play("idle", loop: true);
            _count = 0;
        });
    }

    protected override void OnStart()
    {
        foreach (var glow in particleOn) glow.Stop();
    }
}
