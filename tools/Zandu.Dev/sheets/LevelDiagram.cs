/*
 * Draws one annotated picture of a level in layers, later ones over earlier: the opening
 * screenshot, the grid, the colliders of each take, then the routes. Draw moves the canvas origin
 * to the middle of the picture once, and DrawGrid and DrawLines rely on that. Both scale scene
 * coordinates and flip y themselves, so stroke widths and text sizes stay in pixels.
 */
using SkiaSharp;

namespace Zandu.Dev;

/// <summary>A level as its author needs to see it: the start, under a grid, with colliders, movers' lanes and routes.</summary>
public static class LevelDiagram
{
    private const float Scale = 0.75f;

    public static SKImage Draw(Level level)
    {
        var size = Screen.ReferenceSize * Scale;
        using var start = LevelSheet.Start(level, (int)size.X, (int)size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(start.Width, start.Height));
        var canvas = surface.Canvas;
        canvas.DrawImage(start, 0, 0, SKSamplingOptions.Default);
        canvas.Translate(size.X / 2, size.Y / 2);
        DrawGrid(canvas);

        var takes = Take.All(level);
        // Things are gathered per take, so one that is present in several takes is drawn once for
        // each.
        foreach (var thing in takes.SelectMany(take => take.Scene.Things))
        {
            var colour = thing.Tag == Tags.Point ? SKColors.Yellow : Tags.IsGoal(thing.Tag) ? SKColors.Lime : SKColors.Red;
            foreach (var outline in thing.Trail.Take(48))
                DrawLines(canvas, [.. outline, outline[0]], colour.WithAlpha(70), 1);
            // A thing that was not live when the watching began shows only its trail.
            if (thing.WasLive)
                DrawLines(canvas, [.. thing.Outline, thing.Outline[0]], colour, 3);
        }

        foreach (var take in takes)
        {
            var points = take.Points;
            DrawLines(canvas, [take.Scene.Shoulder, .. points], SKColors.Cyan, 3);
        }

        return surface.Snapshot();
    }

    private static void DrawGrid(SKCanvas canvas)
    {
        var (min, max) = PlayArea.Bounds;
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, ImageFilter = SKImageFilter.CreateDropShadow(1, 1, 1, 1, SKColors.Black) };
        for (var at = -600; at <= 600; at += 100)
        {
            DrawLines(canvas, [new(min.X, at), new(max.X, at)], SKColors.White.WithAlpha(70), 1);
            // The offsets are in pixels: the label for 100 has its baseline at 5 - 75 = -70, just
            // below its line at -75.
            canvas.DrawText($"{at}", -535 * Scale, 5 - at * Scale, SKTextAlign.Left, font, ink);
            DrawLines(canvas, [new(at, min.Y), new(at, max.Y)], SKColors.White.WithAlpha(70), 1);
            canvas.DrawText($"{at}", at * Scale, 16 - min.Y * Scale, SKTextAlign.Center, font, ink);
        }

        DrawLines(canvas, [min, new(max.X, min.Y), max, new(min.X, max.Y), min], SKColors.White, 2);
    }

    private static void DrawLines(SKCanvas canvas, Vector2[] points, SKColor colour, float width)
    {
        using var paint = new SKPaint { Color = colour, StrokeWidth = width, IsAntialias = true };
        // Polygon mode joins consecutive points without closing the shape, so callers repeat the
        // first vertex. Scene y points up and canvas y down: (100, 200) lands at (75, -150).
        canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(point => new SKPoint(point.X * Scale, -point.Y * Scale))], paint);
    }
}
