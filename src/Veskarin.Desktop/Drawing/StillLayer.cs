using Raylib_cs;
using Veskarin.Desktop.Creatures;

namespace Veskarin.Desktop.Drawing;

/// <summary>
/// Keeps the back part of the picture that is not changing in one texture. Most screens are many layers that
/// stand still, and without a graphics card every layer costs milliseconds.
/// </summary>
internal sealed class StillLayer(CreatureRenderer creatures) : IDisposable
{
    /// <summary>How many frames more of the picture must stand still before keeping it is worth a redraw.</summary>
    private const int Patience = 3;

    private static readonly Color Border = new(0x2b, 0x22, 0x1d, 0xff);

    private readonly DrawList kept = [];
    private RenderTexture2D? target;
    private int stillFrames;
    private int stillSteps;
    private int presentedSteps;

    /// <summary>The list is exactly the kept picture, and that is what was presented last.</summary>
    public bool Holds(DrawList list, Viewport viewport) =>
        presentedSteps == kept.Count && list.Count == kept.Count && list.SharedStart(kept) == kept.Count && Fits(viewport);

    /// <summary>Begins the window's frame and draws the list into it.</summary>
    public void Present(DrawList list, DrawList before, Viewport viewport)
    {
        if (list.SharedStart(kept) < kept.Count || !Fits(viewport))
        {
            Forget();
        }

        var still = list.SharedStart(before);
        stillSteps = stillFrames == 0 ? still : Math.Min(stillSteps, still);
        stillFrames = stillSteps > kept.Count ? stillFrames + 1 : 0;
        if (stillFrames >= Patience || (kept.Count == 0 && stillSteps > 0))
        {
            Keep(list, stillSteps, viewport);
            stillFrames = 0;
        }

        Raylib.BeginDrawing();
        if (kept.Count == 0)
        {
            Raylib.ClearBackground(Border);
        }
        else
        {
            Rlgl.DisableColorBlend();
            var window = new PixelBox(0, 0, viewport.WindowWidth, viewport.WindowHeight);
            DrawList.DrawQuad(target!.Value.Texture.Id, window, uv: new(0, 1, 1, 0), Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }

        Draw(list, kept.Count, list.Count);
        presentedSteps = list.Count;
    }

    /// <summary>Drops the kept picture; needed when a texture's number may have come to mean another picture.</summary>
    public void Forget()
    {
        kept.Clear();
        stillFrames = 0;
    }

    public void Dispose()
    {
        if (target is { } texture)
        {
            Raylib.UnloadRenderTexture(texture);
        }
    }

    private bool Fits(Viewport viewport) => target?.Texture is { } texture && new Viewport(texture.Width, texture.Height) == viewport;

    private void Keep(DrawList list, int steps, Viewport viewport)
    {
        if (!Fits(viewport))
        {
            Dispose();
            target = Raylib.LoadRenderTexture(viewport.WindowWidth, viewport.WindowHeight);
        }

        Raylib.BeginTextureMode(target!.Value);
        if (kept.Count == 0)
        {
            Raylib.ClearBackground(Border);
        }

        Draw(list, kept.Count, steps);
        Raylib.EndTextureMode();
        while (kept.Count < steps)
        {
            kept.Add(list[kept.Count]);
        }
    }

    private void Draw(DrawList list, int from, int to)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        list.Draw(from, to, creatures);
        Raylib.EndBlendMode();
    }
}
