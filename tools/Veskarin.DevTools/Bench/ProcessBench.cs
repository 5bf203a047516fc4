using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Login;
using Veskarin.Game.Saves;

namespace Veskarin.DevTools.Bench;

/// <summary>Starts the real game in a process of its own, for its first frame and its memory while it is played.</summary>
public sealed class ProcessBench : IDisposable
{
    public const double ResidentGoal = 350;

    private const int Starts = 5;
    private const string Mouse = "xdotool";
    private const int LeftButton = 1, WheelDown = 5;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("veskarin-");
    private readonly DataDirectory files;

    private ProcessBench()
    {
        files = new DataDirectory(Path.Combine(home.FullName, "Veskarin"));
        files.Write(GameSettings.FileName, $$"""{ "{{nameof(GameSettings.DateEndpoint)}}": "" }""");
    }

    /// <summary>Why the group cannot run here; null when it can.</summary>
    public static string? Lacking() =>
        !OperatingSystem.IsLinux() ? "only on Linux can it be kept away from the player's saves"
        : BenchCommand.NeedsDisplay()
        ?? (OnPath(Mouse) ? null : $"{Mouse} is needed to watch and play it, and is not on the PATH");

    public static void Run(Report report)
    {
        using var bench = new ProcessBench();
        var starts = Enumerable.Range(0, Starts).Select(_ => bench.Launch(_ => { }).FirstFrame / 1000).ToList();
        report.AtMost("the first whole frame", starts.Median(), 1.5, "s", $"{starts.Min():0.00} to {starts.Max():0.00} s");
        report.AtMost($"most resident, playing with {Measure.ManyPets} pets", bench.Play(), ResidentGoal, "MB");
    }

    /// <summary>What the game's own files say against its having followed the clicks to its save button; null for nothing.</summary>
    /// <param name="pets">How many pets the save that it was to load holds.</param>
    public static string? FaultOf(DataDirectory files, string key, int pets)
    {
        var manual = Slots.FileOf(Slots.Manual);
        if (!files.Exists(manual))
        {
            return "The game did not follow the clicks: its own data directory holds no manual save.";
        }

        try
        {
            using var save = JsonDocument.Parse(SaveCipher.LoadPasswprd(files.Read(manual), key));
            var count = save.RootElement.GetProperty(nameof(SL.saveLoads)).GetProperty(nameof(SaveLoad.petSaves)).GetArrayLength();
            return count == pets ? null : $"The game's manual save holds {count} pets, not the {pets} of the save that it was to load.";
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
            or CryptographicException)
        {
            return $"The game's manual save cannot be read: {fault.Message}";
        }
    }

    public void Dispose() => home.Delete(recursive: true);

    private static string Xdo(string command)
    {
        using var mouse = Process.Start(new ProcessStartInfo(Mouse, command) { RedirectStandardOutput = true })!;
        return mouse.StandardOutput.ReadToEnd();
    }

    private static string WindowOf(Process game) => Xdo($"search --onlyvisible --pid {game.Id}").Trim();

    /// <summary>
    /// Loads a large save, scrolls through the pets and saves by hand. A twin without a window, in a data directory of
    /// its own, says where to click; only the game's own files say whether the clicks took effect.
    /// </summary>
    private double Play()
    {
        using var twin = new Driver();
        var start = twin.Find("StarBTN").PointOn()!.Value;
        twin.Begin();
        Veteran.Furnish(twin.Manage, Measure.ManyPets);
        twin.Manage.Saver.Save("", Slots.Main);
        files.Write(Slots.FileOf(Slots.Main), twin.Stage.Platform.Files.ReadBytes(Slots.FileOf(Slots.Main)));
        AccountFile.Write(files, new() { playerid = "bench", kuaijie = true });
        if (files.Exists(Slots.FileOf(Slots.Manual)))
        {
            throw new PlayException("The game's data directory holds a manual save before it was played.");
        }

        var peak = Launch(game =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(3));
            var window = WindowOf(game);
            var size = Xdo($"getwindowgeometry --shell {window}").Split('\n').Single(line => line.StartsWith("HEIGHT="));
            var scale = int.Parse(size["HEIGHT=".Length..]) / Canvas.Height;
            Click(start, seconds: 6);
            Tap("TrainBTN");
            Click(Vector2.Zero, seconds: 0, WheelDown, times: 120);
            Array.ForEach(["TrainBackBTN", "AtlasBTN", "AtlasBTN", "GoOut", $"Map{MapIds.Outskirts}", "FieldBack", "SaveM"], Tap);
            Thread.Sleep(TimeSpan.FromSeconds(1));

            void Tap(string target)
            {
                Click(twin.Find(target).PointOn()!.Value, seconds: 1);
                twin.Tap(target);
            }

            void Click(Vector2 point, int seconds, int button = LeftButton, int times = 1)
            {
                var pixel = new Vector2(Canvas.Width / 2 + point.X, Canvas.Height / 2 - point.Y) * scale;
                Xdo($"mousemove --window {window} {pixel.X:0} {pixel.Y:0}");
                Xdo($"click --repeat {times} --delay 50 {button} sleep {seconds}");
            }
        }).Peak;

        var key = GameSettings.Load(AppContext.BaseDirectory, files).key;
        return FaultOf(files, key, Measure.ManyPets) is { } fault ? throw new PlayException(fault) : peak;
    }

    private static bool OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <returns>Milliseconds to the first whole frame, and the most megabytes that were resident.</returns>
    private (double FirstFrame, double Peak) Launch(Action<Process> play)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Veskarin.Desktop"))
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var complaints = game.StandardError.ReadToEndAsync();
        try
        {
            // The game shows its window together with its first whole frame.
            while (WindowOf(game) == "")
            {
                if (game.WaitForExit(TimeSpan.FromMilliseconds(10)))
                {
                    throw new PlayException($"The game did not start: {complaints.Result}");
                }
            }

            var firstFrame = clock.Elapsed.TotalMilliseconds;
            play(game);
            game.Refresh();
            return (firstFrame, Measure.Megabytes(game.PeakWorkingSet64));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
