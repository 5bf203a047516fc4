using System.Diagnostics;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Saves;
using static Veskarin.DevTools.Soak.SaveSoak;

namespace Veskarin.DevTools.Soak;

/// <summary>Kills another process of this program while it saves without pause, and loads what it leaves.</summary>
public sealed class KilledSaves
{
    /// <summary>Makes the program the one that is killed; its value is the data directory.</summary>
    public const string VictimOption = "--victim";

    private const int Pets = 300;

    private readonly string firstFile;
    private readonly Action<Manage>? plant;

    /// <param name="plant">Changes each game once it has loaded, as a faulty loader would: for showing that the checks fire.</param>
    public KilledSaves(Action<Manage>? plant = null)
    {
        this.plant = plant;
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

    /// <returns>When the kill came.</returns>
    public string Try(DataDirectory files, GameRandom random)
    {
        files.Write(Slots.FileOf(Slots.Main), firstFile);
        files.Write(Slots.FileOf(Slots.Manual), firstFile);
        var completed = Kill(files, afterMilliseconds: random.Range(0, 120));
        var leftDraft = Directory.GetFiles(files.Root).Length > 2;

        // Every second save is manual.
        foreach (var (slot, oldest) in new[] { (Slots.Main, completed), (Slots.Manual, completed - completed % 2) })
        {
            using var game = new Driver(new() { Files = files });
            game.Manage.Loader.Load(slot);
            game.Until(() => !game.Manage.Loader.load);
            plant?.Invoke(game.Manage);
            var saves = game.Manage.Inventory.Exp;
            Require(saves >= oldest, $"{slot} holds save {saves}, though {oldest} was complete.");
            var pets = game.Manage.Owned.PetCenterList.Count;
            Require(pets == Pets + saves, $"{slot} mixes two moments: it holds save {saves} and {pets} pets, not {Pets + saves}.");
        }

        return leftDraft ? "in the middle of writing a file: nothing lost" : "between files: nothing lost";
    }

    /// <returns>How many saves the victim had completed.</returns>
    private static int Kill(DataDirectory files, int afterMilliseconds)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(KilledSaves).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, ["soak", "saves", VictimOption, files.Root]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        var first = victim.StandardOutput.ReadLine() ?? throw new PlayException("The game ended before its first save.");
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        return victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Append(first).Max(int.Parse);
    }
}
