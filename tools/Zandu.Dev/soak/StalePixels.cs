using SkiaSharp;

namespace Zandu.Dev;

/// <summary>Keeps a picture as a window does, by redrawing only what changed, and holds it against one drawn afresh.</summary>
internal sealed class StalePixels(TestWorld game) : IDisposable
{
    // A clip that cuts through an edge can shade it a little differently.
    private const int Tolerance = 48, Specks = 24;

    private SKBitmap kept = new();

    public void Draw()
    {
        var screen = game.World.Screen;
        if ((kept.Width, kept.Height) != (screen.Width, screen.Height))
        {
            kept.Dispose();
            kept = new(screen.Width, screen.Height);
        }

        game.Renderer.Prepare();
        using var canvas = new SKCanvas(kept);
        game.Renderer.DrawChanges(canvas);
    }

    /// <summary>The scene point of a pixel that should have been redrawn, if there are enough of them to see.</summary>
    public Vector2? Find()
    {
        using var fresh = new SKBitmap(kept.Info);
        using (var canvas = new SKCanvas(fresh))
            game.Renderer.DrawAll(canvas);
        var (shown, due, wrong) = (kept.Bytes, fresh.Bytes, 0);
        for (var i = 0; (i += shown.AsSpan(i).CommonPrefixLength(due.AsSpan(i))) < shown.Length; i++)
        {
            if (Math.Abs(shown[i] - due[i]) > Tolerance && ++wrong > Specks * kept.BytesPerPixel)
                return game.World.Screen.ToScene(new(i % kept.RowBytes / kept.BytesPerPixel, i / kept.RowBytes));
        }

        return null;
    }

    public void Dispose() => kept.Dispose();
}
