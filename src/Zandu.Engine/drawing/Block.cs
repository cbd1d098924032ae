namespace Zandu.Engine;

/// <summary>Fills its object's rectangle with its colour: a dimmer, or with alpha 0 an unseen surface for the pointer.</summary>
public class Block : Graphic
{
    protected internal override void Draw(in Painter painter)
    {
        var paint = painter.Fill(Colour with { A = 1 });
        paint.IsAntialias = false;
        painter.InLocalSpace().DrawRect(Node.Rect.ToSkia(), paint);
    }
}
