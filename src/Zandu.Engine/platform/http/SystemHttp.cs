/*
 * Carries out calls with one shared HttpClient and reports through the Transfer. Start moves the
 * work to the pool, Run sets the time limit and turns exceptions into Fail, and Exchange sends the
 * request and fills in the head and then the body. A body arrives either as one text in Finish or
 * as pieces through Put, closed by an empty Finish. Names under localhost skip both the resolver
 * and the proxy.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;

namespace Zandu.Engine;

/// <summary>Real HTTP, on the thread pool. Certificates get the system's chain and host-name checks.</summary>
public sealed class SystemHttp : IHttpTransport
{
    private const int PieceBytes = 64 * 1024;
    private const int MaxTextBytes = 32 * 1024 * 1024;

    // Made by the first call's thread: loading the HTTP stack takes several frames' worth of time.
    private readonly Lazy<HttpClient> client = new(CreateClient);

    public void Start(HttpCall call, Transfer transfer)
    {
        // Read here, not inside the task: once the caller disposes the transfer, asking it for the
        // token would throw.
        var dropped = transfer.Dropped;
        _ = Task.Run(() => Run(call, transfer, dropped));
    }

    private static HttpClient CreateClient() =>
        new(new SocketsHttpHandler { Proxy = new ProxyForOthers(), ConnectCallback = Connect, UseCookies = false })
        {
            // The client's own limit would apply to all calls alike; Run sets one for each call
            // instead.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>
    /// The added dot lets "localhost" itself match as well as "api.localhost", but not
    /// "mylocalhost".
    /// </summary>
    private static bool IsLocal(string host) => ("." + host).EndsWith(".localhost", StringComparison.OrdinalIgnoreCase);

    // The system's resolver may not know names under .localhost, or may ask a name server about them.
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var target = context.DnsEndPoint;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IsLocal(target.Host) ? new IPEndPoint(IPAddress.Loopback, target.Port) : target, token);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // Until a NetworkStream owns the socket, nothing else would close it after a failed or
            // cancelled connect.
            socket.Dispose();
            throw;
        }
    }

    private async Task Run(HttpCall call, Transfer transfer, CancellationToken dropped)
    {
        try
        {
            // Cancelled by whichever comes first, the drop or the time limit, so both end in the
            // first catch below.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(dropped);
            limit.CancelAfter(call.Timeout ?? Timeout.InfiniteTimeSpan);
            await Exchange(call, transfer, limit.Token);
        }
        catch (OperationCanceledException)
        {
            transfer.Fail("The request timed out.");
        }
        catch (Exception error)
        {
            transfer.Fail(error.Message);
        }
    }

    private async Task Exchange(HttpCall call, Transfer transfer, CancellationToken token)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException("That is not an HTTP address.");
        using var request = new HttpRequestMessage(call.Method, address);
        request.Content = call.Form is null ? null : new FormUrlEncodedContent(call.Form);
        // Both ends are inclusive: 0 to 99 asks for 100 bytes. Without an upper end the range runs
        // to the end of the file.
        request.Headers.Range = call.Range is var (from, to) ? new RangeHeaderValue(from, to) : null;

        using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
        var body = response.Content;
        // Set before the status check throws, so that the caller can still read the status of a
        // failed call.
        transfer.Head = new((int)response.StatusCode, body.Headers.ContentLength, response.Headers.TransferEncodingChunked == true,
            body.Headers.ContentRange?.From, body.Headers.ContentRange?.Length);
        response.EnsureSuccessStatusCode();
        if (!call.Streams)
        {
            // A body over the limit throws here, and the call fails rather than giving cut text.
            await body.LoadIntoBufferAsync(MaxTextBytes, token);
            transfer.Finish(Encoding.UTF8.GetString(await body.ReadAsByteArrayAsync(token)));
            return;
        }

        await using var stream = await body.ReadAsStreamAsync(token);
        var buffer = new byte[PieceBytes];
        // A read may return less than a full buffer, and zero marks the end. The slice copies the
        // bytes, so the buffer can be reused while pieces wait. Put pauses the download when 64
        // pieces lie untaken, at most 4 MiB.
        while (await stream.ReadAsync(buffer, token) is > 0 and var count)
            await transfer.Put(buffer[..count], token);
        transfer.Finish();
    }

    /// <summary>The system's proxy, for every host but this machine.</summary>
    private sealed class ProxyForOthers : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => throw new NotSupportedException();
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || IsLocal(host.Host) || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
