/*
 * Collects the steps that Painter adds back to front and replays a range of them through Rlgl or
 * the CreatureRenderer. StillLayer compares lists by their shared start, draws the unchanging
 * steps into its texture and the rest into the window. Renderer prepares a list's models before
 * that list is first drawn.
 */
using Raylib_cs;
using Veskarin.Desktop.Creatures;
using Veskarin.Engine;
using Model = Veskarin.Engine.Model;

namespace Veskarin.Desktop.Drawing;

/// <summary>One thing to draw: a tinted patch of a texture, or a model with its origin and scale.</summary>
internal readonly record struct Drawable(uint Texture, PixelBox Box, Vector4 Uv, Rgba Tint, Model? Model = null)
{
    /// <summary>
    /// Uv has a second use here: X and Y hold the origin and Z the scale, which PrepareModels
    /// unpacks, while texture and box stay unused.
    /// </summary>
    public static Drawable Of(Model model, Vector2 origin, float scale, Rgba tint) =>
        new(0, default, new(origin, scale, 0), tint, model);
}

/// <summary>A frame as flat, already clipped drawing steps, so that it can be compared with the frame before.</summary>
internal sealed class DrawList : List<Drawable>
{
    public void Add(Texture2D texture, PixelBox source, PixelBox target, Rgba tint, PixelBox clip)
    {
        var box = target.Intersect(clip);
        if (box.IsEmpty || tint.A <= 0)
        {
            return;
        }

        // Texels per screen pixel, so what the clip cuts off is cut from the source too: a
        // 10-texel patch shown 20 pixels wide gives 0.5, and losing 4 pixels at the left moves the
        // start 2 texels in.
        var texels = new Vector2(source.Width, source.Height) / new Vector2(target.Width, target.Height);
        var (origin, size) = (new Vector2(source.Left, source.Top), new Vector2(texture.Width, texture.Height));
        var min = (origin + new Vector2(box.Left - target.Left, box.Top - target.Top) * texels) / size;
        var max = min + new Vector2(box.Width, box.Height) * texels / size;
        Add(new Drawable(texture.Id, box, new(min.X, min.Y, max.X, max.Y), tint));
    }

    /// <summary>How many leading steps paint the same pixels as the other list's. A model never does: it is alive.</summary>
    public int SharedStart(DrawList other)
    {
        // Counting stops at the first model or difference, since later steps paint over earlier
        // ones and only an unbroken prefix can be reused.
        var count = 0;
        while (count < Count && count < other.Count && this[count].Model is null && this[count] == other[count])
        {
            count++;
        }

        return count;
    }

    public void PrepareModels(CreatureRenderer creatures)
    {
        foreach (var step in this)
        {
            if (step.Model is { } model)
            {
                creatures.Prepare(model, step.Uv.AsVector2(), step.Uv.Z);
            }
        }
    }

    public void Draw(int from, int to, CreatureRenderer creatures)
    {
        for (var i = from; i < to; i++)
        {
            var step = this[i];
            if (step.Model is { } model)
            {
                creatures.Draw(model, step.Tint.A);
            }
            else
            {
                // StillLayer draws with premultiplied blending, so the tint has to arrive
                // multiplied by its alpha.
                DrawQuad(step.Texture, step.Box, step.Uv, step.Tint.Premultiplied());
            }
        }
    }

    public static void DrawQuad(uint texture, PixelBox box, Vector4 uv, Color tint)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(uv.X, uv.Y, box.Left, box.Top);
        Corner(uv.X, uv.W, box.Left, box.Bottom);
        Corner(uv.Z, uv.W, box.Right, box.Bottom);
        Corner(uv.Z, uv.Y, box.Right, box.Top);
        Rlgl.End();
        Rlgl.SetTexture(0);

        static void Corner(float u, float v, float x, float y)
        {
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(x, y);
        }
    }
}
