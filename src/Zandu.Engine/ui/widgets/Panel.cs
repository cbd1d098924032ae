using SkiaSharp;

namespace Zandu.Engine;

/// <summary>A chunky rounded box that fills its object's rectangle: a face in its colour, an ink outline, a darker lip below.</summary>
public class Panel : Graphic
{
    private SKRoundRect? faceShape;

    public Panel() => Colour = Colour.Cream;

    public float Radius { get; set => Change(ref field, value); } = 44;
    public float Outline { get; set => Change(ref field, value); } = 8;
    public Colour OutlineColour { get; set => Change(ref field, value); } = Colour.Ink;

    /// <summary>How far the lip shows below the face. It hangs under the rectangle, so that children centre on the face.</summary>
    public float Lip { get; set => Change(ref field, value); } = 16;

    /// <summary>A shade of the face unless it is set.</summary>
    public Colour? LipColour { get; set => Change(ref field, value); }

    public override Rect Bounds => Node.Rect.IsEmpty ? default : Node.Rect with { Min = Node.Rect.Min - new Vector2(0, Lip) };

    /// <summary>Set by the control on the same object.</summary>
    internal SelectableState State { get; set => Change(ref field, value); }

    public override bool Covers(Vector2 scenePoint) => Node.WorldMatrix.GetDeterminant() != 0 && Bounds.Contains(Node.ToLocal(scenePoint));

    protected internal override void Draw(in Painter painter)
    {
        var canvas = painter.InLocalSpace();
        var face = Node.Rect.Grown(-Outline / 2);
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(face.Width, face.Height) / 2));
        var lip = State == SelectableState.Pressed ? Lip - Selectable.SinkDepth : Lip;
        if (lip > 0)
        {
            // Only what shows of the lip is drawn: no pixel is filled twice, and a fading panel stays one colour.
            var drop = new Vector2(0, lip);
            canvas.Save();
            canvas.ClipRect((Bounds with { Max = new(Bounds.Max.X, face.Min.Y + radius) }).ToSkia());
            (faceShape ??= new()).SetRect(face.Grown(Outline > 0 ? 0 : -2).ToSkia(), radius, radius);
            canvas.ClipRoundRect(faceShape, SKClipOperation.Difference);
            DrawBox(painter, face with { Min = face.Min - drop }, radius, Shown(LipColour ?? Shade(Colour)));
            canvas.Restore();
        }

        DrawBox(painter, face, radius, Shown(Colour));
    }

    protected override void OnDestroy() => faceShape?.Dispose();

    // The weaker channels lose the most, so that gold darkens to amber and not to olive.
    private static Colour Shade(Colour colour) => Colour.Lerp(colour, colour * colour, 0.7f) * new Colour(0.8f, 0.76f, 0.76f);

    private void DrawBox(in Painter painter, Rect box, float radius, Colour fill)
    {
        painter.Canvas.DrawRoundRect(box.ToSkia(), radius, radius, painter.Fill(fill with { A = 1 }));
        if (Outline > 0)
            painter.Canvas.DrawRoundRect(box.ToSkia(), radius, radius, painter.Stroke(OutlineColour, Outline));
    }

    private Colour Shown(Colour colour)
    {
        var grey = 0.25f + 0.6f * (0.3f * colour.R + 0.6f * colour.G + 0.1f * colour.B);
        return State switch
        {
            SelectableState.Hovered => Colour.Lerp(colour, Colour.White, 0.2f),
            SelectableState.Disabled => new(grey, grey, grey + 0.05f),
            _ => colour,
        };
    }
}
