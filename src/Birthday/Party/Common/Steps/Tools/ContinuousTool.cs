using Birthday.Scripts.Cake.Prepare;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A tool that works as long as it is moved about: a sieve, a spoon, a rolling pin. Holding it still does nothing. In every
/// frame in which the finger moves it, its rate grows by the frame time, and the rate fills its gauge and holds its
/// skeletons at that fraction of their animations.
/// </summary>
public abstract class ContinuousTool : DraggedTool
{
    /// <summary>The part of the world that its position stays in; it may be a mere line.</summary>
    public required Rect workArea;
    public float ratePerSecond = 0.25f;

    /// <summary>Shows the rate; it comes in with the tool, and by default leaves with it.</summary>
    public FlourGauge? gauge;

    /// <summary>Held at the rate's fraction of their animations.</summary>
    public IReadOnlyList<Scrubbed> scrubbed = [];

    /// <summary>Plays from the press to the release.</summary>
    public string? workSound;

    /// <summary>Played in every frame in which it works; its key has an overlap of 1.</summary>
    public string? dragSound;

    /// <summary>Emits from the press to the release.</summary>
    public ParticlePlayer? particles;

    /// <summary>Told the <see cref="Rate"/> in every frame in which it works.</summary>
    public event Action<float>? Progressed;

    /// <summary>Once, when the rate has reached 1 and the press has been ended.</summary>
    public event Action? Finished;

    /// <summary>From 0 to 1; it never falls.</summary>
    public float Rate { get; private set; }

    /// <summary>Ends the press and the hint; the tool takes no more input.</summary>
    public void Done()
    {
        Retire();
        Hint.StopCheck();
    }

    /// <summary>Makes a tool that has finished usable again from an empty rate, for a second piece of the same work.</summary>
    public void Restart()
    {
        Rate = 0;
        Reinstate();
    }

    /// <summary>Comes to where it works. Its step activates it then.</summary>
    public abstract void Appear(Action arrived);

    /// <summary>Leaves the scene; by default the gauge leaves at the same time.</summary>
    public virtual void Disappear(Action? gone)
    {
        gauge?.Disappear();
        gone?.Invoke();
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
        Rate = Math.Min(1, Rate + Advance());
        if (dragSound is not null) Sounds.Play(dragSound);
        gauge?.FillGauge(Rate);
        foreach (var (skeleton, animation) in scrubbed) skeleton.Scrub(animation, Rate);
        Progressed?.Invoke(Rate);
        if (Rate < 1) return;

        Done();
        Finished?.Invoke();
    }

    /// <summary>How much the rate grows in a frame in which the tool is moved; by default as time goes by.</summary>
    protected virtual float Advance() => DeltaTime * ratePerSecond;

    protected override void OnRelease()
    {
        if (workSound is not null) Sounds.Stop(workSound);
        particles?.Stop();
    }
}

/// <summary>A skeleton that a <see cref="ContinuousTool"/> holds at its rate's fraction of an animation.</summary>
public readonly record struct Scrubbed(Skeleton Skeleton, string Animation);
