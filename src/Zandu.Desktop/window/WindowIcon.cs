/*
 * Draws a sprite centred in a square bitmap, which Set then hands to SDL as the window's icon.
 */
using SkiaSharp;

namespace Zandu.Desktop;

/// <summary>The hero's head, as the window's icon.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Safe on any thread.</summary>
    public static SKBitmap Draw()
    {
        var head = Art.Sprite("[hero/body/head, hero/faces/sly]");
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Translate(Side / 2f, Side / 2f);
        // The longer side fills the square: a head of 200 by 160 is scaled by 0.64, to 128 by
        // about 102.
        surface.Canvas.Scale(Side / Math.Max(head.Bounds.Size.X, head.Bounds.Size.Y));
        // Y keeps its sign because the bounds count upwards and the canvas downwards.
        surface.Canvas.Translate(-head.Bounds.Centre.X, head.Bounds.Centre.Y);
        surface.Canvas.DrawPicture(head.Picture);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }

    /// <summary>
    /// Takes over the icon and disposes it, but only after the SDL surface that borrows its pixels
    /// is gone.
    /// </summary>
    public static unsafe void Set(GameWindow window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
