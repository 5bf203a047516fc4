using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Login;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;

namespace Veskarin.DevTools.Bench;

/// <summary>Starts the real game in a process of its own, for its first frame and its memory while it is played.</summary>
public sealed class ProcessBench : IDisposable
{
    public const double ResidentGoal = 350;

    private const int Starts = 5;
    private const string Mouse = "xdotool";
    private const int LeftButton = 1, WheelDown = 5;

    /// <summary>How far the walk turns the wheel over the grid, and how far the window moves a list for each notch.</summary>
    private const int Notches = 120, UnitsPerNotch = 160;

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
    /// <param name="liked">Which pets of the save that it was to load are liked; the walk marks one of them.</param>
    /// <param name="unscrolled">The last of the pets that the grid shows before it is scrolled.</param>
    public static string? FaultOf(DataDirectory files, string key, IReadOnlyList<bool> liked, int unscrolled)
    {
        var manual = Slots.FileOf(Slots.Manual);
        if (!files.Exists(manual))
        {
            return "The game did not follow the clicks: its own data directory holds no manual save.";
        }

        List<bool> held;
        try
        {
            using var save = JsonDocument.Parse(SaveCipher.LoadPasswprd(files.Read(manual), key));
            var pets = save.RootElement.GetProperty(nameof(SL.saveLoads)).GetProperty(nameof(SaveLoad.petSaves));
            held = [.. pets.EnumerateArray().Select(pet => pet.GetProperty(nameof(PetSave.like)).GetBoolean())];
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
            or CryptographicException)
        {
            return $"The game's manual save cannot be read: {fault.Message}";
        }

        if (held.Count != liked.Count)
        {
            return $"The game's manual save holds {held.Count} pets, not the {liked.Count} of the save that it was to load.";
        }

        var marked = Enumerable.Range(0, held.Count).Where(pet => held[pet] != liked[pet]).ToList();
        return marked switch
        {
            [var pet] when pet > unscrolled => null,
            [var pet] => $"The game did not follow the wheel: it marked pet {pet}, which the grid shows unscrolled (up to {unscrolled}).",
            [] => "The game did not follow the clicks in the scrolled grid: its manual save marks no pet.",
            _ => $"The game's manual save marks {marked.Count} pets, not the one that the walk marked.",
        };
    }

    public void Dispose() => home.Delete(recursive: true);

    private static string Xdo(string command)
    {
        using var mouse = Process.Start(new ProcessStartInfo(Mouse, command) { RedirectStandardOutput = true })!;
        return mouse.StandardOutput.ReadToEnd();
    }

    private static string WindowOf(Process game) => Xdo($"search --onlyvisible --pid {game.Id}").Trim();

    /// <summary>
    /// Loads a large save, scrolls through the pets, marks one that only the scrolled grid shows as liked, and saves by
    /// hand. A twin without a window, in a data directory of its own, says where to click; only the game's own files say
    /// whether the clicks took effect.
    /// </summary>
    private double Play()
    {
        using var twin = new Driver();
        var start = twin.Find("StarBTN").PointOn()!.Value;
        twin.Begin();
        Veteran.Furnish(twin.Manage, Measure.ManyPets);
        twin.Manage.Saver.Save("", Slots.Main);
        var liked = twin.Manage.Owned.PetCenterList.Select(pet => pet.like).ToList();
        var unscrolled = -1;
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
            var (list, pets) = (twin.Manage.Centre.PetsTab.List, twin.Manage.Owned.PetCenterList);
            unscrolled = pets.Index().Last(pet => list.Grid.TileOf(pet.Item) is not null).Index;
            Click(list.Scroll.Bounds.Centre, seconds: 1, WheelDown, times: Notches);
            twin.Scroll(list.Scroll, Notches * UnitsPerNotch);
            TapNode(pets.Select(list.Grid.TileOf).OfType<Node>().Where(tile => tile.PointOn() is not null)
                .MinBy(tile => Vector2.Distance(tile.Bounds.Centre, list.Scroll.Bounds.Centre))!);
            Array.ForEach(["XiangQing", "Like", "PetDetailsBack", "TrainBackBTN"], Tap);
            Array.ForEach(["AtlasBTN", "AtlasBTN", "GoOut", $"Map{MapIds.Outskirts}", "FieldBack", "SaveM"], Tap);
            Thread.Sleep(TimeSpan.FromSeconds(1));

            void Tap(string target) => TapNode(twin.Find(target));

            void TapNode(Node node)
            {
                Click(node.PointOn()!.Value, seconds: 1);
                twin.Tap(node);
            }

            void Click(Vector2 point, int seconds, int button = LeftButton, int times = 1)
            {
                var pixel = new Vector2(Canvas.Width / 2 + point.X, Canvas.Height / 2 - point.Y) * scale;
                Xdo($"mousemove --window {window} {pixel.X:0} {pixel.Y:0}");
                Xdo($"click --repeat {times} --delay 50 {button} sleep {seconds}");
            }
        }).Peak;

        var key = GameSettings.Load(AppContext.BaseDirectory, files).key;
        return FaultOf(files, key, liked, unscrolled) is { } fault ? throw new PlayException(fault) : peak;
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
