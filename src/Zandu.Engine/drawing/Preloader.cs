using SkiaSharp;

namespace Zandu.Engine;

/// <summary>
/// Reads and rasterises, on another thread, the template that the game says it will open next. Nothing depends on it: a
/// template that was not announced, or is not ready yet, is simply loaded when it opens.
/// </summary>
public sealed class Preloader : IDisposable
{
    private readonly World world;
    private readonly RasterCache rasters;
    private Expectation? expected;

    // Sprites are shared only while something holds them. The last template is open by now, and needs its atlas still.
    private (List<Sprite>? Last, List<Sprite>? Next) held;

    public Preloader(World world, RasterCache rasters)
    {
        (this.world, this.rasters) = (world, rasters);
        world.Expected += Begin;
    }

    /// <summary>Runs on the preloader's own thread once each template is prepared, when its scratch work has been freed.</summary>
    public Action? Prepared { get; init; }

    /// <summary>Done when all that was announced has been handed to the main loop.</summary>
    public Task Work { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Builds a template where it is never shown, so that no component of it runs, and lists its pictures. Off the main
    /// loop, the current world must be a scratch one.
    /// </summary>
    public static List<(Image Image, bool IsSeen)> Load(string template)
    {
        var root = Templates.Instantiate(template, new Node("", active: false));
        return [.. root.All<Image>().Select(image => (image, image.Alpha > 0 && IsActiveUpTo(root, image.Node)))];

        static bool IsActiveUpTo(Node root, Node node) => node == root || (node.IsActive && IsActiveUpTo(root, node.Parent!));
    }

    /// <summary>
    /// Composes the drawings that a template names, side by side, so that building it finds them made; the layers of a
    /// list first, so that those are shared out too. It only fills caches, and leaves any error for the build to meet.
    /// </summary>
    public static void Compose(string template)
    {
        var (layers, wholes) = (new List<Yaml>(), new List<Yaml>());
        try
        {
            Gather(Templates.Load(template));
        }
        catch (ContentException)
        {
            return;
        }

        foreach (var round in (List<Yaml>[])[layers, wholes])
        {
            Parallel.ForEach(round, description =>
            {
                try
                {
                    Art.Sprite(description);
                }
                catch (ContentException)
                {
                }
            });
        }

        void Gather(Yaml node)
        {
            if (node["art"] is { } art)
            {
                (art.List is null ? layers : wholes).Add(art);
                layers.AddRange(art.List ?? []);
            }

            foreach (var (key, value) in node.Entries)
            {
                if (key is [>= 'A' and <= 'Z', ..] && value["sprite"] is { } sprite)
                    layers.Add(sprite);
            }

            foreach (var child in node["objects"]?.Items ?? [])
                Gather(child);
        }
    }

    public void Dispose() => world.Expected -= Begin;

    private void Begin(Expectation next)
    {
        if (next == expected)
            return;
        expected = next;
        var view = world.Screen.View;
        Work = Work.ContinueWith(_ => Prepare(next, view), TaskScheduler.Default);
    }

    private void Prepare(Expectation next, Matrix3x2 view)
    {
        try
        {
            using var scratch = new World(world.Platform);
            var images = Load(next.Template).Where(entry => entry.Image.Sprite is not null).ToList();
            var wanted = images.Where(entry => entry.IsSeen).Select(entry => entry.Image)
                .Select(image => (Sprite: image.Sprite!, Look: SpriteStamp.LookOf(image.Placement * image.Node.WorldMatrix * view)));
            var ready = wanted.Distinct().Select(each => (each.Sprite, each.Look, Raster: Raster.OfLook(each.Sprite, each.Look))).ToList();
            world.Post(() => ready.ForEach(each => rasters.Adopt(each.Sprite, each.Look, each.Raster)));

            List<Sprite> sprites = [.. images.Select(entry => entry.Image.Sprite!)];
            if (next.Atlas is not null && YamlFile.Exists(next.Atlas))
                sprites.AddRange(YamlFile.Load(next.Atlas).Entries.Values.Select(Art.Sprite));
            held = (held.Next, sprites);
        }
        catch (ContentException)
        {
            // It will be reported when the template really opens.
        }

        // Skia's caches keep what drawing the pictures left behind, far past the limit that their count reports: some 85 MB
        // after a hundred stages. A sprite is turned into pixels once, so no later frame would use any of it.
        SKGraphics.PurgeResourceCache();
        Log.Guard(Prepared);
    }
}
