using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zandu.Engine;

/// <summary>Draws a world. It compares each frame with the last, so that only what changed is drawn again.</summary>
public sealed class Renderer(World world) : IDisposable
{
    /// <summary>What is left of the words and pictures on a control that is not interactable.</summary>
    private const float GreyedAlpha = 0.5f;

    private readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly DamageList damage = new();
    private List<Item> items = [];
    private List<Item> previous = [];
    private Rect screen;

    public RasterCache Rasters { get; } = new();
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>
    /// Whether sprites caught turning or rocking are drawn from rasters near each pose, rather than resampled: worth it
    /// where resampling costs far more than copying, as it does on the processor, and not where it costs no more.
    /// </summary>
    public bool CopiesNearPoses { get; init; } = true;
    public float PixelsPerUnit => world.Screen.PixelsPerUnit;

    internal long Frame => world.Frame;

    /// <summary>Has work done on the main loop, before its next frame.</summary>
    internal void Post(Action work) => world.Post(work);

    /// <summary>The boxes of pixels that differ from the frame before, as of the last <see cref="Prepare"/>.</summary>
    public ReadOnlySpan<Rect> Damage => damage.Boxes;

    /// <summary>Looks at the scene as it now stands, and says whether it looks any different.</summary>
    public bool Prepare()
    {
        Rasters.Frame = world.Frame;
        (items, previous) = (previous, items);
        items.Clear();
        damage.Clear();
        var whole = new Rect(Vector2.Zero, new(world.Screen.Width, world.Screen.Height));
        if (whole != screen)
            damage.Add(screen = whole);
        Collect(world.Root, world.Screen.View, 1, screen);
        FindDamage();
        return !Damage.IsEmpty;
    }

    /// <summary>Draws the prepared frame whole.</summary>
    public void DrawAll(SKCanvas canvas) => DrawWithin(canvas, screen);

    /// <summary>Brings a canvas that holds the frame before up to the prepared one.</summary>
    public void DrawChanges(SKCanvas canvas)
    {
        foreach (var box in Damage)
            DrawWithin(canvas, box);
    }

    /// <summary>The scene as it now stands, as a picture.</summary>
    public SKImage Snapshot()
    {
        Prepare();
        using var surface = SKSurface.Create(new SKImageInfo(world.Screen.Width, world.Screen.Height));
        DrawAll(surface.Canvas);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Rasters.Dispose();
        paint.Dispose();
    }

    internal SKPaint Paint(SKColor colour, SKPaintStyle style, float width)
    {
        paint.Color = colour;
        paint.Style = style;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.IsAntialias = true;
        paint.ColorFilter = null;
        return paint;
    }

    private void Collect(Node node, Matrix3x2 parent, float alpha, Rect clip)
    {
        if (!node.IsShown)
            return;
        var matrix = node.LocalMatrix * parent;
        var childClip = clip;
        var greyed = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is CanvasGroup { IsLive: true } group)
                alpha *= group.Alpha;
            else if (node.Components[i] is ClipArea { IsLive: true })
                childClip = clip.Intersect(node.Rect.Transformed(matrix));
            else if (node.Components[i] is Selectable { IsLive: true, State: SelectableState.Pressed })
                matrix = Matrix3x2.CreateTranslation(0, -Selectable.SinkDepth) * matrix;
            else if (node.Components[i] is Selectable { IsLive: true, State: SelectableState.Disabled })
                greyed = true;
        }

        if (alpha <= 0)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true, Alpha: > 0 } graphic || graphic.Bounds is not { IsEmpty: false } bounds)
                continue;
            var area = bounds.Transformed(matrix).Grown(2).Intersect(clip);
            if (!graphic.Patch.IsEmpty && graphic.Patch.Transformed(matrix).Grown(2).Intersect(area) is { IsEmpty: false } patch)
                damage.Add(patch);
            graphic.Patch = default;
            var fade = greyed && graphic is not Panel ? GreyedAlpha : 1;
            if (!area.IsEmpty)
                items.Add(new(graphic, graphic.Version, matrix, Math.Min(1, alpha * fade * graphic.Alpha), area, clip));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, greyed ? alpha * GreyedAlpha : alpha, childClip);
    }

    // Walks both lists in step. Whatever has come, gone, changed or been reordered damages where it was and where it is.
    private void FindDamage()
    {
        var old = 0;
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            var match = old;
            while (match < previous.Count && previous[match].Graphic != item.Graphic)
                match++;
            if (match == previous.Count)
            {
                damage.Add(item.Area);
                continue;
            }

            for (; old < match; old++)
                damage.Add(previous[old].Area);
            if (previous[old++] != item)
            {
                damage.Add(previous[match].Area);
                damage.Add(item.Area);
            }
        }

        for (; old < previous.Count; old++)
            damage.Add(previous[old].Area);
    }

    private void DrawWithin(SKCanvas canvas, Rect box)
    {
        canvas.Save();
        canvas.ClipRect(box.ToSkia());
        canvas.Clear(Background.ToSkia());
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (!item.Area.Overlaps(box))
                continue;
            var depth = canvas.Save();
            if (item.Clip != screen)
                canvas.ClipRect(item.Clip.ToSkia());
            try
            {
                item.Graphic.Draw(new(canvas, item.Matrix, item.Alpha, this));
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }

            canvas.RestoreToCount(depth);
        }

        canvas.Restore();
    }

    private readonly record struct Item(Graphic Graphic, int Version, Matrix3x2 Matrix, float Alpha, Rect Area, Rect Clip);
}
