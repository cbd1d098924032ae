/*
 * Holds the renderer to two promises: redrawing only what changed gives the same picture as a full
 * drawing, and the raster cache stays small without altering the result. Most tests share the
 * scene built in the constructor, which mixes a fill, sprites, a button with text and a clipped
 * window. Snapshot serves as the full drawing, while Prepare and DrawChanges form the incremental
 * path.
 */
using SkiaSharp;

namespace Zandu.Tests;

public sealed class RendererTests : IDisposable
{
    private const string Scene = """
        CanvasScaler: {}
        objects:
          - { anchor: fill, Block: { colour: "#4D7DE8" } }
          - { name: gem, art: loot/gem, at: [-200, 300] }
          - { name: button, like: Prefabs/Parts/Button, with: { text: Go }, at: [-100, 250], CanvasGroup: {} }
          - { name: window, size: 300, at: [200, -300], ClipArea: {}, objects: [{ name: hero, art: hero/sly, at: [0, -200] }] }
        """;

    private readonly TestWorld run = new();

    public RendererTests()
    {
        run.World.Screen.Resize(540, 960);
        run.Build(Scene);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_everything()
    {
        // This one surface is carried through all the changes, so a region that is wrongly left
        // alone keeps its old pixels and shows up in the comparison.
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        // The changes pile up, each applied to the scene that the one before left. The empty first
        // one covers the initial drawing, and the gem is destroyed last because earlier steps
        // still look it up.
        Action[] changes =
        [
            () => { },
            () => run.Find("gem").Position += new Vector2(37, -21),
            () => run.Find("gem").BringToFront(),
            () => run.Find("Text").Get<Text>().Value = "A much longer label",
            () => run.World.Pointer.Down(run.Find("button").Position),
            () => run.Find("button").Get<Button>().Interactable = false,
            () => run.Find("button").Get<CanvasGroup>().Alpha = 0.4f,
            () => run.Find("hero").Get<Image>().Sprite = Art.Sprite("hero/joy"),
            () => run.Find("window").Size = new(200, 400),
            () => run.Find("gem").Rotation = 30,
            () => run.Find("window").SetActive(false),
            () => run.Find("gem").Destroy(),
        ];

        foreach (var (index, change) in changes.Index())
        {
            change();
            run.Step();
            Assert.True(run.Renderer.Prepare(), $"Change {index} went unnoticed.");
            // Prepare has just returned true, so there is something to draw before asking again.
            // The loop ends once nothing is left over.
            do
                run.Renderer.DrawChanges(kept.Canvas);
            while (run.Renderer.Prepare());

            // A curve that a clip cuts through is smoothed a little differently; a stale pixel would be far off.
            using var whole = run.Renderer.Snapshot();
            // Pixels are compared byte by byte, that is by colour channel. Bytes are widened to
            // int before subtracting, so a negative difference cannot wrap.
            var worst = kept.PeekPixels().GetPixelSpan().ToArray()
                .Zip(whole.PeekPixels().GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 40, $"After change {index} a pixel is off by {worst}.");
        }
    }

    [Fact]
    public void A_still_scene_is_not_drawn_again_even_when_values_are_set_to_what_they_are()
    {
        run.Renderer.Snapshot().Dispose();
        var text = run.Find("Text").Get<Text>();
        var layout = text.Layout;

        // Concat gives an equal string that is another object, so this passes only if contents are
        // compared and not references.
        text.Value = string.Concat("G", "o");
        run.Step();

        Assert.False(run.Renderer.Prepare());
        Assert.Same(layout, text.Layout);
    }

    [Fact]
    public void The_raster_cache_stays_within_its_bound_and_lets_the_least_recently_used_go()
    {
        using var cache = new RasterCache { MaxBytes = 1 << 20 };
        var gem = Art.Sprite("loot/gem");
        var (favourite, forgotten) = (cache.Get(gem, Vector2.One), cache.Get(gem, new(0.5f)));

        // Asking for the favourite in each round keeps it recently used, while the half-size
        // raster is not touched again and becomes the oldest.
        for (var scale = 1.1f; scale < 2; scale += 0.05f)
        {
            cache.Get(gem, new(scale));
            Assert.InRange(cache.Bytes, 1, cache.MaxBytes);
            Assert.Same(favourite, cache.Get(gem, Vector2.One));
        }

        Assert.NotSame(forgotten, cache.Get(gem, new(0.5f)));
    }

    [Fact]
    public void A_cache_too_small_for_the_scene_changes_nothing_in_the_picture()
    {
        using var roomy = run.Renderer.Snapshot();
        using var cramped = new Renderer(run.World) { Rasters = { MaxBytes = 1 } };
        // The roomy picture must stay readable after the cache that it was drawn from is gone.
        run.Renderer.Rasters.Dispose();

        using var picture = cramped.Snapshot();

        Assert.True(roomy.PeekPixels().GetPixelSpan().SequenceEqual(picture.PeekPixels().GetPixelSpan()));
    }

    [Fact]
    public void A_counter_does_not_fill_the_cache_with_its_old_numbers()
    {
        var text = run.Find("Text").Get<Text>();
        long BytesAfterShowing(int number)
        {
            text.Value = $"{number}";
            run.Renderer.Snapshot().Dispose();
            return run.Renderer.Rasters.Bytes;
        }

        var atFirst = BytesAfterShowing(100);
        foreach (var number in Enumerable.Range(101, 20))
            BytesAfterShowing(number);

        // Twenty other numbers were shown in between. If their rasters stayed, the total would be
        // far above the 2 percent allowed here.
        Assert.InRange(BytesAfterShowing(100), 1, atFirst * 1.02);
    }
}
