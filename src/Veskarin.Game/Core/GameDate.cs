namespace Veskarin.Game.Core;

/// <summary>The date as the network told it, and the era that the player lives in.</summary>
public sealed class GameDate
{
    public const int PresentWorld = 0;
    public const int PastWorld = 1;

    /// <summary>The date is known.</summary>
    public bool net { get; set; }

    public int Year { get; set; }

    /// <summary>0 is January.</summary>
    public int Month { get; set; }

    public int Day { get; set; }

    /// <summary>"Mon" to "Sun".</summary>
    public string Week { get; set; } = "";

    /// <summary>
    /// The day that the gifts and the rift's month belong to; none until a date is known. Saves carry it: with a later
    /// day in the file, the next load would take that day's renewal for done.
    /// </summary>
    public (int Year, int Month, int Day, string Week)? RenewedOn { get; set; }

    /// <summary>The era: the story is played in the past, and blessings work only in the present.</summary>
    public int TimeWorld { get; set; } = PastWorld;

    /// <summary>The four fields of the date together, as a save holds them.</summary>
    public (int Year, int Month, int Day, string Week) Stamp => (Year, Month, Day, Week);

    public DateOnly? Today => net ? DateOf(Year, Month, Day) : null;

    /// <summary>The day that the three fields name, if there is one. A game that never knew the date has three zeros.</summary>
    public static DateOnly? DateOf(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 0 and <= 11 && day >= 1 && day <= DateTime.DaysInMonth(year, month + 1)
            ? new DateOnly(year, month + 1, day)
            : null;
}
