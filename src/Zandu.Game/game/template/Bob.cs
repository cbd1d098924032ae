namespace Zandu.Game;

/// <summary>Keeps its object gently drifting, rocking or breathing. Not for one that the level's class moves.</summary>
public sealed class Bob : Component
{
    public Vector2 by;
    public float degrees;

    /// <summary>The fraction by which it swells, along each axis.</summary>
    public Vector2 swell;

    /// <summary>For one way.</summary>
    public float seconds = 1;

    protected override void OnStart()
    {
        var (position, rotation, scale) = (Node.LocalPosition, Node.Rotation, Node.Scale);
        foreach (var image in Node.All<Image>())
            image.Repeats = true;
        Node.Animate(seconds, t =>
        {
            if (by != Vector2.Zero)
                Node.LocalPosition = position + by * t;
            if (degrees != 0)
                Node.Rotation = rotation + degrees * t;
            if (swell != Vector2.Zero)
                Node.Scale = scale * (Vector2.One + swell * t);
        }).WithEase(Ease.InOutSine).Looped(yoyo: true);
    }
}
