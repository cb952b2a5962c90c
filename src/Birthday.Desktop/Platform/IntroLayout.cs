namespace Birthday.Desktop.Platform;

/// <summary>The maker's animated logo, which covers the window as a video would.</summary>
internal static class IntroLayout
{
    /// <summary>Far from every scene, so that only the intro's own camera sees it, and that camera nothing else.</summary>
    private static readonly Vec2 Stage = (0, 1000);

    private static readonly Color Paper = Color.Hex(0xFFF0D4);

    public static void Build(SceneObject parent, Action onEnded)
    {
        var logo = Art.Rig("platform/intro");
        parent.Build("Intro", at: Stage, build: intro =>
        {
            var camera = intro.Add("Camera").AtDepth(-10).Add(new Camera { Depth = 1000, Background = Paper });
            if (SoundClip.Named("intro_jingle") is { } jingle) intro.Add(new SoundPlayer { Clip = jingle });
            intro.Skeleton(logo).Add(new IntroPlayer { camera = camera, onEnded = onEnded });
        });
    }
}
