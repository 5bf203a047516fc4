using System.Text;
using System.Threading.Tasks;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>Plays the first chapters as a newcomer does, on one seed or on several at once, and fails when they are unfair.</summary>
public static class NoviceCommand
{
    private const int AtOnce = 4;

    /// <summary>A newcomer who has not won by then has given up.</summary>
    private static readonly TimeSpan PatienceOfANewcomer = TimeSpan.FromHours(2);

    /// <summary>How far the newcomer plays, and how soon each master is to fall, counted from the start of the game.</summary>
    public static readonly Bound[] Bounds =
    [
        new(Master.KuQi, "first", Median: TimeSpan.FromMinutes(20), Every: TimeSpan.FromMinutes(30), MostLosses: 2),
        new(Master.GangYi, "second", Median: TimeSpan.FromMinutes(90), Every: PatienceOfANewcomer, MostLosses: null),
    ];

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

        List<string> faults = [.. results.SelectMany(result => result.Faults)];
        foreach (var (index, bound) in Bounds.Index())
        {
            var falls = results.Select(result => result.Falls[index]).ToList();
            var (median, slowest) = (Median(falls), falls.Max());
            Console.WriteLine($"{Capital(bound.Ordinal)} master: median {Minutes(median)} minutes over {seeds.Length} seeds,"
                + $" the slowest {Minutes(slowest.Time)}; lost to him {string.Join(" ", falls.Select(fall => fall.Losses))}.");
            faults.AddRange(Unfair(bound, falls));
        }

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The newcomer's first chapters are fair." : "The newcomer's climb is unfair.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>What is wrong with one master, over the seeds played.</summary>
    public static IEnumerable<string> Unfair(Bound bound, IReadOnlyList<Fall> falls)
    {
        var master = $"the {bound.Ordinal} master";
        foreach (var fall in falls)
        {
            if (fall.Time > bound.Every)
            {
                yield return $"Seed {fall.Seed}: {master} fell after {Minutes(fall.Time)} minutes, not within {bound.Every.TotalMinutes}.";
            }

            if (fall.Losses > bound.MostLosses)
            {
                yield return $"Seed {fall.Seed}: the newcomer lost to {master} {fall.Losses} times.";
            }
        }

        if (Median(falls) > bound.Median)
        {
            yield return $"{Capital(master)} fell after {Minutes(Median(falls))} minutes on median, not within {bound.Median.TotalMinutes}.";
        }
    }

    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];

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
        table.AppendLine($"Seed {seed} (newcomer)\n{StoryCommand.ChapterHeading}");
        var falls = new List<Fall>();
        try
        {
            player.Allow(PatienceOfANewcomer);
            novice.Begin();
            foreach (var bound in Bounds)
            {
                novice.Win(bound.Master);
                table.AppendLine(Row(bound.Master.Name));
                falls.Add(new(seed, player.Time, novice.LostTo.GetValueOrDefault(bound.Master.Name)));
            }
        }
        catch (PlayException fault)
        {
            table.AppendLine(Row("(given up)"));
            faults.Add($"Seed {seed}: {fault.Message}");
            falls.AddRange(Bounds.Skip(falls.Count).Select(bound => new Fall(seed, TimeSpan.MaxValue, novice.LostTo.GetValueOrDefault(bound.Master.Name))));
        }

        foreach (var (bound, fall) in Bounds.Zip(falls))
        {
            table.AppendLine($"{Capital(bound.Ordinal)} master: {(fall.Time > PatienceOfANewcomer ? "not beaten" : $"{Minutes(fall.Time)} minutes")},"
                + $" lost to him {fall.Losses} times.");
        }

        return new(table.ToString(), falls, faults);

        string Row(string chapter) => StoryCommand.ChapterRow(player, novice.Fought, novice.Lost, chapter);
    }

    /// <param name="Ordinal">How the verdict speaks of the master.</param>
    /// <param name="MostLosses">The most defeats by him that a seed may suffer, if that is judged.</param>
    public sealed record Bound(Master Master, string Ordinal, TimeSpan Median, TimeSpan Every, int? MostLosses);

    /// <summary>When a master fell on a seed, <see cref="TimeSpan.MaxValue"/> for never, and how often he won first.</summary>
    public readonly record struct Fall(int Seed, TimeSpan Time, int Losses) : IComparable<Fall>
    {
        public int CompareTo(Fall other) => Time.CompareTo(other.Time);
    }

    private sealed record Result(string Table, List<Fall> Falls, List<string> Faults);
}
