namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>A hand that shows the child a gesture for as long as its object is active.</summary>
public abstract class HandsGuide : Component
{
    public bool playOnWake = true;
    public bool loop = true;
    public float loopInterval = 3;
    public float startDelay = 1;
    public Curve? animationCurve;

    public required SceneObject handle;
    public SoundClip? audioClip;
    public TrailRenderer? trailRenderer;

    private SoundPlayer? _audioSource;
    private float _originTrailTime, _originTrailStartWidth;

    /// <summary>Tags every tween of this hand, so that stopping it leaves none behind.</summary>
    protected object tweenId => this;

    protected SpriteRenderer Hand => handle.FindInChildren<SpriteRenderer>()
        ?? throw new InvalidOperationException($"{handle} has no picture of a hand.");

    /// <summary>Whether <see cref="StartHandGuide"/> and <see cref="StopHandGuide"/> play and stop the gesture; a hand that
    /// only showing and hiding plays says no.</summary>
    protected virtual bool PlaysWhenStarted => true;

    public virtual void StartHandGuide()
    {
        Log.Info(nameof(StartHandGuide));
        if (PlaysWhenStarted) StartTween();
    }

    public void StopHandGuide()
    {
        Log.Info(nameof(StopHandGuide));
        if (PlaysWhenStarted) StopTween();
    }

    protected override void OnCreate()
    {
        if (audioClip is not null) _audioSource ??= Owner.Add(new SoundPlayer { Clip = audioClip });
        if (trailRenderer is null) return;
        _originTrailTime = trailRenderer.Time;
        _originTrailStartWidth = trailRenderer.StartWidth * Math.Abs(Owner.Scale.X);
        trailRenderer.StartWidth = _originTrailStartWidth;
    }

    protected override void OnEnable()
    {
        if (playOnWake) StartTween();
    }

    protected override void OnDisable() => StopTween();

    /// <summary>The gesture: over and over with <see cref="loop"/>, otherwise one pass.</summary>
    protected abstract IEnumerator<Wait> Play();

    protected void StartTween() => StartRoutine(Play());

    protected virtual void StopTween()
    {
        Tween.Kill(tweenId);
        StopRoutines();
    }

    protected void PlaySound() => _audioSource?.Play();

    protected void SwitchTrail(bool on) => trailRenderer?.Time = on ? _originTrailTime : -1;

    protected Tween Curved(Tween tween) => (animationCurve is null ? tween : tween.Eased(animationCurve)).WithId(tweenId);
}
