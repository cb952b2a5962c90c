using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tovix.Module.CommonScene;
using Tovix.Module.Popup;
using Tovix.Module.Server;

namespace Birthday.Tests.Shell;

/// <summary>A headless game that speaks real HTTP to a service of its own.</summary>
internal sealed class OnlineRun : IDisposable
{
    public const string OwnPackage = "com.tovix.birthday";

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public OnlineRun(GameOptions? options = null)
    {
        Service.Replies[ServicePaths.Init] = _ => Json(Data);
        options ??= new GameOptions();
        Game = Game.Create(options with
        {
            Settings = new Dictionary<string, string>
            {
                ["REAL_SERVER"] = Service.Address,
                ["DEV_SERVER"] = Service.Address + "/dev",
                ["CONNECTIVITY_URL"] = Service.Address + "/ping",
                ["STORE_URL"] = "https://store.test/",
            },
            Prepare = app =>
            {
                app.Browser.Opening += url => Opened.Add(url.ToString());
                options.Prepare?.Invoke(app);
            },
        });
    }

    public LoopbackService Service { get; } = new();
    public Game Game { get; }

    /// <summary>What the next init request is answered with.</summary>
    public InitData Data { get; } = new();

    /// <summary>The pages opened in the browser.</summary>
    public List<string> Opened { get; } = [];

    public PopupBase? Popup => Game.All<PopupBase>().LastOrDefault(popup => popup.IsRunning);

    /// <summary>All that can be read on the top popup.</summary>
    public string PopupText => string.Join('|', Popup?.Owner.AllInChildren<UiLabel>().Select(label => label.Text) ?? []);

    public static string Json(object data) => JsonSerializer.Serialize(new { success = "true", data }, Fields);

    /// <summary>Steps until the condition holds. The network takes real time, so that is what the limit is in.</summary>
    public OnlineRun Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Game.Step())
        {
            if (clock.Elapsed > Patience) throw Game.Stuck($"waited in vain for {what}");
            if (clock.ElapsedMilliseconds > 100) Thread.Sleep(1);
        }

        return this;
    }

    public OnlineRun UntilRequested(string text) => Until(() => Service.Requests(text).Length > 0, text);

    /// <summary>Starts the app anew and runs it until the home screen is up or a popup stops it.</summary>
    public OnlineRun Launch(TimeSpan later = default)
    {
        Game.Restart(later).App.Scenes.Load(ShellScenes.Logo);
        return Until(() => Popup is not null || Game.Scene.Name == ShellScenes.Home);
    }

    /// <summary>Runs until a popup is open, or the home screen's chain has ended without one.</summary>
    public OnlineRun Settle()
    {
        Until(() => Popup is not null || !Game.IsShown("HiddenBlock"));
        Game.Run(0.4f);
        return this;
    }

    /// <summary>Taps a button of the top popup.</summary>
    public OnlineRun Press(string button)
    {
        Game.Run(1).Child.Tap(Popup!.Owner.Tree().First(part => part.Name == button));
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        Service.Dispose();
    }
}
