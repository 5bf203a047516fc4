namespace Veskarin.Game.Saves;

/// <summary>What came of asking for the date.</summary>
/// <param name="Succeeded">The page answered in time and without an error.</param>
/// <param name="Header">The "Date" header of whatever answer came.</param>
public readonly record struct DateReply(bool Succeeded, string? Header)
{
    /// <summary>
    /// None without a header, or with one that names no real day: the game then stays on the day it had, which renews
    /// nothing and keeps the save's era.
    /// </summary>
    public NetworkDate? Date => NetworkDate.Parse(Header);

    public bool IsOnline => Succeeded;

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
