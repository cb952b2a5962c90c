namespace Tovix.Engine;

/// <summary>What is asked of a server. The form is empty unless the method is POST.</summary>
public sealed record HttpRequest(HttpMethod Method, Uri Url, HttpForm Form);
