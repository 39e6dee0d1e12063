/*
 * Sends a request over HTTP and returns the whole reply body. Send builds the message and waits
 * only for the reply's headers; Receive then copies the body in chunks, updating the request's
 * progress. One timeout spans both, and an error status throws before the body is read.
 */
using System.Net.Http.Headers;

namespace FudgeLine.Engine;

/// <summary>The real network. Nothing of it is even loaded until a request is sent.</summary>
public sealed class HttpWebClient : IWebClient
{
    private HttpClient? client;

    public async Task<byte[]> Send(WebRequest request)
    {
        // Only null makes a GET; an empty array is still posted.
        using var message = new HttpRequestMessage(request.Body == null ? HttpMethod.Get : HttpMethod.Post, request.Address);
        if (request.Body != null)
        {
            message.Content = new ByteArrayContent(request.Body);
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        }

        foreach (var (name, value) in request.Headers)
            message.Headers.Add(name, value);

        using var timeout = new CancellationTokenSource(request.Timeout);
        // HttpClient's own limit, 100 seconds by default, is lifted so that request.Timeout alone
        // decides.
        client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
        return await Receive(reply.EnsureSuccessStatusCode().Content, request, timeout.Token).ConfigureAwait(false);
    }

    private static async Task<byte[]> Receive(HttpContent content, WebRequest request, CancellationToken timeout)
    {
        using var source = await content.ReadAsStreamAsync(timeout).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await source.ReadAsync(chunk, timeout).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // Without a declared length the division yields null and progress stays 0; 65536 bytes
            // of 131072 give 0.5.
            request.Progress = (float)body.Length / content.Headers.ContentLength ?? 0;
        }

        return body.ToArray();
    }
}
