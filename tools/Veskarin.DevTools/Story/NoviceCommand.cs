using System.Text;
using System.Threading.Tasks;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>Plays the first hour as a newcomer does, on one seed or on several at once, and fails when it is unfair.</summary>
public static class NoviceCommand
{
    private const int AtOnce = 4, MostLosses = 2;
    private static readonly TimeSpan MedianWithin = TimeSpan.FromMinutes(20), EveryWithin = TimeSpan.FromMinutes(30);

    /// <summary>A newcomer who has not won by then has given up.</summary>
    private static readonly TimeSpan PatienceOfANewcomer = TimeSpan.FromHours(2);

    /// <summary>How far the newcomer plays.</summary>
    private static readonly Master[] Masters = [Master.KuQi];

    public static int Run(Arguments arguments)
    {
        var (seed, range, verbose) = (arguments.Option<int>("--seed"), arguments.Option("--seeds"), arguments.Flag("--verbose"));
        arguments.End();
        if (seed is not null && range is not null)
        {
            throw new UsageException("Give --seed or --seeds, not both.");
        }

        var seeds = range is null ? [seed ?? 1] : Seeds(range);

        var results = new Result[seeds.Length];
        Parallel.For(0, seeds.Length, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, i =>
        {
            results[i] = Play(seeds[i], verbose ? Console.Error : null);
            lock (results)
            {
                Console.Write(results[i].Table);
            }
        });

        var falls = results.Select(result => result.Fall).ToList();
        var (median, slowest) = (Median(falls), falls.Max());
        Console.WriteLine($"First master: median {Minutes(median)} minutes over {seeds.Length} seeds, the slowest {Minutes(slowest.Time)};"
            + $" lost to him {string.Join(" ", falls.Select(fall => fall.Losses))}.");
        List<string> faults = [.. results.SelectMany(result => result.Faults), .. Unfair(falls)];
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The newcomer's first hour is fair." : "The newcomer's climb is unfair.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>What is wrong with the first master, over the seeds played.</summary>
    public static IEnumerable<string> Unfair(IReadOnlyList<Fall> falls)
    {
        foreach (var fall in falls)
        {
            if (fall.Time > EveryWithin)
            {
                yield return $"Seed {fall.Seed}: the first master fell after {Minutes(fall.Time)} minutes, not within {EveryWithin.TotalMinutes}.";
            }

            if (fall.Losses > MostLosses)
            {
                yield return $"Seed {fall.Seed}: the newcomer lost to the first master {fall.Losses} times.";
            }
        }

        if (Median(falls) > MedianWithin)
        {
            yield return $"The first master fell after {Minutes(Median(falls))} minutes on median, not within {MedianWithin.TotalMinutes}.";
        }
    }

    private static TimeSpan Median(IReadOnlyList<Fall> falls)
    {
        var times = falls.Select(fall => fall.Time).Order().ToList();
        return (times[(times.Count - 1) / 2] / 2) + (times[times.Count / 2] / 2);
    }

    /// <summary>A median half of whose seeds never saw the master fall is never too.</summary>
    private static string Minutes(TimeSpan time) => time > PatienceOfANewcomer ? "∞" : $"{time.TotalMinutes:F0}";

    private static int[] Seeds(string range)
    {
        var ends = range.Split('-') is [var from, var to] ? (Arguments.Parse<int>(from), Arguments.Parse<int>(to)) : (1, 0);
        if (ends.Item2 < ends.Item1)
        {
            throw new UsageException($"--seeds wants FROM-TO with FROM no greater than TO, not {range}.");
        }

        return [.. Enumerable.Range(ends.Item1, ends.Item2 - ends.Item1 + 1)];
    }

    /// <param name="transcript">Where to write what the newcomer reads, if anywhere.</param>
    private static Result Play(int seed, TextWriter? transcript)
    {
        var (table, faults) = (new StringBuilder(), new List<string>());
        using var player = new Player(seed);
        var novice = new Novice(player) { Transcript = transcript };
        table.AppendLine($"Seed {seed} (newcomer)\n    time  battles  lost  tamer  chapter: team");
        var (firstMaster, losses) = (TimeSpan.MaxValue, 0);
        try
        {
            player.Allow(PatienceOfANewcomer);
            novice.Begin();
            foreach (var master in Masters)
            {
                novice.Win(master);
                table.AppendLine(Row(master.Name));
                if (master == Master.KuQi)
                {
                    (firstMaster, losses) = (player.Time, novice.LostTo.GetValueOrDefault(master.Name));
                }
            }
        }
        catch (PlayException fault)
        {
            table.AppendLine(Row("(given up)"));
            faults.Add($"Seed {seed}: {fault.Message}");
            losses = novice.LostTo.GetValueOrDefault(Master.KuQi.Name);
        }

        table.AppendLine($"First master: {(firstMaster > PatienceOfANewcomer ? "not beaten" : $"{Minutes(firstMaster)} minutes")}, lost to him {losses} times.");
        return new(table.ToString(), new(seed, firstMaster, losses), faults);

        string Row(string chapter)
        {
            var team = player.Manage.Pets.Members.OfType<PetUI>().Select(pet => $"{pet.Pet.name} {pet.Level}");
            return $"{(int)player.Time.TotalHours,5}:{player.Time.Minutes:00}{novice.Fought,9}{novice.Lost,6}"
                + $"{player.Manage.Tamer.Levle,7}  {chapter}: {string.Join(", ", team)}";
        }
    }

    /// <summary>When the first master fell on a seed, <see cref="TimeSpan.MaxValue"/> for never, and how often he won first.</summary>
    public readonly record struct Fall(int Seed, TimeSpan Time, int Losses) : IComparable<Fall>
    {
        public int CompareTo(Fall other) => Time.CompareTo(other.Time);
    }

    private sealed record Result(string Table, Fall Fall, List<string> Faults);
}
