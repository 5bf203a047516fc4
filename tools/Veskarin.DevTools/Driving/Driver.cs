using System.Diagnostics;
using System.Runtime.CompilerServices;
using Veskarin.Game;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Driving;

/// <summary>The game could not be played as asked, or reported an error.</summary>
public sealed class PlayException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Plays the real game as a mouse would, in game time and without a window. Every tap goes through hit-testing,
/// and any error inside the game ends the run. A target is a node's name, the end of its path, or its text.
/// </summary>
public class Driver : IDisposable
{
    private readonly DateServer? dateServer;
    private readonly DirectoryInfo? scratch;
    private Exception? error;
    private Manage? manage;

    public Driver(GameOptions? options = null)
    {
        options ??= new();
        FrameSeconds = 1f / options.FramesPerSecond;
        dateServer = options.Date is { } date ? new DateServer(date) : null;
        scratch = options.Files is null ? Directory.CreateTempSubdirectory("veskarin-") : null;
        var platform = new Platform
        {
            Assets = options.Assets,
            Files = options.Files ?? new DataDirectory(scratch!.FullName),
            Random = options.Random ?? new GameRandom(options.Seed),
            ReportError = reported => error ??= reported,
            Log = Log.Add,
        };
        var settings = GameSettings.Load(AppContext.BaseDirectory, platform.Files) with
        {
            DateEndpoint = dateServer?.Url ?? "",
            DateTimeout = TimeSpan.FromMinutes(1), // Loopback always answers; a busy machine must not turn the game offline.
        };
        Stage = GameScenes.Start(platform, settings, options.Scene, options.Store);
        NoteScene();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Stage Stage { get; }

    public Scene Scene => Stage.Scene;

    public Manage Manage => manage ?? throw new PlayException("The main scene is not loaded.");

    public bool IsInMainScene => manage is not null;

    /// <summary>A game has been begun or loaded.</summary>
    public bool IsPlaying => manage is { Loader.load: false };

    /// <summary>The game's diagnostic lines.</summary>
    public List<string> Log { get; } = [];

    public float FrameSeconds { get; set; }

    /// <summary>The real time that the game took for the last frame.</summary>
    public TimeSpan LastFrame { get; private set; }

    /// <summary>
    /// Game time stands still while a file is written or the date is fetched in the background, so that a run repeats
    /// frame for frame on any machine. Turn it off to let frames and background work overlap as they do in the window.
    /// </summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>The toast now showing, without tags; empty for none.</summary>
    public string Toast => Manage.Ui.Toasts.TiPs.OfType<Label>().FirstOrDefault()?.PlainText ?? "";

    /// <summary>The texts that a player can read, without tags.</summary>
    public List<string> Texts => [.. Scene.Readable().Select(label => label.PlainText)];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackground)
            {
                Stage.Platform.Background.Finish();
            }

