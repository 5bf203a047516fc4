using System.Globalization;
using Veskarin.Game.Core;

namespace Veskarin.Game.Saves;

/// <summary>The months, as a "Date" header names them.</summary>
public enum YueFen { Jan, Feb, Mar, Apr, May, Jun, Jul, Aug, Sep, Oct, Nov, Dec }

/// <summary>The day that a web server says it is. The machine's own clock is too easy to turn.</summary>
/// <param name="Week">"Mon" to "Sun".</param>
public readonly record struct NetworkDate(DateOnly Date, string Week)
{
    private static readonly string[] Weekdays = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    public int DaysSinceMonday => Array.IndexOf(Weekdays, Week);

    /// <summary>Reads a header such as "Wed, 21 Oct 2015 07:28:00 GMT"; none when it is malformed.</summary>
    public static NetworkDate? Parse(string? header) =>
        header is { Length: >= 16 }
        && Weekdays.Contains(header[..3])
        && int.TryParse(header[5..8], CultureInfo.InvariantCulture, out var day)
        && int.TryParse(header[12..16], CultureInfo.InvariantCulture, out var year)
        && GameDate.DateOf(year, Array.IndexOf(Enum.GetNames<YueFen>(), header[8..11]), day) is { } date
            ? new NetworkDate(date, header[..3])
            : null;
}

/// <summary>What came of asking for the date.</summary>
/// <param name="Succeeded">The page answered in time and without an error.</param>
/// <param name="Header">The "Date" header of whatever answer came.</param>
public readonly record struct DateReply(bool Succeeded, string? Header)
{
    public NetworkDate? Date => NetworkDate.Parse(Header);

    /// <summary>A malformed date counts as no answer.</summary>
    public bool IsOnline => Succeeded && (Header is null || Date is not null);

    /// <summary>Asks the endpoint and blocks until it answers or the time is up.</summary>
    public static DateReply Fetch(string endpoint, TimeSpan timeout) =>
        Uri.TryCreate(endpoint, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? Fetch(page, timeout) : default;

    private static DateReply Fetch(Uri page, TimeSpan timeout)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !page.IsLoopback }) { Timeout = timeout };
        try
        {
            // Only the asynchronous request gives up on a name look-up that hangs.
            using var response = client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead).GetAwaiter().GetResult();
            var dated = response.Headers.NonValidated.TryGetValues("Date", out var header);
            return new(response.IsSuccessStatusCode, dated ? header.ToString() : null);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return default;
        }
    }
}
