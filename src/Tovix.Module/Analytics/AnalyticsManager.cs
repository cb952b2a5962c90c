using Tovix.Module.Core;

namespace Tovix.Module.Analytics;

/// <summary>Names the game's analytics events and measures play time, once the client is known to work.</summary>
public sealed class AnalyticsManager : PersistentSingleton<AnalyticsManager>
{
    private string? _contentName;
    private long _startTime;

    /// <summary>The client, once it is known to be available.</summary>
    private IAnalyticsClient? _app;

    private long Now => App.Clock.UtcNow.ToUnixTimeSeconds();

    public void Init() => StartRoutine(CCheckClient(App.FindService<IAnalyticsClient>()));

    public void GameEntry(string name) => Send("game_entry_" + name);

    public void ContentsClick(string contentName)
    {
        Send("contents_click_" + contentName);
        ContentsStart(contentName);
    }

    /// <summary>Starts the play timer; a running measurement is dropped unsent.</summary>
    public void ContentsStart(string contentName)
    {
        if (_app is not null) (_contentName, _startTime) = (contentName, Now);
    }

    public void ContentsShow(string contentName) => Send("contents_show_" + contentName);

    /// <summary>Sends the running measurement, if there is one, and starts it again.</summary>
    public void ContentsPlaytime()
    {
        if (_app is null || _contentName is null) return;

        var now = Now;
        var seconds = now - _startTime;
        _startTime = now;

        var eventName = "contents_playtime_" + _contentName;
        Log.Info(eventName);
        ReadOnlySpan<(string, long)> parameters = [("play_time", seconds), (_app.ValueParameter, seconds)];
        _app.LogEvent("contents_click_all", parameters);
        _app.LogEvent(eventName, parameters);
    }

    public void SendEvent(string eventName) => Send(eventName, logPrefix: "send_event_");

    private void Send(string eventName, string logPrefix = "")
    {
        if (_app is null) return;
        Log.Info(logPrefix + eventName);
        _app.LogEvent(eventName);
    }

    private IEnumerator<Wait> CCheckClient(IAnalyticsClient? client)
    {
        var check = client?.CheckDependencies();
        while (check is { IsCompleted: false }) yield return Wait.NextFrame;

        var status = check is { IsCompletedSuccessfully: true } ? check.Result : AnalyticsStatus.Unavailable;
        if (status == AnalyticsStatus.Available) _app = client;
        else Log.Error($"analytics stay off: the client is {status}");
    }
}
