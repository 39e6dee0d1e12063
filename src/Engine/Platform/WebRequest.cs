namespace FudgeLine.Engine;

/// <summary>An HTTP request: a POST when it has a body, else a GET.</summary>
public sealed record WebRequest(string Address)
{
    public byte[]? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Kept up to date by the web client.</summary>
    internal float Progress { get; set; }

    /// <summary>Starts the request. One without an http or https address fails without opening any connection.</summary>
    public WebCall Send() => new(this, Uri.TryCreate(Address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
        ? World.Current.Host.Web.Send(this)
        : Task.FromException<byte[]>(new HttpRequestException("No web address is set.")));
}
