using SkiaSharp;

namespace Zandu.Tests;

public sealed class RouteHintTests
{
    // Half a pixel to a unit, the origin in the middle and y up: a dot every 44 units from 66, and an arrow at the end.
    [Theory]
    [InlineData(0, 66 + 44, true)]
    [InlineData(0, 66 + 3 * 44, true)]
    [InlineData(0, 66 + 22, false)]
    [InlineData(0, -66 - 44, false)]
    [InlineData(120, 66 + 44, false)]
    public void The_hint_shows_its_dots_where_the_hand_would_go(float x, float y, bool isDot)
    {
        using var run = new TestWorld();
        run.World.Screen.Resize(540, 960);
        run.Build("""
            CanvasScaler: {}
            objects:
              - { anchor: fill, Block: { colour: "#000000" } }
              - { name: hand, at: [0, 0] }
              - { name: hint, RouteHint: { steps: [{ drag: [[0, 400]] }], hand: hand } }
            """);

        using var picture = run.Renderer.Snapshot();
        var pixel = picture.PeekPixels().GetPixelColor(270 + (int)(x / 2), 480 - (int)(y / 2));
        Assert.Equal(isDot, pixel.Red > 200 && pixel.Green > 200 && pixel.Blue > 200);
    }
}
