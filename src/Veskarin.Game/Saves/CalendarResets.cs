using Veskarin.Game.Core;

namespace Veskarin.Game.Saves;

/// <summary>Which periods have begun anew since a game was saved. Weeks begin on Monday.</summary>
public readonly record struct CalendarResets(bool NewDay, bool NewWeek, bool NewMonth, bool NewYear)
{
    /// <param name="month">0 is January.</param>
    public static CalendarResets Since(int year, int month, int day, NetworkDate now)
    {
        var today = now.Date;
        var monday = DateOnly.FromDayNumber(Math.Max(0, today.DayNumber - now.DaysSinceMonday));

        // Without a known day of the week no week is known to have begun; the other periods still are.
        return year < today.Year
            ? new(NewDay: true, NewWeek: true, NewMonth: true, NewYear: true)
            : new(
                SavedBefore(today), now.DaysSinceMonday >= 0 && SavedBefore(monday),
                SavedBefore(new(today.Year, today.Month, 1)), NewYear: false);

        bool SavedBefore(DateOnly date) => (year, month, day).CompareTo((date.Year, date.Month - 1, date.Day)) < 0;
    }

    public bool Resets(Drop.GiftUpCD period) => period switch
    {
        Drop.GiftUpCD.Day => NewDay,
        Drop.GiftUpCD.Week => NewWeek,
        _ => NewYear,
    };
}
