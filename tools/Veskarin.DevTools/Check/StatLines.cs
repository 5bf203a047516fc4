using System.Text.RegularExpressions;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>Reads the stat lines of a resonance word back, as a player would.</summary>
public static partial class StatLines
{
    /// <summary>
    /// Where the lines and the word part ways. Each stat is said by its size, as a rise or a fall; a loss of hit points
    /// is taken apart from the gains ("(独立)") and lowers healing by as much.
    /// </summary>
    public static List<string> Misreadings(DNAWord word, string lines)
    {
        var faults = new List<string>();
        var said = new Dictionary<string, int?>();
        var apart = false;
        foreach (var line in lines.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Line().Match(line) is not { Success: true } match)
            {
                faults.Add($"say \"{line}\", which is no rise or fall by a size");
                continue;
            }

            var size = int.Parse(match.Groups["size"].Value, System.Globalization.CultureInfo.InvariantCulture);
            var stat = match.Groups["stat"].Value;
            if (size <= 0)
            {
                faults.Add(size == 0 ? $"say \"{line}\", a change of nothing" : $"say \"{line}\", a size with a minus sign, which reads as its opposite");
            }

            // A size with a sign has no one reading, so it is not held to the record as well.
            if (!said.TryAdd(stat, size < 0 ? null : match.Groups["way"].Value == "降低" ? -size : size))
            {
                faults.Add($"say {stat} twice");
            }

            apart |= match.Groups["apart"].Success && stat == "生命";
            if (match.Groups["apart"].Success && stat != "生命")
            {
                faults.Add($"say \"{line}\", but only a loss of hit points is taken apart");
            }
        }

        (string Stat, int Value, string Field)[] wanted =
        [
            ("攻击", word.Att, nameof(word.Att)),
            ("生命", word.Hp, nameof(word.Hp)),
            ("速度", word.Speed, nameof(word.Speed)),
            ("回复", Math.Min(word.Hp, 0), nameof(word.Hp)),
        ];
        foreach (var (stat, value, field) in wanted)
        {
            var reading = said.TryGetValue(stat, out var signed) ? signed : 0;
            if (reading is { } sure && sure != value)
            {
                faults.Add($"say {sure}% for {stat}, but the word's {field} makes it {value}%");
            }
        }

        if (apart != word.Hp < 0)
        {
            faults.Add(apart ? "take a gain of hit points apart" : "do not say that the loss of hit points is taken apart (\"(独立)\")");
        }

        return faults;
    }

    [GeneratedRegex(@"^(?<stat>攻击|生命|速度|回复)(?<way>增加|降低)(?<size>-?\d+)%(?<apart>\(独立\))?$")]
    private static partial Regex Line();
}
