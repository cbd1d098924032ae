using SkiaSharp;

namespace Zandu.Engine;

public enum ImageFit
{
    /// <summary>At its own size, with its origin on the object's: a figure keeps its footing when its sprite is swapped.</summary>
    Origin,

    /// <summary>As large as fits in the object's rectangle, centred.</summary>
    Contain,

    /// <summary>As small as covers the object's rectangle, centred.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a sprite; nothing while it has none.</summary>
public class Image : Graphic
{
    private readonly SpriteStamp stamp = new();

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Whether it goes through the same poses again and again, so that pixels made for each are worth keeping.</summary>
    public bool Repeats
    {
        get => stamp.Repeats;
        set => stamp.Repeats = value;
    }

    /// <summary>Notes the pose that it stands in now as one that it repeats, so that its pixels can be made ahead.</summary>
    public void NotePose() => stamp.Expect(Placement * Node.WorldMatrix * World.Screen.View);

    /// <summary>The part that is shown, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public override Rect Bounds => Sprite?.Bounds.Transformed(Placement) ?? default;

    /// <summary>From the sprite's space to the object's.</summary>
    public Matrix3x2 Placement
    {
        get
        {
            if (Fit == ImageFit.Origin || Sprite is not { Bounds: { IsEmpty: false } drawn })
                return Matrix3x2.Identity;
            var scale = Node.Size / drawn.Size;
            if (Fit != ImageFit.Stretch)
                scale = new(Fit == ImageFit.Contain ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y));
            return Matrix3x2.CreateTranslation(-drawn.Centre) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Node.Rect.Centre);
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        if (Sprite is null)
            return;
        if (FillAmount < 1)
        {
            var shown = Bounds with { Max = Bounds.Min + Bounds.Size * new Vector2(FillAmount, 1) };
            painter.Canvas.ClipRect(shown.Transformed(painter.Matrix).ToSkia(), SKClipOperation.Intersect);
        }

        stamp.Draw(painter, Sprite, Placement, Colour);
        if (!stamp.IsSharp)
            Invalidate();
    }
}
