/*
 * Draws the live particles, which are the first Count of the array, and gives the bounds around
 * them. Each one grows in by its age and fades out by the life it has left. It is painted from the
 * sprite's shared raster or, without a sprite, as a rounded scrap.
 */
using SkiaSharp;

namespace Zandu.Engine;

public sealed partial class Particles
{
    private const float GrowTime = 0.2f, FadeTime = 0.3f;

    public override Rect Bounds
    {
        get
        {
            Rect bounds = default;
            // A turned square is 1.41 sizes across, and OutBack overshoots its end; 1.6 leaves
            // room for both.
            foreach (ref var particle in particles.AsSpan(0, Count))
                bounds = bounds.Union(Rect.Centred(particle.Position, new(particle.Size * 1.6f)));
            return bounds;
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        var canvas = painter.InLocalSpace();
        var side = Sprite is null ? 0 : Math.Max(Sprite.Bounds.Width, Sprite.Bounds.Height);
        // One raster, as large as the largest particle, serves them all.
        var raster = side > 0 ? painter.Renderer.Rasters.Get(Sprite!, new(painter.Renderer.PixelsPerUnit * Size.Y / side)) : null;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var size = particle.Size * Ease.OutBack.Apply(Math.Min(1, particle.Age / GrowTime));
            // With 0.15 s left to live, alpha is 0.5.
            var alpha = Math.Min(1, (particle.Life - particle.Age) / FadeTime);
            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(particle.Turn);
            if (raster is null)
            {
                // The half height swings between 0.1 and 0.32 of the size as the particle turns,
                // so the scrap seems to tumble.
                var half = new Vector2(0.5f, 0.1f + 0.22f * MathF.Abs(MathF.Cos(particle.Turn / 40))) * size;
                var colour = particle.Colour * Colour with { A = alpha };
                canvas.DrawRoundRect(new Rect(-half, half).ToSkia(), size / 8, size / 8, painter.Fill(colour));
            }
            else
            {
                // Makes the longer side measure the particle's size, whatever the raster's scale.
                // The negative y keeps the image upright where y runs upwards.
                var scale = size / side / raster.Scale.X;
                canvas.Scale(scale, -scale);
                var paint = painter.Fill(Colour.White with { A = alpha });
                canvas.DrawImage(raster.Image, raster.Image.Width / -2f, raster.Image.Height / -2f, new(SKFilterMode.Linear), paint);
            }

            canvas.Restore();
        }
    }
}
