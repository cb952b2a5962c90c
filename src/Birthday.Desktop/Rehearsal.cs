using Birthday.DevTools.Fixtures;

namespace Birthday.Desktop;

/// <summary>
/// Builds every scene once, unseen and on a thread of its own, while the logo plays. Their code is then loaded and their
/// content parsed, so a child's first visit is as quick as a later one.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private const int FramesOfEachScene = 2;

    private readonly Thread _thread;
    private volatile bool _isCalledOff;

    public Rehearsal(ContentLibrary content, string language)
    {
        _thread = new Thread(() => Run(new AppOptions { Content = content, Language = language })) { Name = nameof(Rehearsal) };
        _thread.Start();
    }

    public void WaitForEnd() => _thread.Join();

    public void Dispose()
    {
        _isCalledOff = true;
        WaitForEnd();
    }

    private void Run(AppOptions options)
    {
        try
        {
            foreach (var picture in VisitScenes(options).TakeWhile(_ => !_isCalledOff)) picture?.ReadAhead();
        }
        catch (Exception)
        {
            // Only time is lost: the real run reports a fault when it gets there.
        }
    }

    // The run has a throw-away data folder and no settings, so it touches neither the child's record nor the network.
    private List<Sprite?> VisitScenes(AppOptions options)
    {
        using var app = GameSetup.CreateApp(options);
        var pictures = new List<Sprite?>();
        foreach (var scene in app.Scenes.Names.Except([FixtureLayout.SavingScene]).TakeWhile(_ => !_isCalledOff))
        {
            Tween.KillAll();
            GameSetup.Open(app, scene);
            for (var i = 0; i < FramesOfEachScene; i++) app.Step(1f / app.Clock.TargetFrameRate);
            pictures.AddRange(app.Scenes.Current.AllInChildren<Renderer>().SelectMany(renderer => renderer.LikelySprites));
        }

        return pictures;
    }
}
