using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;

namespace Zandu.Engine;

/// <summary>A call under way. The transport fills it from its own thread; the main loop looks at it once a frame.</summary>
public sealed class Transfer(CancellationToken runEnded) : IDisposable
{
    /// <summary>The transport waits when this many pieces lie untaken, so a large file is never held in memory.</summary>
    public const int MaxWaitingPieces = 64;

    private readonly CancellationTokenSource dropped = CancellationTokenSource.CreateLinkedTokenSource(runEnded);
    private readonly Channel<byte[]> pieces = Channel.CreateBounded<byte[]>(MaxWaitingPieces);
    private volatile HttpHead? head;
    private volatile bool done;
    private bool disposed;

    public HttpHead? Head { get => head; set => head = value; }

    public bool IsDone => done;

    /// <summary>Why it failed, an error status included. Never holds the address's query.</summary>
    public string? Error { get; private set; }

    /// <summary>The body of a call that does not stream.</summary>
    public string Text { get; private set; } = "";

    /// <summary>
    /// Signalled when nobody waits for the outcome any more. Take it before <see cref="IHttpTransport.Start"/> returns.
    /// </summary>
    public CancellationToken Dropped => dropped.Token;

    public bool TryTake([MaybeNullWhen(false)] out byte[] piece) => pieces.Reader.TryRead(out piece);

    public ValueTask Put(byte[] piece, CancellationToken token) => pieces.Writer.WriteAsync(piece, token);

    public void Finish(string text = "") => (Text, done) = (text, true);

    public void Fail(string error) => (Error, done) = (error, true);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (!done)
            dropped.Cancel();
        dropped.Dispose();
    }
}
