/*
 * Pairs a status with a body and offers ready-made answers for handlers, with text turned into
 * UTF-8 bytes.
 */
using System.Net;
using System.Text;

namespace Tovix.Engine;

/// <summary>What a server answered.</summary>
public sealed record HttpReply(HttpStatusCode Status, byte[] Body)
{
    public static HttpReply NotFound => new(HttpStatusCode.NotFound, []);

    public static HttpReply Ok(byte[] body) => new(HttpStatusCode.OK, body);

    public static HttpReply Ok(string text = "") => Ok(Encoding.UTF8.GetBytes(text));
}
