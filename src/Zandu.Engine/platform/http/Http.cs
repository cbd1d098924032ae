namespace Zandu.Engine;

/// <summary>The run's way onto the network.</summary>
public static class Http
{
    /// <summary>Starts a call and returns at once. What is still running when the run ends is dropped.</summary>
    public static Transfer Send(HttpCall call)
    {
        var transfer = new Transfer(PerRun<Lifetime>.Value.Token);
        World.Current.Platform.Http.Start(call, transfer);
        return transfer;
    }

    private sealed class Lifetime : IDisposable
    {
        private readonly CancellationTokenSource ended = new();

        public CancellationToken Token => ended.Token;

        public void Dispose() => _ = ended.CancelAsync();
    }
}
