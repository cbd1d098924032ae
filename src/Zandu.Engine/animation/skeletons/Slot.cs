namespace Zandu.Engine;

/// <summary>The end of a chain of bones, which carries a sprite in a colour.</summary>
public sealed class Slot : Bone
{
    private readonly SpriteStamp stamp = new();
    private (Sprite? Sprite, Matrix3x2 Matrix, Colour Colour) seen;

    internal Slot(Bone? bone, Yaml written) : base(bone, written) { }

    internal Rect Bounds => ShownAlpha > 0 && Sprite is not null ? Sprite.Bounds.Transformed(Matrix) : default;

    /// <summary>Whether it looks different from the last time that this was asked.</summary>
    internal bool HasChanged()
    {
        var before = seen;
        seen = (Sprite, Matrix, Colour with { A = ShownAlpha });
        return seen != before || (!stamp.IsSharp && !Bounds.IsEmpty);
    }

    internal void Draw(in Painter painter, Colour tint)
    {
        if (Sprite is not null && ShownAlpha > 0)
            stamp.Draw(painter with { Alpha = painter.Alpha * ShownAlpha }, Sprite, Matrix, Colour * tint);
    }
}
