using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zandu.Tests;

/// <summary>Answers on loopback with exactly the text given and hangs up, as no sound server would.</summary>
internal sealed class RawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">The response to a request's head, with "\n" for line ends; none leaves the caller waiting.</param>
    public RawServer(Func<string, string?> answer)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Url => $"http://raw.localhost:{((IPEndPoint)listener.LocalEndpoint).Port}/";
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient caller, Func<string, string?> answer)
    {
        using var stream = new NetworkStream(caller.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        var head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head += line + "\n";
        Requests.Enqueue(head);
        if (answer(head) is { } response)
            await stream.WriteAsync(Encoding.ASCII.GetBytes(("HTTP/1.1 " + response).Replace("\n", "\r\n")));
        else
            await reader.ReadToEndAsync();
    }
}
