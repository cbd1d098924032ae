using KorvatFW;
using SkiaSharp;

namespace Zandu.Dev;

/// <summary>
/// What the stand-in server offers for download: an encrypted bundle, a plain one, and a file that is merely large.
/// </summary>
internal static class SampleFiles
{
    private static readonly string[] drawings = ["hero/sly", "hero/shocked", "hero/dizzy", "hero/joy", "loot/gem"];

    public static Dictionary<string, byte[]> Create(string bundleKey)
    {
        // The fixed seed gives the same 16 MiB on each run.
        var large = new byte[16 * 1024 * 1024];
        new Random(1).NextBytes(large);
        var notes = new Dictionary<string, byte[]> { ["assets/notes.json"] = """{"greeting":"Hello from a bundle"}"""u8.ToArray() };
        return new()
        {
            ["pictures.bundle"] = BundleFormat.Pack(drawings.ToDictionary(name => $"assets/{name}.png", Png), bundleKey),
            ["notes.bundle"] = BundleFormat.Pack(notes, key: null),
            ["sample.bin"] = large,
        };
    }

    private static byte[] Png(string drawing)
    {
        var sprite = Art.Sprite(drawing);
        // The cast drops the fraction, so one pixel is added: a width of 99.6 gives 100.
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Bounds.Width + 1, (int)sprite.Bounds.Height + 1));
        surface.Canvas.DrawPicture(sprite.Picture, -sprite.Bounds.Min.X, sprite.Bounds.Max.Y);
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
