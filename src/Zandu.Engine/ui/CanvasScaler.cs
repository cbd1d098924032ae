namespace Zandu.Engine;

/// <summary>Makes its object a layer that fills the screen, and decides how many pixels a scene unit is.</summary>
public sealed class CanvasScaler : Component
{
    private float matchWidthOrHeight;

    /// <summary>0 keeps the reference width in view, 1 the reference height.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set
        {
            matchWidthOrHeight = value;
            if (IsLive)
                Fit();
        }
    }

    protected override void OnShow()
    {
        Node.Stretch();
        World.Screen.Resized += Fit;
        Fit();
    }

    protected override void OnHide() => World.Screen.Resized -= Fit;

    private void Fit()
    {
        var screen = World.Screen;
        var pixels = new Vector2(screen.Width, screen.Height);
        var ratios = pixels / Screen.ReferenceSize;
        screen.PixelsPerUnit = float.Lerp(ratios.X, ratios.Y, matchWidthOrHeight);
        World.Root.Size = pixels / screen.PixelsPerUnit;
    }
}
