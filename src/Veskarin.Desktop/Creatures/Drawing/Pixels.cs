using Raylib_cs;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>Moves premultiplied RGBA pixels, top row first, to and from textures.</summary>
internal static unsafe class Pixels
{
    /// <summary>A texture to be drawn pixel for pixel; one that is drawn at other sizes needs <see cref="Smoothed"/>.</summary>
    public static Texture2D Upload(byte[] rgba, int width, int height)
    {
        fixed (byte* data = rgba)
        {
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public static Texture2D Smoothed(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Reads the top left square of a texture, averaging each block of samples into one pixel.</summary>
    public static byte[] Shrink(Texture2D texture, int side, int samples)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
        var result = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var sum = Vector4.Zero;
                for (var i = 0; i < samples * samples; i++)
                {
                    var at = 4 * ((y * samples + i / samples) * image.Width + x * samples + i % samples);
                    sum += new Vector4(source[at], source[at + 1], source[at + 2], source[at + 3]);
                }

                for (var channel = 0; channel < 4; channel++)
                {
                    result[4 * (y * side + x) + channel] = (byte)(sum[channel] / (samples * samples) + .5f);
                }
            }
        }

        Raylib.UnloadImage(image);
        return result;
    }
}
