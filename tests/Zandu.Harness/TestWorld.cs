using System.Collections.Concurrent;
using SkiaSharp;

namespace Zandu.Harness;

/// <summary>
/// A run with no window, in a temporary folder, on a clock and a pointer that the caller moves. An error in the log that
/// nobody took with <see cref="TakeErrors"/> is thrown when the run is disposed.
/// </summary>
public class TestWorld : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> openedUrls = new();
    private Renderer? renderer;

    /// <param name="configure">Changes what the run is told of the outside.</param>
    /// <param name="folder">A data folder to take over, in place of a new one.</param>
    public TestWorld(Func<Platform, Platform>? configure = null, string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("zandu-").FullName;
        var platform = new Platform
        {
            DataFolder = Folder,
            Seed = 1,
            Calendar = new SteppedCalendar(() => World?.Now ?? 0),
            IsNetworkReachable = () => IsOnline,
            OpenUrl = openedUrls.Enqueue,
        };
        World = new World(configure?.Invoke(platform) ?? platform);
        Templates.Register(typeof(EventManager).Assembly);
        World.Mixer.Played += (clip, volume) => PlayedClips.Add((clip.Name, volume));
        Log.Written += entry =>
        {
            lines.Enqueue(entry.Message);
            if (entry.IsFault)
                errors.Enqueue(entry);
        };
    }

    public World World { get; }
    public string Folder { get; }
    public bool IsOnline { get; set; } = true;
    public IReadOnlyCollection<string> LogLines => lines;
    public IReadOnlyCollection<string> OpenedUrls => openedUrls;
    public List<(string Name, float Volume)> PlayedClips { get; } = [];
    public Renderer Renderer => renderer ??= new(World);

    /// <summary>Leaves the data folder behind at the end, for a later run to take over.</summary>
    public bool KeepsFolder { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            AfterFrame();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.Delta));

    /// <summary>Steps until the condition holds, and fails if it does not within that much game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var end = World.Now + seconds; !condition(); Step())
        {
            if (World.Now > end)
                throw new TimeoutException($"Still waiting after {seconds} s of game time.{Describe(errors)}");
        }
    }

    /// <summary>Builds objects from a template written in place.</summary>
    public Node Build(string yaml) => Templates.Instantiate(YamlFile.Parse(yaml, "inline.yaml"));

    /// <summary>The object whose path ends in <paramref name="path"/>; one that is shown comes first.</summary>
    public Node Find(string path) =>
        World.Root.Tree().Where(node => !node.IsDestroyed && ("/" + node.Path).EndsWith("/" + path)).MaxBy(node => node.IsShown)
        ?? throw new KeyNotFoundException($"No object \"{path}\".");

    /// <summary>Whether a press in the middle of the object would reach it.</summary>
    public bool CanTap(Node node) => node.IsShown && HitTest.Top(World.Root, node.WorldRect.Centre)?.IsWithin(node) == true;

    /// <summary>Taps the middle of an object, and fails if something else would take the tap.</summary>
    public void Tap(string path) => Tap(Find(path));

    public void Tap(Node node)
    {
        if (!CanTap(node))
            throw new InvalidOperationException($"A tap on \"{node}\" would land on \"{HitTest.Top(World.Root, node.WorldRect.Centre)}\".");
        Tap(node.WorldRect.Centre);
    }

    public void Tap(Vector2 at)
    {
        World.Pointer.Down(at);
        Step();
        World.Pointer.Up(at);
        Step();
    }

    /// <summary>Presses at the first point, moves through the others at <paramref name="speed"/> units a frame, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> points, float speed = 15, bool release = true)
    {
        var at = points[0];
        World.Pointer.Down(at);
        Step();
        foreach (var point in points)
        {
            while (at != point)
            {
                World.Pointer.Move(at = at.MovedTowards(point, speed));
                Step();
            }
        }

        if (release)
            World.Pointer.Up(at);
        Step();
    }

    /// <summary>What the player sees at a scene point.</summary>
    public SKColor ColourAt(Vector2 at)
    {
        using var picture = Renderer.Snapshot();
        using var pixels = picture.PeekPixels();
        var pixel = World.Screen.ToPixel(at);
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y);
    }

    public void SavePng(string path)
    {
        using var picture = Renderer.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The errors logged since the last call, which now count as expected.</summary>
    public List<LogEntry> TakeErrors()
    {
        var taken = new List<LogEntry>();
        while (errors.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        renderer?.Dispose();
        if (!KeepsFolder && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        if (TakeErrors() is [_, ..] unexpected)
            throw new InvalidOperationException($"The run logged errors:{Describe(unexpected)}");
    }

    protected virtual void AfterFrame() { }

    private static string Describe(IEnumerable<LogEntry> entries) => string.Concat(entries.Take(3).Select(entry => $"\n{entry.Message}\n{entry.Stack}"));

    private sealed class SteppedCalendar(Func<double> seconds) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero).AddSeconds(seconds());
    }
}
