/*
 * Serves fixed pages over HTTP on the loopback address and records each request. The constructor
 * picks a free port and starts Serve in the background, which handles one request at a time. Tests
 * fill Pages and read Received from their own thread, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;

namespace FudgeLine.Tests;

/// <summary>A web server on this machine that serves fixed pages and keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        // HttpListener needs a definite port in its prefix, so a short-lived TcpListener finds a
        // free one and is closed before the real listener starts.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add(Address + "/");
        listener.Start();
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>By path and query. Anything else is not found.</summary>
    public ConcurrentDictionary<string, byte[]> Pages { get; } = [];

    public ConcurrentQueue<(string Path, NameValueCollection Headers, byte[] Body)> Received { get; } = [];

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            // The request is recorded before the response is closed, so a client that has its
            // answer can count on finding the request in Received.
            Received.Enqueue((context.Request.RawUrl!, context.Request.Headers, body.ToArray()));
            context.Response.StatusCode = Pages.TryGetValue(context.Request.RawUrl!, out var page) ? 200 : 404;
            context.Response.Close(page ?? [], willBlock: true);
        }
    }
}
