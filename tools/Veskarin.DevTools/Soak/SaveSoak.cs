using System.Collections.Concurrent;
using System.Threading.Tasks;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>Feeds the loader damaged files and kills a saving game. Every load must give the whole game or the message.</summary>
public static class SaveSoak
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        if (arguments.Option(KilledSaves.VictimOption) is { } directory)
        {
            var (write, atByte) = (arguments.Option<int>(KilledSaves.WriteOption) ?? 0, arguments.Option<int>(KilledSaves.ByteOption) ?? 0);
            var inPlace = arguments.Flag(KilledSaves.InPlaceOption);
            arguments.End();
            KilledSaves.SaveUntilKilled(new PausingDisk(directory, write, atByte, inPlace));
            return 0;
        }

        var (files, kills) = (arguments.Option<int>("--files") ?? 2000, arguments.Option<int>("--kills") ?? 200);
        var seed = arguments.Option<int>("--seed") ?? 1;
        arguments.End();
        try
        {
            // Each good save, with flags of its own, is damaged in turn.
            var (damagedSaves, killedSaves) = (new DamagedSaves(), new KilledSaves());
            var faults = Repeat("damaged files", seed, files, (folder, trial) => damagedSaves.Try(folder, new(trial), trial % EveryField.Saves))
                + Repeat("kills", seed, kills, (folder, trial) => killedSaves.Try(folder, new(trial)));
            return faults == 0 ? 0 : 1;
        }
        catch (PlayException fault)
        {
            // The good game that the trials start from is itself wrong.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>Runs a trial for each seed in a folder of its own, prints how they went and counts the faults.</summary>
    private static int Repeat(string title, int firstSeed, int count, Func<DataDirectory, int, string> trial)
    {
        const string Fault = "faults";
        var outcomes = new ConcurrentDictionary<string, int> { [Fault] = 0 };
        Parallel.For(firstSeed, firstSeed + count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var (folder, outcome) = (Directory.CreateTempSubdirectory("veskarin-soak-"), Fault);
            try
            {
                outcome = trial(new DataDirectory(folder.FullName), seed);
                folder.Delete(recursive: true);
            }
            catch (PlayException fault)
            {
                Console.Error.WriteLine($"{title}, seed {seed}, kept in {folder}: {fault.Message}\n{fault.InnerException}");
            }

            outcomes.AddOrUpdate(outcome, 1, (_, sum) => sum + 1);
        });

        Console.WriteLine($"{count} {title}");
        foreach (var (outcome, sum) in outcomes.OrderBy(entry => entry.Key))
        {
            Console.WriteLine($"{sum,7} {outcome}");
        }

        return outcomes[Fault];
    }

    internal static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException(fault);
        }
    }
}
