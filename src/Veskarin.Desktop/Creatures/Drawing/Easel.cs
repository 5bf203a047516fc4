using Raylib_cs;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>A square off-screen picture that is remade only when it is much too large or too small.</summary>
internal sealed class Easel : IDisposable
{
    private const int SizeStep = 32;

    private RenderTexture2D target;

    public Texture2D Texture => target.Texture;

    /// <returns>The framebuffer to draw into.</returns>
    public uint Fit(int texels)
    {
        if (Texture.Width < texels || Texture.Width > texels + 3 * SizeStep)
        {
            Dispose();
            var side = (texels / SizeStep + 1) * SizeStep;
            target = Raylib.LoadRenderTexture(side, side);
            Pixels.Smoothed(Texture);
        }

        return target.Id;
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
