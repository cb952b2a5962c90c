using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>A bowl that slides in with a <see cref="BowlBrush"/> standing in it, lifts the brush out, and slides away.</summary>
public class BrushBowl : Component
{
    private const float LeaveAfter = 1.5f;

    public required BowlBrush brush;

    /// <summary>Where it stops, and where it goes, in the world.</summary>
    public required float servedX, goneX;

    /// <summary>As it comes, as the brush rises out of it, and as it goes.</summary>
    public required string appearSound, liftSound, goneSound;

    /// <summary>Splashes as the brush rises, so many seconds after it starts to.</summary>
    public required Template splash;
    public required IReadOnlyList<float> splashesAfter;

    /// <summary>Where the splashes are made: at the bowl, or at the brush as it drips.</summary>
    public bool splashesAtBrush;

    /// <summary>Hands the brush over; <paramref name="gone"/> is called when the bowl has left again.</summary>
    public void Appear(Action gone) => Owner.SlideInX(servedX, appearSound).Then(() =>
    {
        Sounds.Play(liftSound);
        brush.LiftOut();
        Get<Skeleton>().Play("in");
        foreach (var delay in splashesAfter)
        {
            Tween.Delay(delay, () => splash.Spawn((splashesAtBrush ? brush.Owner : Owner).Position));
        }

        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(goneX, goneSound).Then(gone));
    });
}
