using System.Diagnostics;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Saves;
using static Veskarin.DevTools.Soak.SaveSoak;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// Kills another process of this program inside one of its writes, at a byte chosen beforehand, while it saves without
/// pause, and loads what it leaves.
/// </summary>
public sealed class KilledSaves
{
    /// <summary>Makes the program the one that is killed; its value is the data directory.</summary>
    public const string VictimOption = "--victim";

    /// <summary>Which of the victim's writes stops, counted from 1.</summary>
    public const string WriteOption = "--write";

    /// <summary>At which byte that write stops.</summary>
    public const string ByteOption = "--at-byte";

    /// <summary>The victim writes its files in place, as a faulty writer would.</summary>
    public const string InPlaceOption = "--in-place";

    private const int Pets = 300;

    /// <summary>The victim's first writes: an auto-save of the main slot, then a manual save of both slots, and so on.</summary>
    private const int WritesChosen = 6;

    private readonly string firstFile;
    private readonly Action<Manage>? plant;
    private readonly bool inPlace;

    /// <param name="plant">Changes each game once it has loaded, as a faulty loader would: for showing that the checks fire.</param>
    /// <param name="inPlace">The victim writes over its files, as a faulty writer would: for showing the same.</param>
    public KilledSaves(Action<Manage>? plant = null, bool inPlace = false)
    {
        (this.plant, this.inPlace) = (plant, inPlace);
        using var game = new Driver();
        game.Begin();
        Veteran.Furnish(game.Manage, Pets);
        game.Manage.Inventory.Exp = 0;
        game.Manage.Saver.SaveM("");
        firstFile = game.Stage.Platform.Files.Read(Slots.FileOf(Slots.Main));
    }

    /// <summary>Gains a pet and a point of experience before each save, and prints the count of saves completed.</summary>
    public static void SaveUntilKilled(DataDirectory files)
    {
        using var game = new Driver(new() { Files = files });
        game.Begin();
        var manage = game.Manage;

        // The limit only ends a victim whose killer has died.
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalMinutes < 1;)
        {
            manage.Rewards.GivePet(manage.Owned.PetCenterList[0].Pet.id);
            if (++manage.Inventory.Exp % 2 == 0)
            {
                manage.Saver.SaveM("");
            }
            else
            {
                manage.Saver.StartAutoSave();
                game.Until(() => !manage.Saver.saves);
            }

            Console.WriteLine(manage.Inventory.Exp);
        }
    }

    /// <returns>Where the kill came.</returns>
    public string Try(DataDirectory files, GameRandom random)
    {
        files.Write(Slots.FileOf(Slots.Main), firstFile);
        files.Write(Slots.FileOf(Slots.Manual), firstFile);

        // Every file written is larger than the first, so the byte lies inside the write.
        var (write, atByte) = (random.Between(1, WritesChosen), random.Range(0, firstFile.Length));
        var (completed, stoppedIn) = Kill(files, write, atByte);

        // Every second save is manual.
        foreach (var (slot, oldest) in new[] { (Slots.Main, completed), (Slots.Manual, completed - completed % 2) })
        {
            using var game = new Driver(new() { Files = files });
            game.Manage.Loader.Load(slot);
            game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
            var lost = $"{slot} is lost after a kill at byte {atByte} of {stoppedIn}";
            Require(!game.Manage.Loader.load, $"{lost}: {game.Manage.Ui.Dialogue.duihauneirong}");
            plant?.Invoke(game.Manage);
            var saves = game.Manage.Inventory.Exp;
            Require(saves >= oldest, $"{slot} holds save {saves}, though {oldest} was complete.");
            var pets = game.Manage.Owned.PetCenterList.Count;
            Require(pets == Pets + saves, $"{slot} mixes two moments: it holds save {saves} and {pets} pets, not {Pets + saves}.");
        }

        var saving = completed % 2 == 0 ? "an auto-save" : "a manual save";
        return $"inside {saving}, writing {(stoppedIn.Contains(Slots.Manual) ? "the manual" : "the main")} slot: nothing lost";
    }

    /// <returns>How many saves the victim had completed, and the file it was writing.</returns>
    private (int Completed, string File) Kill(DataDirectory files, int write, int atByte)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(KilledSaves).Assembly.GetName().Name!);
        string[] arguments =
        [
            "soak", "saves", VictimOption, files.Root, WriteOption, $"{write}", ByteOption, $"{atByte}",
            .. inPlace ? [InPlaceOption] : Array.Empty<string>(),
        ];
        using var victim = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var completed = 0;
        try
        {
            while (victim.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(PausingDisk.Word))
                {
                    return (completed, Path.GetFileName(line[(PausingDisk.Word.Length + 1)..line.LastIndexOf(' ')]));
                }

                // Each save writes at least one file, so this many saves are past the chosen write.
                completed = Math.Max(completed, int.Parse(line));
                if (completed >= write)
                {
                    break;
                }
            }

            throw new PlayException($"The game made {completed} saves and never reached byte {atByte} of its write {write}.");
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }
    }
}
