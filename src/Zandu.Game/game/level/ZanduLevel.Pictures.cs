namespace Zandu.Game;

// How an outcome changes the scene. What is shown starts hidden in the template; what is revealed starts at alpha 0.
public abstract partial class ZanduLevel
{
    // By the template's number, which its object's name ends in: several templates may carry one class.
    private Atlas Atlas => spriteAtlas ??= Atlas.Load(DataPath.ZanduAtlas + Node.Name[DataPath.UIZanduLevel.Length..]);

    protected static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetActive(true);
    }

    protected static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetActive(false);
    }

    protected static void Reveal(params ReadOnlySpan<Image> images)
    {
        foreach (var image in images)
            image.Alpha = 1;
    }

    protected static void Conceal(params ReadOnlySpan<Image> images)
    {
        foreach (var image in images)
            image.Alpha = 0;
    }

    /// <summary>Conceals one picture of an actor and reveals another.</summary>
    protected static void Switch(Image from, Image to) => (from.Alpha, to.Alpha) = (0, 1);

    /// <summary>Gives an object the place and the turn of a marker.</summary>
    protected static void Pose(Node node, Node marker) => (node.Position, node.Rotation) = (marker.Position, marker.Rotation);

    protected static void Place(Node node, Node marker) => node.Position = marker.Position;

    protected static void Place(Node node, float x, float y) => node.LocalPosition = new(x, y);

    protected static void Swap(Image image, Sprite sprite) => image.Sprite = sprite;

    /// <summary>Gives an image a sprite of the level's atlas.</summary>
    protected void Swap(Image image, string sprite) => image.Sprite = Atlas.GetSprite(sprite);
}
