using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// A spray can. Pulled out of the bar it sprays while it is held over the doll; the first stroke that colours anything
/// chooses it, and from then on it stays out of the bar and lies wherever it is let go.
/// </summary>
public sealed class SpraySticker() : PullOutSticker(HeldScale), IBrushHolder
{
    public const float HeldScale = 1.4f, RestingScale = 1.26f;

    /// <summary>Its idle animation barely moves, so that the can only stirs while it sprays.</summary>
    public const float IdleSpeed = 0.001f;

    /// <summary>The keys hold a backspace after "doll_4_", as the sound table does.</summary>
    public const string SelectSound = "doll_4_\bcolor_spray_select", PutSound = "doll_4_\bcolor_spray_put";

    private const string SpraySound = "doll_4_color_spray";
    private const float FromEdge = 0.6f, BackButtonCorner = 2;

    /// <summary>The spot that colours the doll, with a brush for each part.</summary>
    public required SceneObject sprayInner;

    /// <summary>The cloud from the nozzle.</summary>
    public required ParticlePlayer particleSpray;

    /// <summary>The body's surface: leaving it stops the spray.</summary>
    public required SceneObject bodySurface;

    private NontouchHint? _hint;

    /// <summary>The first stroke that colours the doll has come from this can.</summary>
    public event Action<SpraySticker>? Selected;

    public bool IsSketchingStarted { get; private set; }

    public bool IsPainting => Get<UserInput>().IsClicked && (IsMoving || IsSketchingStarted);

    private Skeleton Drawing => Picture.Get<Skeleton>();

    protected override bool ShrinksOnTheWayHome => false;

    public void Painted()
    {
        if (!IsSketchingStarted)
        {
            IsSketchingStarted = true;
            Selected?.Invoke(this);
        }

        PlayOn();
    }

    /// <summary>The can is the chosen one: it leaves its bar, and the hint points at it alone.</summary>
    public void LeaveBar(NontouchHint hint)
    {
        Owner.SetParent(null);
        _hint = hint;
        hint.PointAt(Get<HintEffect>());
        Get<UserInput>().boundraryScreen = true;
        SetActivate(true);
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

    protected override void OnStart()
    {
        base.OnStart();
        particleSpray.Stop();
        sprayInner.Get<ColliderChecker>().onExit += other =>
        {
            if (other == bodySurface) PlayOff();
        };
    }

    protected override void OnPress(UserInput input)
    {
        if (!IsSketchingStarted)
        {
            base.OnPress(input);
            return;
        }

        Sounds.Play(SelectSound);
        _hint?.StopCheck();
        Resize(HeldScale);
    }

    protected override void OnRelease(UserInput input)
    {
        PlayOff();
        if (!IsSketchingStarted)
        {
            base.OnRelease(input);
            return;
        }

        Resize(RestingScale);
        _hint?.StartCheck();
    }

    protected override void OnUpdate()
    {
        if (IsSketchingStarted && Get<Collider>().Enabled && !Get<UserInput>().IsClicked) StayWithinReach();
    }

    // The step cannot end without the can, so neither the back button nor a shrinking window may hide it.
    private void StayWithinReach()
    {
        var left = PlayArea.Left + (Owner.Y > PlayArea.Top - BackButtonCorner ? BackButtonCorner : FromEdge);
        Owner.Position = Owner.Position.Clamped((left, PlayArea.Bottom + FromEdge), (PlayArea.Right - FromEdge, PlayArea.Top - FromEdge));
    }

    private void Resize(float scale)
    {
        Owner.KillTweens();
        Owner.Scale = Vec2.All(scale);
    }
}
