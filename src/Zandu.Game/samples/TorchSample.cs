namespace Zandu.Game;

/// <summary>Moves the hole of the frame on its object to wherever the player presses or drags.</summary>
public sealed class TorchSample : Component
{
    protected override void OnCreate()
    {
        var dark = Node.Get<ImageWithHole>();
        var listener = UIPointerListener.Get(Node);
        listener.onDown = listener.onDrag = data => dark.Center = Node.Rect.Grown(-Math.Max(dark.Width, dark.Height) / 2).Clamp(Node.ToLocal(data.Position));
    }
}
