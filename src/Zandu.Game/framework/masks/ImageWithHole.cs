using SkiaSharp;

namespace Zandu.Game;

/// <summary>
/// A frame round a hole: the sprite's border is stretched from the object's edges to the hole's, and its middle is left
/// out. Without a sprite the frame is plain colour.
/// </summary>
public sealed class ImageWithHole : Image
{
    private readonly List<Quad> mesh = new(8);

    /// <summary>The middle of the hole, in its object's space.</summary>
    public Vector2 Center { get; set => Change(ref field, value); }

    public float Height { get; set => Change(ref field, value); } = 200;
    public float Width { get; set => Change(ref field, value); } = 100;

    /// <summary>The sprite's border at its sides, and at its top and bottom, as shares of its size.</summary>
    public Vector2 Border { get; set => Change(ref field, value); } = new(1 / 3f);

    /// <summary>For <see cref="RoundRect"/> only.</summary>
    public float Radius { get; set; }

    /// <summary>Triangles to a corner, for <see cref="RoundRect"/> only.</summary>
    public int TriangleNum { get; set; }

    public override Rect Bounds => Node.Rect.Union(Hole);

    private Rect Hole => Rect.Centred(Center, new(Width, Height));

    public static void AddQuad(List<Quad> mesh, Vector2 posMin, Vector2 posMax, Colour colour, Vector2 uvMin, Vector2 uvMax) =>
        mesh.Add(new(new(posMin, posMax), colour, new(uvMin, uvMax)));

    /// <summary>Borders (left, bottom, right, top) scaled to another rectangle, and shrunk where they would overlap in it.</summary>
    public Vector4 GetAdjustedBorders(Vector4 border, Rect adjustedRect)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            var (own, adjusted, sum) = (Node.Size[axis], adjustedRect.Size[axis], border[axis] + border[axis + 2]);
            var scale = own != 0 ? adjusted / own : 1;
            if (sum != 0 && sum * scale > adjusted)
                scale = adjusted / sum;
            border[axis] *= scale;
            border[axis + 2] *= scale;
        }

        return border;
    }

    /// <summary>Adds the triangles, three points each, that would round off the hole's corners.</summary>
    public void RoundRect(List<Vector2> triangles)
    {
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(Width, Height) / 2));
        for (var corner = 0; corner < 4; corner++)
        {
            var outwards = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var tip = Center + outwards * Hole.Size / 2;
            for (var k = 0; k < TriangleNum; k++)
                triangles.AddRange(tip, OnArc(k + 1), OnArc(k));

            Vector2 OnArc(int step) => tip - outwards * radius + new Vector2(radius, 0).Turned(90 * (corner + (float)step / TriangleNum));
        }
    }

    protected override void Draw(in Painter painter)
    {
        BuildMesh();
        var canvas = painter.InLocalSpace();
        var pixels = Sprite is null ? null : painter.Renderer.Rasters.Get(Sprite, new(1, -1)).Image;
        using var tint = pixels is null || Colour with { A = 1 } == Colour.White
            ? null
            : SKColorFilter.CreateBlendMode((Colour with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        foreach (var (area, colour, texture) in mesh)
        {
            // Hard edges, or the seams between the quads would show.
            var paint = painter.Fill(colour with { A = 1 });
            (paint.IsAntialias, paint.ColorFilter) = (false, tint);
            if (pixels is null)
                canvas.DrawRect(area.ToSkia(), paint);
            else
                canvas.DrawImage(pixels, Part(pixels, texture), area.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    private static SKRect Part(SKImage pixels, Rect shares) =>
        shares.Transformed(Matrix3x2.CreateScale(pixels.Width, pixels.Height)).ToSkia();

    private void BuildMesh()
    {
        ReadOnlySpan<Vector2> edges = [Node.Rect.Min, Hole.Min, Hole.Max, Node.Rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, Border, Vector2.One - Border, Vector2.One];
        mesh.Clear();
        for (var cell = 0; cell < 9; cell++)
        {
            var (c, r) = Math.DivRem(cell, 3);
            if ((c, r) != (1, 1))
                AddQuad(mesh, Corner(edges, c, r), Corner(edges, c + 1, r + 1), Colour, Corner(uv, c, r), Corner(uv, c + 1, r + 1));
        }

        static Vector2 Corner(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    /// <param name="Texture">The part of the sprite, as shares from its lower left.</param>
    public readonly record struct Quad(Rect Area, Colour Colour, Rect Texture);
}
