/*
 * Runs an App in steps of a sixtieth of a second and throws the first logged error after the step
 * that finds it, and again after each later step.
 */
namespace Birthday.Tests;
public sealed class Stage : IDisposable
{
    public App App { get; } = new(new AppOptions { Content = ContentLibrary.Locate() });
    public Scene Scene => App.Scenes.Current;
    readonly List<string> _errors = [];
    public Stage() { App.Logged += e => { if (e.Level == LogLevel.Error) _errors.Add(e.ToString()); }; }
    public void Run(float seconds) { for (var i = 0; i < seconds * 60; i++) Step(); }
    public void Step() { App.Step(1 / 60f); if (_errors.Count > 0) throw new Exception(_errors[0]); }
    public void Dispose() => App.Dispose();
}
