using System.Collections.Concurrent;

namespace Zandu.Engine;

/// <summary>One run of a game: its objects, its clock and what it knows of the outside. The caller steps it.</summary>
public sealed partial class World : IDisposable
{
    private static readonly AsyncLocal<World?> current = new();

    private readonly ConcurrentDictionary<Type, object> shared = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private bool disposed;

    /// <summary>Makes the new run the current one, for this thread and for the threads and tasks that it starts.</summary>
    public World(Platform platform)
    {
        Platform = platform;
        Keyboard = new(Pointer);
        MakeCurrent();
        Root = new Node(this, "") { Size = Screen.ReferenceSize };
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("No world is running.");

    public Platform Platform { get; }

    /// <summary>The parent of every top-level object. Its rectangle is the visible area, in scene units.</summary>
    public Node Root { get; }

    public Screen Screen { get; } = new();
    public Pointer Pointer { get; } = new();
    public Mixer Mixer { get; } = new();
    public Keyboard Keyboard { get; }
    public long Frame { get; private set; }
    public double Now => Frame / 60.0;

    /// <summary>Set by whoever steps the run, during a frame that makes up for a stall and will never be shown.</summary>
    public bool IsCatchingUp { get; set; }

    internal TweenRunner Tweens { get; } = new();
    internal List<Layout> Layouts { get; } = [];
    internal RoutineRunner Routines { get; } = new();
    internal ContactFinder Contacts { get; } = new();

    /// <summary>Raised once when the run ends, while its objects still stand.</summary>
    public event Action? Quitting;

    internal event Action<Expectation>? Expected;

    /// <summary>Says what will probably open next, so that a window can have it ready; see <see cref="Preloader"/>.</summary>
    public void Expect(Expectation next) => Expected?.Invoke(next);

    public void MakeCurrent() => current.Value = this;

    /// <summary>Runs <paramref name="work"/> on the main loop at the start of the next frame; safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MakeCurrent();
        Log.Guard(Quitting);
        foreach (var node in Root.Children.ToArray())
            node.DestroyNow();
        foreach (var state in shared.Values.OfType<IDisposable>())
            Log.Guard(state.Dispose);
    }

    internal T Shared<T>() where T : class, new()
    {
        if (shared.TryGetValue(typeof(T), out var found))
            return (T)found;
        lock (shared)
            return (T)shared.GetOrAdd(typeof(T), _ => new T());
    }
}
