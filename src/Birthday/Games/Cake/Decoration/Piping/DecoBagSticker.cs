using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>A piping bag. Where its nozzle is let go, a copy of it pipes the decoration and leaves.</summary>
public sealed class DecoBagSticker() : PullOutSticker(HeldScale)
{
    public const float HeldScale = 1.3333334f;

    private const float FlightSeconds = 0.5f;
    private const float RestSeconds = 0.3f;
    private const float ExitX = -11.7f;

    /// <summary>Plays at the nozzle while it pipes.</summary>
    public required Template particle;

    protected override bool ShrinksOnTheWayHome => false;

    public static Vec2 GetStartPosition(int sheet) => sheet switch
    {
        1 => (-0.9f, 0.785f),
        2 => (-0.41f, 1.4f),
        3 => (0.076f, 2.132f),
        _ => Vec2.Zero,
    };

    /// <summary>Sends the copy off. When it begins to pipe, this bag is back in the bar and the callback runs.</summary>
    public void Squeeze(CakeDecoSheet sheet, Action started)
    {
        var copy = Picture.Clone(App.Scenes.Current).Scaled(1);
        copy.Position = Picture.Position;
        copy.MoveTo(GetStartPosition(sheet.index), FlightSeconds).Then(() =>
        {
            Pipe(copy.Get<Skeleton>(), sheet);
            Owner.SetActive(true);
            ResetItem();
            started();
        });
    }

    protected override void OnHit() => Owner.SetActive(false);

    private static float SqueezeSeconds(int sheet) => sheet switch { 1 => 2, 2 => 1.67f, _ => 1.5f };

    private void Pipe(Skeleton bag, CakeDecoSheet sheet)
    {
        sheet.PlayMove();
        Sounds.Play($"cake_9_cream_squeeze_0{sheet.index}");
        bag.Play($"move_0{sheet.index}");
        var sparks = particle.Spawn(bag.Owner.Position).With(new BoneFollower { Skeleton = bag, Bone = "particle" });
        Tween.Delay(SqueezeSeconds(sheet.index), () =>
        {
            sparks.Get<ParticlePlayer>().Stop();
            Tween.Delay(RestSeconds, () => bag.Owner.SlideOutX(ExitX, "cake_9_cream_disappear"));
        });
    }
}
