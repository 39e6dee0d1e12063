namespace FudgeLine.Engine;

public interface IWebClient
{
    /// <summary>The reply's body. The task fails on any status but success, and is cancelled by the request's time-out.</summary>
    Task<byte[]> Send(WebRequest request);
}
