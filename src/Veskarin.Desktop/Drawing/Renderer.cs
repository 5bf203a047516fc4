using System.Diagnostics;
using Raylib_cs;
using Veskarin.Desktop.Creatures;
using Veskarin.Engine;

namespace Veskarin.Desktop.Drawing;

/// <summary>Draws a stage into the open window.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How long a frame waits for new sprites before it goes out without them.</summary>
    private static readonly TimeSpan SpritePatience = TimeSpan.FromMilliseconds(8);

    /// <summary>How long the last screen stays up while a large picture of the next one is being rendered.</summary>
    private static readonly TimeSpan BackdropPatience = TimeSpan.FromSeconds(1);

    private readonly CreatureRenderer creatures;
    private readonly StampAtlas atlas;
    private readonly SpriteCache sprites;
    private readonly Painter painter;
    private readonly StillLayer stillLayer;
    private readonly Stopwatch holding = new();
    private DrawList list = [];
    private DrawList before = [];
    private int releaseRequests;
    private bool handCursor;

    public Renderer(Assets assets)
    {
        creatures = new CreatureRenderer(assets);
        atlas = new StampAtlas(assets);
        sprites = new SpriteCache(assets);
        painter = new Painter(atlas, sprites, creatures);
        stillLayer = new StillLayer(creatures);
    }

    public bool Busy => sprites.PendingPixels > 0 || creatures.Busy;

    /// <summary>Draws a frame, up to but not including its presentation.</summary>
    /// <returns>Whether there is a frame to present.</returns>
    public bool Draw(Stage stage, bool evenIfUnchanged = true)
    {
        var (viewport, generation) = (Viewport.OfWindow(), atlas.Generation);
        Paint(stage, viewport);
        if (sprites.PendingPixels > 0 || atlas.Generation != generation)
        {
            sprites.Await(SpritePatience);
            Paint(stage, viewport);
        }

        if (atlas.Generation != generation)
        {
            ForgetPastFrames();
        }

        if (HoldsLastScreen(viewport))
        {
            stillLayer.Present(before, before, viewport);
            return true;
        }

        var draws = evenIfUnchanged || !stillLayer.Holds(list, viewport);
        if (draws)
        {
            list.PrepareModels(creatures);
            stillLayer.Present(list, before, viewport);
        }

        (list, before) = (before, list);
        creatures.EndFrame();
        if (releaseRequests != stage.Platform.ReleaseRequests || sprites.IsOverBudget)
        {
            releaseRequests = stage.Platform.ReleaseRequests;
            sprites.ReleaseUnused();
            creatures.ReleaseUnused();
            NativeHeap.Trim();
        }

        if (handCursor != painter.IsOverButton)
        {
            handCursor = painter.IsOverButton;
            Raylib.SetMouseCursor(handCursor ? MouseCursor.PointingHand : MouseCursor.Default);
        }

        return draws;
    }

    public void Dispose()
    {
        stillLayer.Dispose();
        sprites.Dispose();
        atlas.Dispose();
        creatures.Dispose();
    }

    private void Paint(Stage stage, Viewport viewport)
    {
        sprites.BeginFrame();
        painter.Paint(stage.Scene, viewport, list);
    }

    private void ForgetPastFrames()
    {
        stillLayer.Forget();
        before.Clear();
    }

    /// <summary>A screen without its backdrop would flash, so the one before it stays a moment longer.</summary>
    private bool HoldsLastScreen(Viewport viewport)
    {
        if (sprites.PendingPixels * 4 < (long)viewport.Box.Width * viewport.Box.Height)
        {
            holding.Reset();
            return false;
        }

        holding.Start();
        return holding.Elapsed < BackdropPatience;
    }
}
