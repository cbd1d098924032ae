using SkiaSharp;

namespace Zandu.Game;

/// <summary>Draws the arm as the hero's striped sleeve, and keeps the glove's cuff on its end.</summary>
public sealed class Sleeve : LineRenderer
{
    private const float InkWidth = 8;
    private const float Stripe = 22;
    private const float StripeEvery = 66;

    public required Node glove;

    /// <summary>Always the whole scene, so that only the segment that moves is drawn again.</summary>
    public override Rect Bounds => Rect.Centred(Vector2.Zero, Screen.ReferenceSize);

    protected override void OnCreate() => AimGlove();

    protected override void LateUpdate() => AimGlove();

    // Round-ended strokes are drawn as bars and discs, which every way of drawing fills quickly; GPUs stroke lines slowly.
    protected override void Draw(in Painter painter)
    {
        var canvas = painter.InLocalSpace();
        if (Path.Length < 2)
            return;
        Band(canvas, painter.Fill(Palette.Ink), Width + 2 * InkWidth);
        Band(canvas, painter.Fill(Palette.Orange), Width);

        // Counted from the shoulder, so that the stripes behind the last bend lie still.
        var paint = painter.Fill(Palette.Cream);
        var phase = 0f;
        for (var i = 1; i < Path.Length; i++)
        {
            var length = Vector2.Distance(Path[i - 1], Path[i]);
            if (Along(canvas, i, Width))
            {
                for (var start = -phase; start < length; start += StripeEvery)
                {
                    var (first, last) = (Math.Max(0, start), Math.Min(length, start + Stripe));
                    if (first < last)
                        canvas.DrawRect(first, -Width / 2, last - first, Width, paint);
                }

                canvas.Restore();
            }

            phase = (phase + length) % StripeEvery;
        }
    }

    private void Band(SKCanvas canvas, SKPaint paint, float width)
    {
        for (var i = 0; i < Path.Length; i++)
        {
            if (!canvas.QuickReject(Rect.Centred(Path[i], new(width)).ToSkia()))
                canvas.DrawCircle(Path[i].ToSkia(), width / 2, paint);
            if (i > 0 && Along(canvas, i, width))
            {
                canvas.DrawRect(0, -width / 2, Vector2.Distance(Path[i - 1], Path[i]), width, paint);
                canvas.Restore();
            }
        }
    }

    /// <summary>Turns the canvas to run along the segment that ends at a point, with x from its start, unless it is out of sight.</summary>
    private bool Along(SKCanvas canvas, int end, float width)
    {
        var (from, to) = (Path[end - 1], Path[end]);
        if (from == to || canvas.QuickReject(Rect.Around(Path.Slice(end - 1, 2)).Grown(width).ToSkia()))
            return false;
        var along = (to - from).Unit();
        canvas.Save();
        canvas.Concat(new SKMatrix(along.X, -along.Y, from.X, along.Y, along.X, from.Y, 0, 0, 1));
        return true;
    }

    private void AimGlove()
    {
        if (Path is [.., var before, var end] && before != end)
            glove.Rotation = (end - before).Heading() - glove.Parent!.Rotation;
    }
}
