namespace Zandu.Engine;

/// <summary>A joint of a skeleton. Whatever hangs from it moves, fades and hides with it.</summary>
public class Bone : IPoseable
{
    internal Bone(Bone? parent, Yaml written)
    {
        Parent = parent;
        At = written["at"]?.Vector ?? default;
        Turn = written["turn"]?.Number ?? 0;
        Scale = written["scale"]?.Vector ?? Vector2.One;
        IsHidden = written["hidden"]?.Flag ?? false;
        Colour = written["colour"]?.Colour ?? Colour.White;
        Alpha *= written["alpha"]?.Number ?? 1;
        Sprite = written["art"] is { } art ? Art.Sprite(art) : null;
    }

    public Bone? Parent { get; }
    public Vector2 At { get; set; }
    public float Turn { get; set; }
    public Vector2 Scale { get; set; }
    public bool IsHidden { get; set; }
    public Colour Colour { get; set; }

    /// <summary>Drawn only where the bone is a <see cref="Slot"/>.</summary>
    public Sprite? Sprite { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>From its space to the skeleton's.</summary>
    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(At)
        * (Parent?.Matrix ?? Matrix3x2.Identity);

    internal float ShownAlpha => IsHidden ? 0 : Alpha * (Parent?.ShownAlpha ?? 1);
}
