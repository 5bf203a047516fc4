using System.Text.RegularExpressions;

namespace Veskarin.DevTools.Check;

/// <summary>How the text passes hold a number or a phrase that a text says to what its record gives.</summary>
internal static class Phrases
{
    internal static void Says(Place at, int said, int value, string field, string phrase) =>
        at.Require(said == value, "", $"says {(said == 0 ? "nothing" : said)} for \"{phrase}\", but {field} is {value}");

    internal static void Agrees(Place at, bool said, bool holds, string phrase) =>
        at.Require(said == holds, "", holds ? $"should say \"{phrase}\"" : $"says \"{phrase}\", which the record does not do");

    /// <summary>A number said in a phrase where N stands for it, of a thing; 0 when the text must not say it.</summary>
    internal static void Stated(ref string text, string phrase, int value, string field, string of, Place at)
    {
        var words = new Regex(Regex.Escape(phrase).Replace("N", @"(\d+)", StringComparison.Ordinal));
        List<int> said = [.. words.Matches(text).Select(match => Count(match.Groups[1], 0))];
        text = words.Replace(text, "");
        if (value > 0 || said.Count > 0)
        {
            at.Require(
                said.SequenceEqual([value]),
                "",
                value > 0
                    ? $"says {(said.Count == 0 ? "nothing" : string.Join(" and ", said))} for \"{phrase}\" of {of}, but its {field} makes it {value}"
                    : $"says \"{phrase.Replace("N", $"{said[0]}", StringComparison.Ordinal)}\" of {of}, which its {field} does not give");
        }
    }

    internal static int Count(Group group, int otherwise) =>
        group.Success ? int.Parse(group.Value, System.Globalization.CultureInfo.InvariantCulture) : otherwise;
}
