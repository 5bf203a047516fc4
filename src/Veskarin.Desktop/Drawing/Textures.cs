/*
 * Makes blank bitmaps to draw on, uploads finished ones through a view of their pixels, and
 * converts engine colours for Skia and raylib.
 */
using Raylib_cs;
using SkiaSharp;
using Veskarin.Engine;

namespace Veskarin.Desktop.Drawing;

/// <summary>The bridge from Skia's bitmaps to GL. Everything is RGBA with premultiplied alpha.</summary>
internal static class Textures
{
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The bitmap's own pixels, valid for as long as it is.</summary>
    public static unsafe Raylib_cs.Image ViewOf(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>
    /// The texture is a copy in GL, so the bitmap may be disposed afterwards.
    /// </summary>
    public static Texture2D Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(ViewOf(bitmap));
        // Otherwise filtering at one edge would blend in the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Alpha stays straight here, since Skia premultiplies when it draws.
    /// </summary>
    public static SKColor ToSkia(this Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static Color Premultiplied(this Rgba color) =>
        new(Byte(color.R * color.A), Byte(color.G * color.A), Byte(color.B * color.A), Byte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte Byte(float level) => (byte)(Math.Clamp(level, 0, 1) * 255 + 0.5f);
}
