using System.Text;

namespace Tovix.Engine;

/// <summary>A request on its way. A routine waits for it with <c>yield return call.UntilDone;</c>.</summary>
public sealed class HttpCall
{
    private const int FirstErrorStatus = 400;

    private readonly Func<HttpCall, bool> _poll;
    private bool _done;

    /// <param name="poll">Settles the call and answers true once its outcome is known.</param>
    internal HttpCall(Func<HttpCall, bool> poll) => _poll = poll;

    public bool IsDone => _done = _done || _poll(this);

    public Wait UntilDone => Wait.Until(() => IsDone);

    /// <summary>Why the call failed (no connection, a time-out, an error status, too large a reply), or null.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal bool Fail(string error)
    {
        Error = error;
        return true;
    }

    internal bool Finish(HttpReply reply)
    {
        if ((int)reply.Status >= FirstErrorStatus) return Fail($"HTTP {(int)reply.Status} {reply.Status}");
        Bytes = reply.Body;
        return true;
    }
}
