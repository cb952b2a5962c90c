using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Birthday.Tests.Shell;

/// <summary>A real HTTP server on loopback that plays the maker's service. Every GET is answered with a picture.</summary>
internal sealed class LoopbackService : IDisposable
{
    public static readonly byte[] Picture = Texture.Paint(64, 36, canvas => canvas.Clear(SKColors.Teal)).EncodePng();

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = [];

    public LoopbackService()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Makes the reply for a path, whatever its query, from the body; null is a server error. Others get a success.</summary>
    public ConcurrentDictionary<string, Func<string, string?>> Replies { get; } = [];

    /// <summary>What a GET of a path is answered with, in place of the usual small picture.</summary>
    public ConcurrentDictionary<string, byte[]> Pictures { get; } = [];

    /// <summary>Requests that contain this text are not answered until it is taken away.</summary>
    public string? Holding { get; set; }

    /// <summary>The requests so far, as "METHOD PATH BODY", that contain the text.</summary>
    public string[] Requests(string text) => [.. _requests.Where(request => request.Contains(text))];

    public void Dispose()
    {
        Holding = null;
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (true) _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var (method, path, form) = (start[0], start[1], Array.Empty<char>());
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length]) form = new char[int.Parse(length)];
        }

        if (form.Length > 0) await reader.ReadBlockAsync(form);
        var request = $"{method} {path} {new string(form)}".TrimEnd();
        _requests.Enqueue(request);
        while (Holding is { } held && request.Contains(held)) await Task.Delay(5);

        var body = Replies.TryGetValue(path.Split('?')[0], out var reply)
            ? reply(new string(form)) is { } text ? Encoding.UTF8.GetBytes(text) : null
            : method switch
            {
                "GET" => Pictures.GetValueOrDefault(path, Picture),
                "HEAD" => [],
                _ => """{ "success": "true" }"""u8.ToArray(),
            };
        var head = $"HTTP/1.1 {(body is null ? "500 No" : "200 OK")}\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head + "\r\n\r\n"), .. body ?? []]);
    }
}
