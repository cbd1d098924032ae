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

    protected override void Draw(in Painter painter)
    {
        var canvas = painter.InLocalSpace();
        Stroke(painter, Palette.Ink, Palette.Ink, Width + 2 * InkWidth);
        Stroke(painter, Palette.Orange, Palette.Orange, Width);

        // Counted from the shoulder, so that the stripes behind the last bend lie still.
        var paint = painter.Stroke(Palette.Cream, Width);
        paint.StrokeCap = SKStrokeCap.Butt;
        var phase = 0f;
        for (var i = 1; i < Path.Length; i++)
        {
            var (from, length, along) = (Path[i - 1], Vector2.Distance(Path[i - 1], Path[i]), (Path[i] - Path[i - 1]).Unit());
            var isSeen = !canvas.QuickReject(Rect.Around(Path.Slice(i - 1, 2)).Grown(Width).ToSkia());
            for (var start = -phase; isSeen && start < length; start += StripeEvery)
            {
                var (first, last) = (Math.Max(0, start), Math.Min(length, start + Stripe));
                if (first < last)
                    canvas.DrawLine((from + along * first).ToSkia(), (from + along * last).ToSkia(), paint);
            }

            phase = (phase + length) % StripeEvery;
        }
    }

    private void AimGlove()
    {
        if (Path is [.., var before, var end] && before != end)
            glove.Rotation = (end - before).Heading() - glove.Parent!.Rotation;
    }
}
