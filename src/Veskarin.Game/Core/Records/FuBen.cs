namespace Veskarin.Game.Core;

/// <summary>A dungeon: a row of "FuBen".</summary>
public sealed class FuBen
{
    /// <summary>Equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>The display name.</summary>
    public string NAME { get; set; } = "";

    /// <summary>The reward pack for completing it.</summary>
    public int LiBao { get; set; }

    /// <summary>Carried in the table; no rule reads it.</summary>
    public int TeamValue { get; set; }

    /// <summary>The stages.</summary>
    public List<JieDuan> JieDuans { get; set; } = [];
}

/// <summary>One stage of a dungeon.</summary>
public sealed class JieDuan
{
    /// <summary>Its cards.</summary>
    public List<FuBenTeam> FuBenTeams { get; set; } = [];

    /// <summary>The lines shown when it is cleared.</summary>
    public List<string> DuiHua { get; set; } = [];

    /// <summary>Their speakers.</summary>
    public List<string> DuiHuaRen { get; set; } = [];

    /// <summary>The stage that follows a clear; -1 for the next in order.</summary>
    public int NextJueDuan { get; set; } = -1;

    /// <summary>The reward pack of each fight card; 0 or less for none.</summary>
    public int DiaoLuo { get; set; }

    /// <summary>The stage that comes when this one, at that index, is cleared.</summary>
    public int Following(int index) => NextJueDuan == -1 ? index + 1 : NextJueDuan;
}

/// <summary>One card of a dungeon's stage: a fight or a choice.</summary>
public sealed class FuBenTeam
{
    /// <summary>The stage to which a choice leads; below 0 the card is a fight.</summary>
    public int Direct { get; set; } = -1;

    /// <summary>A fight's enemies. A choice has three entries: its requirement, an unread one and its cost.</summary>
    public List<FuBenPet> Pets { get; set; } = [];

    /// <summary>The picture's sprite path.</summary>
    public string TeamImage { get; set; } = "";

    /// <summary>The label.</summary>
    public string TeamName { get; set; } = "";

    /// <summary>The lines shown after a choice.</summary>
    public List<string> DuiHua { get; set; } = [];

    /// <summary>Their speakers.</summary>
    public List<string> DuiHuaRen { get; set; } = [];
}

/// <summary>A scripted enemy of a dungeon or a rift, or a choice card's requirement or cost.</summary>
public sealed class FuBenPet
{
    /// <summary>The species; below 0 leaves the slot empty. As a requirement: attack needed. As a cost: percent of HP.</summary>
    public int ID { get; set; } = -1;

    /// <summary>The level. As a requirement: speed needed.</summary>
    public int Level { get; set; }

    /// <summary>The quality, 0 to 5. As a requirement: maximum HP needed.</summary>
    public int PinZhi { get; set; }

    /// <summary>The growth type's number.</summary>
    public int ChengZhang { get; set; }

    /// <summary>It has the rare colour.</summary>
    public bool Light { get; set; }

    /// <summary>The folder prefix of its model, such as "NoHave/".</summary>
    public string fanzuobi { get; set; } = "";

    /// <summary>The status effects that it carries into battle.</summary>
    public List<int> BuffList { get; set; } = [];
}
