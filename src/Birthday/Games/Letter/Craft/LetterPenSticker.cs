using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Letter;

/// <summary>
/// The pen that follows the finger over the letter: a marker of the chosen colour, or the eraser. Its tip, where it draws,
/// carries the trail of its colour.
/// </summary>
public sealed class LetterPenSticker : Component
{
    public const int Eraser = 0;

    public const float MarkerScale = 1.4f, EraserScale = 1.68f;

    private const float FadeSeconds = 0.5f;

    /// <summary>Where a marker's point and the eraser's corner are, relative to the pen.</summary>
    public static readonly Vec2 MarkerTip = (-0.445f, -0.429f), EraserTip = (-0.339f, -0.339f);

    public required SpriteRenderer _spriteRenderer;

    /// <summary>What the tip touches, on the object that marks the tip.</summary>
    public required ColliderChecker _colliderChecker;

    /// <summary>By button.</summary>
    public required IReadOnlyList<Sprite> penSprites;
    public required IReadOnlyList<Template> particleTailList;
    public required IReadOnlyList<Template> particleChanges;

    public bool isDrawing;

    private ParticlePlayer? _particleTail;
    private int _index;

    public SceneObject Tip => _colliderChecker.Owner;

    public int Index => _index;

    /// <summary>Comes with the pen of a button, quietly.</summary>
    public void Appear(int index)
    {
        Owner.SetActive(true);
        TakePen(index);
        _spriteRenderer.Alpha = 0;
        _spriteRenderer.FadeTo(1, FadeSeconds);
    }

    // The bounce of a colour change ends here: a pen that still swelled would move its tip under a finger held still.
    public void PressEffect()
    {
        Owner.KillTweens();
        isDrawing = true;
        _particleTail?.Play();
        Sounds.Play(_index == Eraser ? "letter_4_eraser" : "letter_4_marker");
        Owner.Scale = Vec2.All(ScaleOf(_index));
    }

    public void ReleaseEffect()
    {
        isDrawing = false;
        _particleTail?.Stop();
        Sounds.Stop("letter_4_marker");
        Sounds.Stop("letter_4_eraser");
        Owner.Scale = Vec2.All(ScaleOf(_index));
    }

    /// <summary>Reads where the pen is; the move itself is its step's.</summary>
    public Vec2 MovingDrag() => Owner.Position;

    public void SetPenIndex(int index)
    {
        TakePen(index);
        particleChanges[index].Spawn(Owner.Position);
    }

    /// <summary>Shows the pen of a button, with its trail at its tip.</summary>
    private void TakePen(int index)
    {
        _index = index;
        _spriteRenderer.Sprite = penSprites[index];
        _particleTail?.Owner.Destroy();
        Tip.LocalPosition = index == Eraser ? EraserTip : MarkerTip;
        _particleTail = particleTailList[index].SpawnUnder(Tip).Get<ParticlePlayer>();
        _particleTail.Stop();
    }

    public static float ScaleOf(int index) => index == Eraser ? EraserScale : MarkerScale;

    public void Done()
    {
        isDrawing = false;
        _particleTail?.Stop();
        _spriteRenderer.FadeTo(0, FadeSeconds).Then(() => Owner.SetActive(false));
    }

    protected override void OnFixedUpdate()
    {
        if (!isDrawing) return;
        foreach (var area in _colliderChecker.GetOverList<DrawingArea>()) area.TrySketch(Tip);
    }
}
