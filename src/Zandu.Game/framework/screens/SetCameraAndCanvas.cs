namespace Zandu.Game;

/// <summary>Scales both layers by width on a narrow screen and by height on a wide one, again at every resize.</summary>
public sealed class SetCameraAndCanvas : Component
{
    private const double WideRatio = 0.59;

    public required CanvasScaler canvas, popCanvas;

    protected override void OnStart()
    {
        World.Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDestroy() => World.Screen.Resized -= Fit;

    private void Fit()
    {
        var ratio = (float)World.Screen.Width / World.Screen.Height;
        canvas.MatchWidthOrHeight = popCanvas.MatchWidthOrHeight = ratio >= WideRatio ? 1 : 0;
    }
}