            var start = Stopwatch.GetTimestamp();
            Stage.Step(FrameSeconds);
            LastFrame = Stopwatch.GetElapsedTime(start);
            NoteScene();
            ThrowOnError();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps frames until the condition holds, and fails when it does not within that much game time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Stage.Time + seconds; !condition(); Step())
        {
            if (Stage.Time > deadline)
            {
                throw new PlayException($"Not within {seconds} s: {what}");
            }
        }
    }

    /// <summary>The shown nodes that a target names, whether covered or not.</summary>
    public IEnumerable<Node> FindAll(string target) => Scene.Root.ShownNodes().Where(node =>
        node.Name == target
        || (node as Label)?.PlainText == target
        || (target.EndsWith('/' + node.Name, StringComparison.Ordinal)
            && ('/' + node.Path).EndsWith('/' + target, StringComparison.Ordinal)));

    /// <summary>The first node that the target names and the pointer can reach.</summary>
    public Node Find(string target)
    {
        var matches = FindAll(target).ToList();
        return matches.Find(node => node.Enclosing<Button>() is not null && node.PointOn() is not null)
            ?? matches.Find(node => node.PointOn() is not null)
            ?? throw (matches.Count > 0 ? Covered(matches[^1]) : new PlayException($"Nothing called {target} is on screen."));
    }

    public bool CanTap(string target) =>
        FindAll(target).Any(node => node.Enclosing<Button>() is { Interactable: true } && node.PointOn() is not null);

    public void Tap(string target) => Tap(Find(target));

    public void Tap(Node node) => Hold(node, 0);

    public void Hold(string target, float seconds) => Hold(Find(target), seconds);

    public void Hold(Node node, float seconds) => HoldAt(node.PointOn() ?? throw Covered(node), seconds);

    public void HoldAt(Vector2 point, float seconds = 0)
    {
        PressAt(point);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses and keeps holding, until <see cref="Release"/>.</summary>
    public void Press(Node node) => PressAt(node.PointOn() ?? throw Covered(node));

    public void PressAt(Vector2 point)
    {
        Scene.Input.Move(point);
        Scene.Input.Press();
        Step();
    }

    public void Release()
    {
        Scene.Input.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        PressAt(from);
        for (var i = 1; i <= Moves; i++)
        {
            Scene.Input.Move(Vector2.Lerp(from, to, (float)i / Moves));
            Step();
        }

        Release();
    }

    public void Type(string text)
    {
        Scene.Input.Type(Scene.Input.Focus is null ? throw new PlayException("No input field has the keyboard.") : text);
        Step();
    }

    public void Press(EditKey key)
    {
        Scene.Input.Press(key);
        Step();
    }

    /// <summary>Turns the wheel over a list; positive units go towards its end.</summary>
    public void Scroll(Node node, float units)
    {
        var point = node.Bounds.Centre;
        Scene.Input.Move(Scene.Input.HitTest(point)?.IsWithin(node) == true ? point : node.PointOn() ?? throw Covered(node));
        Scene.Input.Wheel(units);
        Step();
    }

    /// <summary>Scrolls a list from its top until the wanted node exists, then brings that to the middle.</summary>
    public T ScrollTo<T>(ScrollView list, Func<T?> wanted) where T : Node
    {
        if (wanted() is null)
        {
            Scroll(list, -list.Offset);
        }

        while (wanted() is null && list.Offset < list.Range)
        {
            Scroll(list, list.Extent.Y / 2);
        }

        Reveal(wanted() ?? throw new PlayException($"{list} does not hold what was looked for."));
        return wanted()!;
    }

    /// <summary>Scrolls the list that a node is in, if any, until the node is in its middle.</summary>
    public T Reveal<T>(T node) where T : Node
    {
        if (node.Parent?.Enclosing<ScrollView>() is { Range: > 0 } list)
        {
            Scroll(list, list.Bounds.Centre.Y - node.Bounds.Centre.Y);
        }

        return node;
    }

    /// <summary>Taps the dialogue box to its end and returns its pages as "speaker：line", without tags.</summary>
    public List<string> Read()
    {
        var (dialogue, pages) = (Manage.Ui.Dialogue, new List<string>());
        while (dialogue.IsOpen)
        {
            if (dialogue.DuiHuaNeiRong.Text == dialogue.duihuanpc + dialogue.duihauneirong)
            {
                pages.Add(RichText.Strip(dialogue.duihuanpc.TrimEnd('\n') + dialogue.duihauneirong));
            }

            HoldAt(Vector2.Zero);
            if (pages.Count > 200)
            {
                throw new PlayException("The dialogue does not end.");
            }
        }

        return pages;
    }

    /// <summary>Goes from the start screen into the game, through whatever it says first.</summary>
    public void Begin(string button = "StarBTN")
    {
        Tap(button);
        Until(() => !Manage.Ui.Loading.Panel.IsOpen, seconds: 600);
        Read();
    }

    /// <summary>Closes the game as closing the window does.</summary>
    public void Dispose()
    {
        Stage.Dispose();
        dateServer?.Dispose();
        scratch?.Delete(recursive: true);
        GC.SuppressFinalize(this);
        ThrowOnError();
    }

    private static PlayException Covered(Node node) =>
        new($"{node} cannot be reached; at its centre is {node.Scene?.Input.HitTest(node.Bounds.Centre)?.Path ?? "nothing"}.");

    private void NoteScene()
    {
        if (manage?.Scene != Scene)
        {
            manage = Stage.SceneName == GameScenes.MainGame ? Manage.Instance : null;
        }
    }

    private void ThrowOnError()
    {
        if (error is { } reported)
        {
            error = null;
            throw new PlayException($"The game reported an error: {reported.Message}", reported);
        }
    }
}
