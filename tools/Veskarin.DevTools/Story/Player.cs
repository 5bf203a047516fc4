using Veskarin.DevTools.Driving;
using Veskarin.Game;

namespace Veskarin.DevTools.Story;

/// <summary>The person at the mouse, who takes a moment over every tap and page, and comes back day after day.</summary>
public sealed class Player(int seed) : IDisposable
{
    private const float SecondsPerTap = 0.6f;
    private const float SecondsPerPage = 0.8f;
    private const int SittingsPerSeed = 100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veskarin-story-");
    private Driver? game;
    private Notebook? notes;
    private TimeSpan earlierSittings;
    private (TimeSpan Time, string Complaint) deadline = (TimeSpan.MaxValue, "");

    public Driver Game => game ?? throw new PlayException("The game is not running.");

    public Manage Manage => Game.Manage;

    /// <summary>What the player has read and seen, kept from one sitting to the next.</summary>
    public Notebook Notes => notes ??= new(this);

    /// <summary>The game time of all sittings together.</summary>
    public TimeSpan Time => earlierSittings + TimeSpan.FromSeconds(game?.Stage.Time ?? 0);

    /// <summary>The seed picks the month, and with it the rift that is open.</summary>
    public DateOnly Today { get; private set; } = new(2025, 1 + Math.Abs(seed % 12), 1);

    /// <summary>How often a save was loaded and found whole.</summary>
    public int Restarts { get; private set; }

    /// <summary>Starts the program and goes through the login and the start screen.</summary>
    public void SitDown()
    {
        game = new Driver(new()
        {
            Files = new DataDirectory(folder.FullName),
            Seed = unchecked((seed * SittingsPerSeed) + Restarts),
            Date = Today,
            Scene = null,
            FramesPerSecond = 30,
        });
        game.Until(() => game.Stage.SceneName == GameScenes.MainGame || game.CanTap("HuoQuXinXi"));
        if (game.Stage.SceneName != GameScenes.MainGame && game.CanTap("HuoQuXinXi"))
        {
            game.Tap("HuoQuXinXi");
        }

        game.Until(() => game.Stage.SceneName == GameScenes.MainGame);
        game.Begin();
    }

    /// <summary>Saves in the town and quits; looks in once more on the same day, and comes back on the next.</summary>
    public void CallItADay()
    {
        Restart(Today);
        Restart(Today.AddDays(1));
    }

    /// <summary>Copies the data directory.</summary>
    public void CopyFilesTo(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var file in folder.EnumerateFiles())
        {
            file.CopyTo(Path.Combine(directory, file.Name), overwrite: true);
        }
    }

    /// <summary>From now on the run fails once that much more game time has passed.</summary>
    public void Allow(TimeSpan budget) => deadline = (Time + budget, $"Not done within {budget.TotalHours} hours of game time.");

    public void Wait(float seconds)
    {
        Game.Wait(seconds);
        if (Time > deadline.Time)
        {
            throw new PlayException(deadline.Complaint);
        }
    }

    /// <summary>Taps one control after the other, agreeing to what each asks and reading what it says.</summary>
    public void Tap(params string[] targets) => Array.ForEach(targets, target => Tap(() => Game.Tap(target)));

    /// <summary>The same for a control that may first have to be scrolled into view.</summary>
    public void Tap(Node node) => Tap(() => Game.Tap(Game.Reveal(node)));

    /// <summary>The pages that the dialogue box showed after the last tap, and after agreeing to what it asked.</summary>
    public List<string> Heard { get; private set; } = [];

    /// <summary>Reads the dialogue box to its end, if it is open.</summary>
    public void Read()
    {
        Heard = Game.Read();
        Wait(Heard.Count * SecondsPerPage);
    }

    public void Dispose()
    {
        game?.Dispose();
        folder.Delete(recursive: true);
    }

    private void Restart(DateOnly day)
    {
        Game.GoHome();
        Game.Until(() => Snapshot.IsQuiet(Manage), seconds: 120);
        Tap("SaveM");
        var left = new Snapshot(Manage);
        earlierSittings = Time;
        Game.Dispose();
        (game, Today) = (null, day);
        Restarts++;
        SitDown();
        if (Manage.Date.Today != Today)
        {
            throw new PlayException($"The game did not learn that it is {Today}.");
        }

        if (left.LostIn(new Snapshot(Manage)) is [_, ..] lost)
        {
            throw new PlayException($"A save and a restart changed {string.Join(", ", lost)}.");
        }
    }

    private void Tap(Action tap)
    {
        Wait(SecondsPerTap);
        tap();
        List<string> agreed = [];
        if (Manage.Ui.queRen.IsOpen)
        {
            Tap("OK");
            agreed = Heard;
        }

        Read();
        Heard = [.. agreed, .. Heard];
    }
}
