/*
 * Runs the frame loop that the loading overlays share. StartFrames starts a routine that steps
 * through the sprites and wraps after the last. Derived classes can run a further step at the same
 * rate through CEveryFrame, and StopAnimation ends the routines.
 */
namespace Tovix.Module.ScreenEffect;

/// <summary>An overlay that shows its pictures in turn while something loads.</summary>
public abstract class LoadingOverlay : Component
{
    public required IReadOnlyList<Sprite> animationSprites;
    public required UiImage animationImage;
    public float FrameRate = 10;

    private int _curSpriteIndex;

    public virtual void Reset() => (_curSpriteIndex, animationImage.Sprite, FrameRate) = (0, animationSprites[0], 0);

    public void StopAnimation() => StopRoutines();

    protected void StartFrames(float frameRate)
    {
        FrameRate = frameRate;
        StartRoutine(CEveryFrame(() =>
        {
            animationImage.Sprite = animationSprites[_curSpriteIndex];
            _curSpriteIndex = (_curSpriteIndex + 1) % animationSprites.Count;
        }));
    }

    protected IEnumerator<Wait> CEveryFrame(Action advance)
    {
        while (true)
        {
            // FrameRate is read anew for each wait, so changing it alters a running loop; 10 gives
            // 0.1 s.
            yield return Wait.Seconds(1 / FrameRate);
            advance();
        }
    }
}
