using System.Collections;
using System.Globalization;
using System.Net;

namespace Tovix.Engine;

/// <summary>The fields of a form, in the order in which they are sent.</summary>
public sealed class HttpForm : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    /// <summary>The value of the first field of that name, or null.</summary>
    public string? this[string name] => _fields.Find(field => field.Key == name).Value;

    public HttpForm Add(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public HttpForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The URL-encoded body.</summary>
    public override string ToString() =>
        string.Join('&', _fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
