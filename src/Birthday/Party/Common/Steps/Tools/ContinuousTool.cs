using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>A tool that works as long as it is moved about: a sieve, a spoon. Holding it still does nothing.</summary>
public abstract class ContinuousTool : DraggedTool
{
    /// <summary>The part of the world that its position stays in; it may be a mere line.</summary>
    public required Rect workArea;
    public float ratePerSecond = 0.25f;

    /// <summary>Plays from the press to the release.</summary>
    public string? workSound;

    /// <summary>Emits from the press to the release.</summary>
    public ParticlePlayer? particles;

    /// <summary>Told the <see cref="Rate"/> in every drag frame: the place to fill the gauge and scrub the skeletons.</summary>
    public Action<float>? onProgress;

    /// <summary>Called once, when the rate has reached 1 and the press has been ended.</summary>
    public Action? onFinished;

    /// <summary>From 0 to 1; it never falls.</summary>
    public float Rate { get; private set; }

    /// <summary>Ends the press and the hint; the tool takes no more input.</summary>
    public void Done()
    {
        Retire();
        Hint.StopCheck();
    }

    protected override void OnStart()
    {
        base.OnStart();
        particles?.Stop();
    }

    protected override void OnPress()
    {
        if (workSound is not null) Sounds.Play(workSound);
        particles?.Play();
    }

    protected override void OnDrag()
    {
        Owner.Position = Owner.Position.Clamped(workArea.Min, workArea.Max);
        Rate = Math.Min(1, Rate + DeltaTime * ratePerSecond);
        onProgress?.Invoke(Rate);
        if (Rate < 1) return;

        Done();
        onFinished?.Invoke();
    }

    protected override void OnRelease()
    {
        if (workSound is not null) Sounds.Stop(workSound);
        particles?.Stop();
    }
}
