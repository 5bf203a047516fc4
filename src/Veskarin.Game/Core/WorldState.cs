namespace Veskarin.Game.Core;

/// <summary>Where the player is. The world moves the player; every other feature only looks.</summary>
public sealed class Whereabouts
{
    /// <summary>The god mark of the first rift's pets; the other rifts' marks follow it.</summary>
    public const int FirstRiftGod = 4;

    /// <summary>The player is on a map, not in the town or the map list.</summary>
    public bool mapbool { get; set; }

    /// <summary>The player is inside a dungeon.</summary>
    public bool fuben { get; set; }

    /// <summary>The player is inside a rift.</summary>
    public bool liexi { get; set; }

    /// <summary>The active rift's index; -1 while there is none.</summary>
    public int liexiID { get; set; } = -1;

    /// <summary>The god mark of the active rift.</summary>
    public int RiftGod => FirstRiftGod + liexiID;

    /// <summary>The map or rift entered last.</summary>
    public Map? InMap { get; set; }

    /// <summary>The region of that map.</summary>
    public int QuYu { get; set; }

    /// <summary>The rest button may be used once; entering a map and every battle allow it again.</summary>
    public bool xiuxi { get; set; }
}

/// <summary>The five study skills; each is learned once and for good.</summary>
public sealed class StudySkills
{
    /// <summary>Insight eye: a battle shows the enemies' qualities.</summary>
    public bool DongChaZhiYan { get; set; }

    /// <summary>Observation eye: wild teams' cards show their quality and god mark.</summary>
    public bool MaxDongChaZhiYan { get; set; }

    /// <summary>Pet knowledge: the details screen shows the growth type.</summary>
    public bool ChongWuXueShi { get; set; }

    /// <summary>The gene lab is built.</summary>
    public bool JiYinGongCheng { get; set; }

    /// <summary>The evolution lab is built.</summary>
    public bool JingHuaRongHe { get; set; }
}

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

    public DateOnly? Today => net ? DateOf(Year, Month, Day) : null;

    /// <summary>The day that the three fields name, if there is one. A game that never knew the date has three zeros.</summary>
    public static DateOnly? DateOf(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 0 and <= 11 && day >= 1 && day <= DateTime.DaysInMonth(year, month + 1)
            ? new DateOnly(year, month + 1, day)
            : null;
}
