using System.Net.Http.Headers;

namespace FudgeLine.Engine;

/// <summary>The real network. Nothing of it is even loaded until a request is sent.</summary>
public sealed class HttpWebClient : IWebClient
{
    private HttpClient? client;

    public async Task<byte[]> Send(WebRequest request)
    {
        using var message = new HttpRequestMessage(request.Body == null ? HttpMethod.Get : HttpMethod.Post, request.Address);
        if (request.Body != null)
            message.Content = new ByteArrayContent(request.Body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(request.ContentType) } };
        foreach (var (name, value) in request.Headers)
            message.Headers.Add(name, value);

        using var timeout = new CancellationTokenSource(request.Timeout);
        client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        using var reply = await client.SendAsync(message, timeout.Token).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
    }
}
