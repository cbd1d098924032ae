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
        NotePoses(rotation, scale);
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

    // Its pictures go through the same poses again and again, and can be drawn from pixels made ahead for each.
    private void NotePoses(float rotation, Vector2 scale)
    {
        const int Poses = 96;
        var images = Node.All<Image>().ToList();
        images.ForEach(image => image.Repeats = true);
        if (degrees == 0 && swell == Vector2.Zero)
            return;
        for (var i = 0; i <= Poses; i++)
        {
            (Node.Rotation, Node.Scale) = (rotation + degrees * i / Poses, scale * (Vector2.One + swell * i / Poses));
            images.ForEach(image => image.NotePose());
        }

        (Node.Rotation, Node.Scale) = (rotation, scale);
    }
}
