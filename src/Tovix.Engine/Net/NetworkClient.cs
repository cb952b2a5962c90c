/*
 * Runs each request as a pool task and returns a call that only looks at the task's status when
 * polled, so the polling thread never waits for the network.
 */
namespace Tovix.Engine;

/// <summary>Real HTTP. All of it runs on the thread pool, since even setting up a connection can take several frames.</summary>
internal sealed class NetworkClient : IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseCookies = false })
    {
        // SendAsync buffers the whole body, so a longer one faults the task and becomes the call's
        // error.
        MaxResponseContentBufferSize = Http.MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public HttpCall Send(HttpRequest request, TimeSpan timeout)
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.Method == HttpMethod.Post) message.Content = new FormUrlEncodedContent(request.Form);

        var exchange = Task.Run(() => Exchange(message, timeout));
        return new HttpCall(call => exchange.Status switch
        {
            TaskStatus.RanToCompletion => call.Finish(exchange.Result),
            TaskStatus.Canceled => call.Fail(Http.TimedOut),
            TaskStatus.Faulted => call.Fail(exchange.Exception!.InnerException!.Message),
            _ => false,
        });
    }

    public void Dispose() => _client.Dispose();

    private async Task<HttpReply> Exchange(HttpRequestMessage message, TimeSpan timeout)
    {
        // The countdown covers both sending and reading the body; when it runs out, the task ends
        // as Canceled, which Send reports as a time-out.
        using var deadline = new CancellationTokenSource(timeout);
        using var request = message;
        using var response = await _client.SendAsync(request, deadline.Token);
        return new HttpReply(response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token));
    }
}
