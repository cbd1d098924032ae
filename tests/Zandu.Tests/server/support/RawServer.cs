using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Zandu.Tests;

/// <summary>Answers on loopback with exactly the text given and hangs up, as no sound server would.</summary>
internal sealed class RawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2? certificate;

    /// <param name="answer">The response to a request's head, with "\n" for line ends; none leaves the caller waiting.</param>
    /// <param name="certificate">Makes it speak HTTPS.</param>
    public RawServer(Func<string, string?> answer, X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Url => $"{(certificate is null ? "http" : "https")}://raw.localhost:{((IPEndPoint)listener.LocalEndpoint).Port}/";
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient caller, Func<string, string?> answer)
    {
        var plain = new NetworkStream(caller.Client, ownsSocket: true);
        using Stream stream = certificate is null ? plain : new SslStream(plain);
        if (stream is SslStream secure)
            await secure.AuthenticateAsServerAsync(certificate!);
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
