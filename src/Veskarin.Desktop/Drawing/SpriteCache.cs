using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Veskarin.Engine;

namespace Veskarin.Desktop.Drawing;

/// <summary>Sprites as textures of exactly the size they are shown in. They are rendered off the main thread on first use.</summary>
internal sealed class SpriteCache(Assets assets) : IDisposable
{
    /// <summary>Beyond this many pixels, what is not on screen is freed without being asked.</summary>
    private const long PixelBudget = 8_000_000;

    private readonly Dictionary<(string Path, SpriteShape Shape), Sprite> sprites = [];
    private long frame;
    private long pixels;

    /// <summary>The area in pixels of the sprites that this frame asked for in vain.</summary>
    public long PendingPixels { get; private set; }

    public bool IsOverBudget => pixels > PixelBudget;

    public void BeginFrame() => (frame, PendingPixels) = (frame + 1, 0);

    /// <summary>The sprite; its texture is missing while it is being rendered, and for good when its file is faulty.</summary>
    public Sprite Get(string path, SpriteShape shape)
    {
        if (!sprites.TryGetValue((path, shape), out var sprite))
        {
            sprite = sprites[(path, shape)] = Begin(path, shape);
            pixels += (long)shape.Width * shape.Height;
        }

        sprite.UsedInFrame = frame;
        if (sprite.Rendering is { IsCompleted: true })
        {
            sprite.Finish(path);
        }

        PendingPixels += sprite.Rendering is null ? 0 : (long)shape.Width * shape.Height;
        return sprite;
    }

    /// <summary>Gives the sprites that this frame asked for a moment to be finished.</summary>
    public void Await(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var sprite in sprites.Values)
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (sprite.UsedInFrame == frame && sprite.Rendering is { } rendering && left > TimeSpan.Zero)
            {
                Task.WaitAny([rendering], left);
            }
        }
    }

    /// <summary>Frees every sprite that this frame did not ask for.</summary>
    public void ReleaseUnused()
    {
        foreach (var (key, sprite) in sprites)
        {
            if (sprite.UsedInFrame != frame)
            {
                sprite.Free();
                sprites.Remove(key);
                pixels -= (long)key.Shape.Width * key.Shape.Height;
            }
        }
    }

    public void Dispose()
    {
        BeginFrame();
        ReleaseUnused();
    }

    private Sprite Begin(string path, SpriteShape shape) => new(Task.Run(() => SvgPicture.Render(assets.SpriteFile(path), shape)));

    internal sealed class Sprite(Task<SKBitmap> rendering)
    {
        public Texture2D? Texture { get; private set; }

        /// <summary>Nothing shows through it.</summary>
        public bool IsOpaque { get; private set; }

        internal Task<SKBitmap>? Rendering { get; private set; } = rendering;

        internal long UsedInFrame { get; set; }

        /// <summary>A faulty file costs the player one picture, not the game.</summary>
        internal void Finish(string path)
        {
            if (Rendering!.Exception is { } fault)
            {
                Console.Error.WriteLine($"Sprite {path}: {fault.GetBaseException().Message}");
            }
            else
            {
                using var bitmap = Rendering.Result;
                using var pixmap = bitmap.PeekPixels();
                (Texture, IsOpaque) = (Textures.Upload(bitmap), pixmap.ComputeIsOpaque());
            }

            Rendering = null;
        }

        internal void Free()
        {
            Rendering?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            if (Texture is { } texture)
            {
                Raylib.UnloadTexture(texture);
            }
        }
    }
}
