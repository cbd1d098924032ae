namespace Zandu.Game;

/// <summary>Keeps a pop-up at the size of a phone on a large screen.</summary>
public abstract class IAdaptiveEvent : Component
{
    private const float LargeInches = 7;

    public virtual void Adaptive(Node obj)
    {
        var screen = World.Screen;
        var inches = MathF.Sqrt(screen.Width * screen.Width + screen.Height * screen.Height) / Device.Facts.Dpi;
        if (inches < LargeInches)
            return;
        obj.AnchorMin = obj.AnchorMax = obj.Pivot = new(0.5f);
        obj.LocalPosition = Vector2.Zero;
        obj.Size = Screen.ReferenceSize;
    }
}
