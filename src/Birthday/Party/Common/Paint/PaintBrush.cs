using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// The tip of a brush, a knife or a spray: while its holder paints, it paints the surface that it stays over, right under
/// itself and in joined strokes. Its sound and trail run from the first changed texel until a moment after the last.
/// Its holder is the <see cref="IBrushHolder"/> on its object or above it.
/// </summary>
public sealed class PaintBrush : Component
{
    public required SketchBookObject surface;

    /// <summary>Start with the first changed texel, and stop a moment after the last one or at the release.</summary>
    public string? paintSound, tailSound;
    public ParticlePlayer? trail;

    /// <summary>How long the sound and the trail outlast the last change.</summary>
    public float tailSeconds = 0.3f;

    private IBrushHolder? _holder;
    private bool _isStroking;
    private float _tailLast;

    private IBrushHolder Holder => _holder ??= Owner.FindInParents<IBrushHolder>()
        ?? throw new InvalidOperationException($"{this} has no holder.");

    /// <summary>Stops the sound and the trail at once.</summary>
    public void EndTail()
    {
        _tailLast = 0;
        trail?.Stop();
        if (paintSound is not null) Sounds.Stop(paintSound);
        if (tailSound is not null) Sounds.Stop(tailSound);
    }

    protected override void OnStart()
    {
        trail?.Stop();
        var checker = Get<ColliderChecker>();
        checker.onStay += OnStay;
        checker.onExit += other => _isStroking &= other != surface.Owner;
    }

    protected override void OnUpdate()
    {
        if (_tailLast > 0 && (_tailLast -= DeltaTime) <= 0) EndTail();
    }

    private void OnStay(SceneObject other)
    {
        if (other != surface.Owner) return;
        if (!Holder.IsPainting)
        {
            _isStroking = false;
            return;
        }

        var (at, joined) = (Owner.Position, _isStroking);
        _isStroking = true;
        if (joined ? surface.Draw(at, surface.OffsetFor(at)) : surface.DrawDot(at, surface.OffsetFor(at))) Changed();
    }

    private void Changed()
    {
        if (_tailLast <= 0)
        {
            if (paintSound is not null) Sounds.Play(paintSound);
            if (tailSound is not null) Sounds.Play(tailSound);
            trail?.Play();
        }

        _tailLast = tailSeconds;
        Holder.Painted();
    }
}

/// <summary>What holds a <see cref="PaintBrush"/>: it says when it paints, and hears when it has.</summary>
public interface IBrushHolder
{
    bool IsPainting { get; }

    /// <summary>A stroke has changed the surface.</summary>
    void Painted();
}
