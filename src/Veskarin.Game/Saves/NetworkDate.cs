using System.Globalization;
using Veskarin.Game.Core;

namespace Veskarin.Game.Saves;

/// <summary>The months, as a "Date" header names them.</summary>
public enum YueFen { Jan, Feb, Mar, Apr, May, Jun, Jul, Aug, Sep, Oct, Nov, Dec }

/// <summary>The day that a web server says it is. The machine's own clock is too easy to turn.</summary>
/// <param name="Week">"Mon" to "Sun" as a server writes it; anything else names no day of the week.</param>
public readonly record struct NetworkDate(DateOnly Date, string Week)
{
    private static readonly string[] Weekdays = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    /// <summary>-1 when the week's day is none of the seven.</summary>
    public int DaysSinceMonday => Array.IndexOf(Weekdays, Week);

    /// <summary>
    /// Reads a header such as "Wed, 21 Oct 2015 07:28:00 GMT", cut at its fixed places; none when it is too short or
    /// names no day that exists.
    /// </summary>
    public static NetworkDate? Parse(string? header) =>
        header is { Length: >= 16 }
        && int.TryParse(header[5..8], CultureInfo.InvariantCulture, out var day)
        && int.TryParse(header[12..16], CultureInfo.InvariantCulture, out var year)
        && GameDate.DateOf(year, Array.IndexOf(Enum.GetNames<YueFen>(), header[8..11]), day) is { } date
            ? new NetworkDate(date, header[..3])
            : null;
}
