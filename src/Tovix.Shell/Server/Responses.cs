namespace Tovix.Module.Server;

/// <summary>What every reply of the service has. In all reply records, the fields' names are the JSON keys.</summary>
public class ResponseBase
{
    /// <summary>"true" when the service handled the request.</summary>
    public string success = "";
}

/// <summary>The start-up configuration.</summary>
public sealed class InitResponse : ResponseBase
{
    public InitData data = new();
}

/// <summary>One page of the maker's apps.</summary>
public sealed class MoreAppResponse : ResponseBase
{
    public MoreAppData data = new();
}

/// <summary>The receipt for a review.</summary>
public sealed class ReviewResponse : ResponseBase
{
    public string data = "";
}

/// <summary>The receipt for a show, click or event report.</summary>
public sealed class LogResponse : ResponseBase
{
    public string data = "";
}
