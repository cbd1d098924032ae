using SkiaSharp;
using Svg.Skia;

namespace Zandu.Engine;

/// <summary>Recorded vectors, y down. It never changes.</summary>
/// <param name="Frame">The view box of a whole file, y up, which stands in for measured bounds.</param>
internal sealed record Drawing(SKPicture Picture, Rect? Frame = null)
{
    /// <summary>How far from its origin anything may be drawn.</summary>
    public const int Reach = 4096;

    private const float MeasuredSide = 384;

    private static readonly RecentCache<Drawing> compiled = new(512);

    public static Drawing Record(Action<SKCanvas> draw, SKRect? limit = null)
    {
        // With a tree, the picture's cull rectangle shrinks to a loose box round its contents.
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(limit ?? new(-Reach, -Reach, Reach, Reach), useRTree: true));
        return new(recorder.EndRecording());
    }

    /// <param name="svg">A document whose top left corner is <see cref="Reach"/> from the origin both ways.</param>
    public static Drawing Compile(string svg, SKRect? viewBox)
    {
        // Each document has a reader of its own, so threads compile side by side: the warm-up's, the preloader's and the
        // main loop's. One that meets a document that another is compiling waits for it.
        return compiled.GetOrMake($"{viewBox}{svg}", _ =>
        {
            using var reader = new SKSvg();
            var picture = reader.FromSvg(svg) ?? throw new FormatException("it is not a picture");
            var drawing = Record(canvas =>
            {
                if (viewBox is { } clip)
                    canvas.ClipRect(clip);
                canvas.Translate(-Reach, -Reach);
                picture.Playback(canvas);
            }, viewBox);
            return drawing with { Frame = viewBox is { } box ? Upright(box) : null };
        });
    }

    /// <summary>The box round all that shows, y up. Only pixels tell what curves, strokes and clips really cover.</summary>
    public Rect MeasureBounds()
    {
        var loose = Picture.CullRect;
        if (Frame is not null || loose.Width <= 0 || loose.Height <= 0)
            return Frame ?? default;
        var scale = Math.Min(2, MeasuredSide / Math.Max(loose.Width, loose.Height));
        var (width, height) = ((int)MathF.Ceiling(loose.Width * scale), (int)MathF.Ceiling(loose.Height * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-loose.Left, -loose.Top);
        canvas.DrawPicture(Picture);

        var (left, top, right, bottom) = (width, height, 0, 0);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        var inked = new SKRect(left / scale, top / scale, right / scale, bottom / scale);
        inked.Offset(loose.Location);
        return right == 0 ? default : Upright(SKRect.Intersect(inked, loose));
    }

    private static Rect Upright(SKRect box) => new(new(box.Left, -box.Bottom), new(box.Right, -box.Top));
}
