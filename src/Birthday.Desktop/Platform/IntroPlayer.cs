namespace Birthday.Desktop.Platform;

/// <summary>Plays the logo once, reports its end and goes away.</summary>
internal sealed class IntroPlayer : Component
{
    private static readonly Vec2 HalfView = (4.8f, 3.6f);

    public required Camera camera;
    public required Action onEnded;

    protected override void OnStart() => StartRoutine(CPlay());

    protected override void OnUpdate() => camera.Size = Math.Max(HalfView.Y, HalfView.X * App.ScreenSize.Y / App.ScreenSize.X);

    // Timed by the clock and not by the animation, so that the end also comes when the logo cannot be drawn.
    private IEnumerator<Wait> CPlay()
    {
        Find<SoundPlayer>()?.Play();
        var length = 0f;
        App.Guard(() => length = Get<Skeleton>().Play("intro").Length);
        yield return Wait.UnscaledSeconds(length);
        App.Guard(onEnded);

        // The scene that follows arrives with the next frame.
        yield return Wait.NextFrame;
        Owner.Destroy();
    }
}
