/*
 * Tests web calls against a real listener on the local machine and against a handler inside the
 * process, then the rule for which addresses may be opened. For network calls the test starts the
 * call, plays the server with Answer and waits in Finish. The in-process handler is instead timed
 * by app frames, which makes its results exact.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Birthday.Tests.Engine.Net;

public sealed class HttpTests : IDisposable
{
    private readonly App _app = new(new AppOptions { Content = ContentLibrary.Locate() });
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address can be read only after the listener
    /// has started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public HttpTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}/rpc";

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void A_form_crosses_the_network_in_order_and_encoded()
    {
        var call = _app.Http.Post(Address, new HttpForm { { "text", "a&b é" }, { "count", 20 } });
        Assert.False(call.IsDone);
        // The body follows the blank line that ends the headers, so reading goes on until the last
        // field has come.
        var request = Answer("200 OK\r\nContent-Length: 2\r\n\r\nhi", requestEnding: "count=20");
        Finish(call);

        Assert.StartsWith("POST /rpc ", request);
        Assert.Contains("application/x-www-form-urlencoded", request);
        // Fields keep the order in which they were added; the ampersand, the space and the
        // accented letter are encoded.
        Assert.EndsWith("\r\n\r\ntext=a%26b+%C3%A9&count=20", request);
        Assert.Equal((null, "hi"), (call.Error, call.Text));
    }

    /// <summary>
    /// The replies are an error status, a length over the maximum, a body of 3 bytes where 10 were
    /// promised, and none at all. An empty expected text asks only that there is some error.
    /// </summary>
    [Theory]
    [InlineData("503 Busy\r\nContent-Length: 2\r\n\r\nno", "503")]
    [InlineData("200 OK\r\nContent-Length: 99000000\r\n\r\n", "maximum")]
    [InlineData("200 OK\r\nContent-Length: 10\r\n\r\ncut", "")]
    [InlineData(null, "timed out")]
    public void A_bad_or_missing_reply_ends_in_an_error(string? reply, string error)
    {
        var call = _app.Http.Get(Address, timeout: reply is null ? 0.1f : Http.DefaultTimeout);
        if (reply is not null) Answer(reply);
        Finish(call);
        Assert.Contains(error, call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void A_handler_in_the_process_answers_and_times_out_by_the_frames()
    {
        // A null reply leaves the call unanswered, so the HEAD request can end only by its
        // timeout.
        _app.Http.Serve("service.invalid", asked => asked.Method == HttpMethod.Head ? null : HttpReply.Ok(asked.Form["a"]!));
        var answered = _app.Http.Post("http://service.invalid/", new HttpForm { { "a", "b" } });
        var ignored = _app.Http.Head("http://service.invalid/", timeout: 1);

        var doneAt = new Dictionary<HttpCall, long>();
        while (_app.Clock.Frame < 20)
        {
            // Looked at before each step, and TryAdd keeps the first frame only. Steps of 0.0625
            // seconds make the one-second timeout fall at frame 16.
            foreach (var call in new[] { answered, ignored }.Where(call => call.IsDone)) doneAt.TryAdd(call, _app.Clock.Frame);
            _app.Step(0.0625f);
        }

        Assert.Equal((2, "b"), (doneAt[answered], answered.Text));
        Assert.Equal((16, "the request timed out"), (doneAt[ignored], ignored.Error));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org/$(reboot)", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened_or_fetched(string address, bool isWeb)
    {
        var (opened, warned) = (false, false);
        _app.Browser.Opening += _ => opened = true;
        _app.Logged += entry => warned |= entry.Level == LogLevel.Warn;
        _app.Browser.Open(address);
        // Exactly one of the two must happen: the address is opened, or a warning is logged.
        Assert.Equal((isWeb, !isWeb), (opened, warned));

        if (!isWeb) Assert.Contains("not a web address", Finish(_app.Http.Get(address)).Error);
    }

    private static HttpCall Finish(HttpCall call)
    {
        // Blocks without stepping the app, so it suits calls that end without frames; the minute
        // only keeps a stuck call from hanging the run.
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(60)));
        return call;
    }

    private string Answer(string reply, string requestEnding = "\r\n\r\n")
    {
        using var socket = _server.AcceptSocket();
        socket.ReceiveTimeout = 60_000;
        var (request, buffer) = ("", new byte[4096]);
        // Receive gives 0 once the client has closed its side, which ends the loop even if the
        // expected ending never came.
        while (!request.EndsWith(requestEnding) && socket.Receive(buffer) is var count and > 0)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        socket.Send(Encoding.UTF8.GetBytes("HTTP/1.1 " + reply));
        return request;
    }
}
