namespace Tovix.Engine;

/// <summary>Sends requests without holding up a frame: over the network, or to a handler in this process.</summary>
public sealed class Http(Clock clock) : IDisposable
{
    public const float DefaultTimeout = 30;
    public const int MaxReplyBytes = 16 << 20;

    internal const string TimedOut = "the request timed out";

    /// <summary>Like a server's, a handler's reply never comes inside the frame that asked for it.</summary>
    private const int HandlerDelayFrames = 2;

    private readonly Dictionary<string, Func<HttpRequest, HttpReply?>> _handlers = new(StringComparer.OrdinalIgnoreCase);
    private NetworkClient? _network;

    /// <summary>
    /// Answers all requests to a host in this process, on the game's thread and by the game's clock, so that runs repeat
    /// exactly. A handler that returns null never answers; one that throws <see cref="HttpRequestException"/> is unreachable.
    /// </summary>
    public void Serve(string host, Func<HttpRequest, HttpReply?> handler) => _handlers[host] = handler;

    public HttpCall Get(string url, float timeout = DefaultTimeout) => Send(HttpMethod.Get, url, [], timeout);

    public HttpCall Head(string url, float timeout = DefaultTimeout) => Send(HttpMethod.Head, url, [], timeout);

    public HttpCall Post(string url, HttpForm form, float timeout = DefaultTimeout) => Send(HttpMethod.Post, url, form, timeout);

    public void Dispose() => _network?.Dispose();

    private HttpCall Send(HttpMethod method, string address, HttpForm form, float timeout)
    {
        if (!WebAddress.TryParse(address, out var url))
            return new HttpCall(call => call.Fail($"'{address}' is not a web address"));

        var request = new HttpRequest(method, url, form);
        return _handlers.TryGetValue(url.Host, out var handler)
            ? Ask(handler, request, timeout)
            : (_network ??= new NetworkClient()).Send(request, TimeSpan.FromSeconds(timeout));
    }

    private HttpCall Ask(Func<HttpRequest, HttpReply?> handler, HttpRequest request, float timeout)
    {
        var (dueFrame, deadline) = (clock.Frame + HandlerDelayFrames, clock.UnscaledTime + timeout);
        try
        {
            return handler(request) is { } reply
                ? new HttpCall(call => clock.Frame >= dueFrame && call.Finish(reply))
                : new HttpCall(call => clock.UnscaledTime >= deadline && call.Fail(TimedOut));
        }
        catch (HttpRequestException error)
        {
            return new HttpCall(call => clock.Frame >= dueFrame && call.Fail(error.Message));
        }
    }
}
