using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

// The roster's records in a save file. Their members are written under these names and in this order.

/// <summary>An owned or a reserve pet. Nothing that can be derived is kept.</summary>
public sealed class PetSave
{
    /// <summary>The species.</summary>
    public int id { get; set; }

    public int level { get; set; }

    /// <summary>The own quality.</summary>
    public int pinzhi { get; set; }

    /// <summary>The growth type.</summary>
    public int growup { get; set; }

    /// <summary>The save number.</summary>
    public int number { get; set; }

    /// <summary>Always 0: a pet is loaded at full health.</summary>
    public int HpNow { get; set; }

    /// <summary>Locked.</summary>
    public bool suoding { get; set; }

    public bool like { get; set; }

    public bool Light { get; set; }

    /// <summary>The gene slots.</summary>
    public List<int> DNA { get; set; } = [];

    /// <summary>Slot 0 is a gold slot.</summary>
    public bool five { get; set; }

    /// <summary>A resonance word may still be formed.</summary>
    public bool gongming { get; set; }

    /// <summary>The resonance word; 0 for none.</summary>
    public int GongMingID { get; set; }

    public int Love { get; set; }

    public int LoveExp { get; set; }

    /// <summary>Slot 1 is a gold slot.</summary>
    public bool MoreFive { get; set; }

    public int AttUp { get; set; }

    public int HpUp { get; set; }

    public int SpeedUp { get; set; }

    public int AttUpMax { get; set; }

    public int HpUpMax { get; set; }

    public int SpeedUpMax { get; set; }

    /// <summary>The first blessing points; their tiers, then the last points and theirs, follow.</summary>
    public List<int> FPointId { get; set; } = [];

    public List<int> FPointLevel { get; set; } = [];

    public List<int> LPointId { get; set; } = [];

    public List<int> LPointLevel { get; set; } = [];

    /// <summary>The god that it follows.</summary>
    public int IsGod { get; set; }

    public int Year { get; set; }

    public int Month { get; set; }

    public int Day { get; set; }

    public int World { get; set; }

    public List<Unique> Uniques { get; set; } = [];
}

/// <summary>A team preset: three save numbers and a name.</summary>
public sealed class TeamSave
{
    public int numberA { get; set; }

    public int numberB { get; set; }

    public int numberC { get; set; }

    public string teamName { get; set; } = "";
}

/// <summary>A club.</summary>
public sealed class ClubSaveLoad
{
    public List<ClubSaveLoad2> Teams { get; set; } = [];

    public bool Lock { get; set; }

    /// <summary>It is the war club.</summary>
    public bool war { get; set; }

    public string ClubName { get; set; } = "";
}

/// <summary>One row of a club: three save numbers.</summary>
public sealed class ClubSaveLoad2
{
    public List<int> Team { get; set; } = [];
}
