using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zandu.Tests;

public sealed class ArtTests : IDisposable
{
    private const string Shapes = """
        <rect id="square" x="-10" y="-30" width="20" height="40" fill="var(--paint, #FF0000)"/>
        <path id="curve" d="M0 0Q50-200 100 0" fill="none" stroke="#000" stroke-width="10" stroke-linecap="round"/>
        <rect id="shade" x="-10" y="-10" width="20" height="20" fill="var(--paint-dark)"/>
        <use id="blue" href="#square" style="--paint: #0000FF"/>
        <use id="borrowed" href="corner#peg" x="100"/>
        <g id="strip" data-repeat="100"><rect width="50" height="10"/></g>
        """;

    private const string Figures = """
        block:
          traits: { shape: square, place: [0, 0], size: small, colours: { paint: "#00FF00" } }
          presets: { size: { far: { place: [100, 0] } } }
          states: { calm: {}, cross: { colours: { paint: "#FF00FF" } }, gone: { shape: none } }
          slots: [paint]
          layers: [{ art: @shapes/$shape, at: $place }, @shapes/$shape-hat]
        twin: { art: @figures/block, size: far, colours: { paint: "#FFFF00" } }
        loop: [@figures/loop]
        """;

    // Drawings are read from the content folder only. A hidden folder stays out of its listing.
    private readonly DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(ContentFolder.Root, "art", $".test-{Guid.NewGuid():N}"));

    public ArtTests()
    {
        WriteSheet("shapes", Shapes);
        File.WriteAllText(Path.Combine(folder.FullName, "figures.yaml"), Placed(Figures));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("@shapes/square", -10, -10, 10, 30)]
    [InlineData("@shapes/curve", -5, -5, 105, 105)]
    [InlineData("@shapes/borrowed", 62, -46, 142, 38)]
    [InlineData("{ art: @shapes/square, at: [100, 50], scale: [2, -1] }", 80, 20, 120, 60)]
    [InlineData("{ art: { art: @shapes/square, at: [100, 0] }, turn: 90 }", -30, 90, 10, 110)]
    [InlineData("[@shapes/square, { art: @shapes/square, at: [0, 100] }]", -10, -10, 10, 130)]
    [InlineData("{ art: @shapes/square, fit: 20, pivot: [0.5, 0] }", -5, 0, 5, 20)]
    [InlineData("{ art: @shapes/square, scale: 9, within: @shapes/shade }", -10, -10, 10, 10)]
    [InlineData("{ art: @shapes/strip, length: 330 }", -165, -10, 110, 0)]
    [InlineData("@figures/twin/cross", 90, -10, 110, 30)]
    [InlineData("@figures/twin/gone", 0, 0, 0, 0)]
    public void A_drawing_lies_where_its_description_says(string description, float left, float bottom, float right, float top)
    {
        var bounds = Load(description).Bounds;

        Assert.True(Vector2.Distance(bounds.Min, new(left, bottom)) + Vector2.Distance(bounds.Max, new(right, top)) < 3, $"{bounds}");
    }

    [Theory]
    [InlineData("@shapes/square", "#ffff0000")]
    [InlineData("@shapes/blue", "#ff0000ff")]
    [InlineData("{ art: @shapes/square, alpha: 0.4 }", "#66ff0000")]
    [InlineData("{ art: [@shapes/square], colours: { paint: '#00FFFF' } }", "#ff00ffff")]
    [InlineData("{ art: @shapes/shade, colours: { paint: '#FFFFFF' } }", "#ffd4cdd5")]
    [InlineData("@figures/block", "#ff00ff00")]
    [InlineData("@figures/twin/calm", "#ffffff00")]
    [InlineData("@figures/twin/cross", "#ffff00ff")]
    [InlineData("{ art: @figures/twin/cross, colours: { paint: '#000000' } }", "#ff000000")]
    public void A_slot_takes_the_colour_that_was_asked_for(string description, string colour)
    {
        using var image = Raster.Of(Load(description), Vector2.One).Image;
        using var pixels = SKBitmap.FromImage(image);

        Assert.Equal(colour, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2).ToString());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 120)]
    [InlineData(-75, 120)]
    public void A_turned_sprite_has_smooth_edges(float turn, int fewestHalfCovered)
    {
        using var run = new TestWorld();
        using var renderer = new Renderer(run.World);
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        var matrix = Matrix3x2.CreateScale(2, -2) * Matrix3x2.CreateRotation(turn * MathF.PI / 180) * Matrix3x2.CreateTranslation(100, 100);

        new SpriteStamp().Draw(new Painter(surface.Canvas, matrix, 1, renderer), Load("@shapes/square"), Matrix3x2.Identity, Colour.White);

        // Upright, the square's sides fall on whole pixels; turned, a jagged side would have no pixel half covered.
        using var pixels = surface.Snapshot().PeekPixels();
        var alphas = pixels.GetPixelSpan().ToArray().Where((_, i) => i % 4 == 3).ToArray();
        Assert.InRange(alphas.Count(alpha => alpha is > 40 and < 215), fewestHalfCovered, 400);
        Assert.InRange(alphas.Count(alpha => alpha == 255), 0.9 * 40 * 80, 40 * 80);
    }

    [Theory]
    [InlineData("@shapes/circle", "", "level.yaml:2: no drawing")]
    [InlineData("nowhere/gem", "", "level.yaml:2: no drawing \"nowhere/gem\"")]
    [InlineData("{ art: @shapes/square, colours: { coat: '#000000' } }", "", "level.yaml:2: unknown colour slot \"coat\"")]
    [InlineData("{ art: @shapes/square, length: 90 }", "", "is not a strip")]
    [InlineData("{ art: @shapes/square, hat: top }", "", "level.yaml:2: unknown key \"hat\"")]
    [InlineData("{ art: @figures/block, shap: curve }", "", "level.yaml:2: unknown key \"shap\"")]
    [InlineData("{ art: @figures/block, shape: ring }", "", "level.yaml:2: no drawing")]
    [InlineData("@figures/block/happy", "", "level.yaml:2: no state \"happy\"")]
    [InlineData("@figures/loop", "", "figures.yaml:8: this drawing contains itself")]
    [InlineData("@bad/part", "<g id='part'></path>", "bad.svg:2: ")]
    [InlineData("@bad/part", "<use id='part' href='loot#nothing'/>", "bad.svg:2: nothing is called \"loot#nothing\"")]
    [InlineData("@bad/part", "<use id='part' href='#part'/>", "bad.svg:2: this uses itself")]
    [InlineData("@bad/part", "<path id='part' fill='var(--coat)'/>", "bad.svg:2: var(--coat) has no default")]
    public void A_fault_names_its_file_and_line(string description, string sheet, string message)
    {
        WriteSheet("bad", sheet);

        Assert.Contains(message, Assert.Throws<ContentException>(() => Load(description)).Message);
    }

    [Fact]
    public void Equal_descriptions_share_a_sprite_until_nobody_holds_it()
    {
        var held = new Sprite[8];
        Parallel.For(0, held.Length, i => held[i] = Load("@shapes/square"));
        var dropped = LoadAndDrop("@shapes/curve");

        for (var i = 0; i < 600; i++)
            Load($"{{ art: @shapes/square, turn: {i} }}");
        GC.Collect();

        Assert.All(held, sprite => Assert.Same(Load("@shapes/square"), sprite));
        Assert.False(dropped.IsAlive);
    }

    [Fact]
    public void Threads_that_ask_at_once_for_a_drawing_that_fails_each_meet_the_fault_and_so_does_a_later_one()
    {
        var faults = new ContentException?[8];
        Parallel.For(0, faults.Length, i => faults[i] = Record.Exception(() => Load("@shapes/nowhere")) as ContentException);

        Assert.All(faults, Assert.NotNull);
        Assert.Throws<ContentException>(() => Load("@shapes/nowhere"));
    }

    [Fact]
    public void Drawings_compiled_on_many_threads_at_once_each_keep_their_own_colour()
    {
        var colours = Enumerable.Range(0, 64).Select(i => new SKColor(255, (byte)(i * 4), (byte)(255 - i * 4))).ToArray();
        var sprites = new Sprite[colours.Length];
        Parallel.For(0, colours.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 },
            i => sprites[i] = Load($"{{ art: @shapes/square, colours: {{ paint: \"#{(uint)colours[i] & 0xFFFFFF:X6}\" }} }}"));

        Assert.All(Enumerable.Range(0, colours.Length), i =>
        {
            var raster = Raster.Of(sprites[i], Vector2.One);
            using var pixels = SKBitmap.FromImage(raster.Image);
            Assert.Equal(colours[i], pixels.GetPixel(pixels.Width / 2, pixels.Height / 2));
        });
    }

    [Fact]
    public void Every_part_and_every_figure_in_every_state_loads()
    {
        var names = ArtLibrary.Names().ToList();

        Assert.Contains("cast/guard/asleep", names);
        Assert.All(names, name => Art.Sprite(name));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LoadAndDrop(string description) => new(Load(description));

    private Sprite Load(string description) => Art.Sprite(YamlFile.Parse("\n" + Placed(description), "level.yaml"));

    // In these descriptions @ stands for the temporary folder.
    private string Placed(string text) => text.Replace("@", folder.Name + "/");

    private void WriteSheet(string name, string parts) =>
        File.WriteAllText(Path.Combine(folder.FullName, name + ".svg"), $"<svg xmlns='http://www.w3.org/2000/svg'>\n{parts}</svg>");
}
