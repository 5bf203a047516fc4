using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Veskarin.Desktop.Audio;
using Veskarin.Desktop.Drawing;
using Veskarin.Engine;

namespace Veskarin.Desktop;

/// <summary>The native window. There can be one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string IconSprite = "Ui/AppIcon";
    public const int DefaultHeight = 960;

    private const int FramesPerSecond = 60;

    /// <summary>The height left for the title bar and the desktop's own bars.</summary>
    private const int Decorations = 120;

    /// <summary>A frame that changes nothing on screen is slept through instead of drawn.</summary>
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    /// <summary>Even a still picture is presented this often, since the system may have lost it.</summary>
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(0.2);

    private readonly Platform platform;
    private readonly Renderer renderer;
    private float windowScale;
    private volatile bool askedToQuit;

    /// <param name="height">
    /// A fixed height in pixels, for tools. By default the window stays hidden until it runs, and then suits the monitor and
    /// the player's option.
    /// </param>
    public GameWindow(Platform platform, int? height = null)
    {
        this.platform = platform;
        NativeHeap.Tune();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (height is null ? ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint : 0));
        FatalError.UnlessOpened(() => Raylib.InitWindow(WidthFor(height ?? DefaultHeight), height ?? DefaultHeight, "Veskarin"));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(216, 384);
        renderer = new Renderer(platform.Assets);
    }

    /// <summary>A picture or a portrait that is on screen has not been drawn yet.</summary>
    public bool Busy => renderer.Busy;

    /// <summary>Plays until the player, or the system, closes the window.</summary>
    public void Run(Stage stage)
    {
        Appear(stage);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var music = new MusicPlayer(Path.Combine(platform.Assets.Root, "music", "Theme.ogg"));
        var input = new RealInput();
        var (clock, presented) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        Raylib.SetTargetFPS(FramesPerSecond);
        while (!Raylib.WindowShouldClose() && !askedToQuit)
        {
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            input.Read(stage.Scene.Input, Viewport.OfWindow());
            stage.Step(seconds);
            music.Update(platform.BackAudio.Enabled, platform.BackAudio.Volume);
            if (windowScale != platform.WindowScale)
            {
                FitMonitor();
            }

            var minimised = Raylib.IsWindowMinimized();
            if (!minimised && renderer.Draw(stage, evenIfUnchanged: presented.Elapsed > LongestRest))
            {
                Raylib.EndDrawing();
                presented.Restart();
            }
            else
            {
                Thread.Sleep(minimised ? LongestRest : RestingFrame);
                Raylib.PollInputEvents();
            }
        }
    }

    /// <summary>Draws and presents one frame.</summary>
    public void Draw(Stage stage)
    {
        renderer.Draw(stage);
        Raylib.EndDrawing();
    }

    /// <summary>Writes the scene to a PNG file, once all its pictures are ready.</summary>
    public void Screenshot(Stage stage, string file)
    {
        DrawWhole(stage);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        bool written = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!written)
        {
            throw new IOException($"{file} could not be written.");
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(float height) => Rounding.ToInt(height * Canvas.Width / Canvas.Height);

    private void Quit(PosixSignalContext signal) => signal.Cancel = askedToQuit = true;

    /// <summary>Shows the window only once its first frame has all its pictures, so that it never stands empty.</summary>
    private void Appear(Stage stage)
    {
        FitMonitor();
        Raylib.PollInputEvents();
        DrawWhole(stage);
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.EndDrawing();
    }

    /// <summary>Draws until no picture is missing, and leaves that frame to be presented.</summary>
    private void DrawWhole(Stage stage)
    {
        for (renderer.Draw(stage); renderer.Busy; renderer.Draw(stage))
        {
            Raylib.EndDrawing();
            Thread.Sleep(1);
        }
    }

    private void FitMonitor()
    {
        windowScale = platform.WindowScale;
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= Decorations)
        {
            return;
        }

        var height = Rounding.ToInt(windowScale * MathF.Min(room.Y - Decorations, room.X * Canvas.Height / Canvas.Width));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void SetIcon()
    {
        const int Pixels = 64;
        var shape = new SpriteShape(Pixels, Pixels, SpriteFit.Contain, Align.Centre);
        using var icon = SvgPicture.Render(platform.Assets.SpriteFile(IconSprite), shape);
        using var straight = new SkiaSharp.SKBitmap(icon.Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul));
        icon.PeekPixels().ReadPixels(straight.PeekPixels());
        Raylib.SetWindowIcon(Textures.ViewOf(straight));
    }
}
