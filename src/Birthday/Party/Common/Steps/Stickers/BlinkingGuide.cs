namespace Birthday.Scripts.Common;

/// <summary>"Put it here": an outline that fades out and in for as long as something is carried.</summary>
public static class BlinkingGuide
{
    private const float LegSeconds = 0.5f;

    extension(SpriteRenderer guide)
    {
        public void Blink(Sprite outline)
        {
            guide.KillTweens();
            (guide.Sprite, guide.Tint, guide.Enabled) = (outline, Color.White, true);
            guide.FadeTo(0, LegSeconds).Loops(Tween.Forever, Loop.Yoyo);
        }

        public void StopBlinking()
        {
            guide.KillTweens();
            guide.Enabled = false;
        }
    }
}
