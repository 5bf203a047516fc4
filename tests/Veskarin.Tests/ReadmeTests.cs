using System.Text.RegularExpressions;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests;

public class ReadmeTests
{
    private static readonly string[] Readme = File.ReadAllLines(Path.Combine(Repository.Root, "README.md"));

    /// <summary>
    /// Both languages list the traits of every race that a species has, and name the races alike. The training dummy,
    /// the one pet without a race, has a line of its own.
    /// </summary>
    [Fact]
    public void TheRaceTablesHaveARowForEveryRace()
    {
        var races = new Catalog(Assets.Shipped).PetList.Select(pet => pet.race).Where(race => race != Pet.Race.None).Distinct();
        var english = Rows("| Race |").Select(row => Regex.Match(row[0], @"\((.+)\)").Groups[1].Value).ToList();
        var chinese = Rows("| 种族 |").Select(row => row[0]).ToList();

        Assert.Equal(races.Count(), english.Count);
        Assert.Equal(chinese, english);
    }

    /// <summary>The first cells of the rows of the table whose header starts so.</summary>
    private static IEnumerable<string[]> Rows(string header) => Readme
        .SkipWhile(line => !line.StartsWith(header, StringComparison.Ordinal))
        .Skip(2)
        .TakeWhile(line => line.StartsWith('|'))
        .Select(line => line.Trim('|').Split('|', StringSplitOptions.TrimEntries));
}
