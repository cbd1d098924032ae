using System.Collections.Concurrent;

namespace Zandu.Host;

/// <summary>
/// Runs listeners on a thread of their own, as a native SDK does. They are let go at the end of the frame, so that what
/// they queue for the main loop always arrives in the next one, and a run can be repeated.
/// </summary>
internal sealed class CallbackThread : Component
{
    private readonly List<Action> due = [];
    private readonly BlockingCollection<Action> released = [];
    private readonly object idle = new();
    private Thread? thread;
    private int unfinished;

    /// <summary>Main loop only.</summary>
    public void Run(Action callback) => due.Add(callback);

    public void WaitUntilIdle()
    {
        if (Volatile.Read(ref unfinished) == 0)
            return;
        lock (idle)
        {
            while (unfinished > 0)
                Monitor.Wait(idle);
        }
    }

    /// <summary>Lets the running listeners finish, and ends the thread.</summary>
    public void Finish()
    {
        released.CompleteAdding();
        thread?.Join();
    }

    protected override void LateUpdate()
    {
        if (due.Count == 0)
            return;
        if (thread is null)
        {
            thread = new(Work) { Name = "SDK callbacks", IsBackground = true };
            thread.Start();
        }

        Interlocked.Add(ref unfinished, due.Count);
        due.ForEach(released.Add);
        due.Clear();
    }

    private void Work()
    {
        foreach (var callback in released.GetConsumingEnumerable())
        {
            Log.Guard(callback);
            lock (idle)
            {
                Interlocked.Decrement(ref unfinished);
                Monitor.PulseAll(idle);
            }
        }
    }
}
