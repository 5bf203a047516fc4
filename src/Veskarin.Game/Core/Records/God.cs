namespace Veskarin.Game.Core;

/// <summary>A god: a row of "Gods". Row 0 is the altar itself; rows above 3 are the gods of other worlds.</summary>
public sealed class God
{
    /// <summary>Equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>The display name.</summary>
    public string GodName { get; set; } = "";

    /// <summary>The current level; raised at the altar and restored from the save.</summary>
    public int Level { get; set; }

    /// <summary>Carried in the table; no rule reads it.</summary>
    public string Points { get; set; } = "";

    /// <summary>The item costs of the five odd levels of each decade.</summary>
    public List<GodLeveUpMask> upMasks { get; set; } = [];
}

/// <summary>The items that one level of a god costs.</summary>
public sealed class GodLeveUpMask
{
    /// <summary>Only the first two are read.</summary>
    public List<GodLeveUpItem> items { get; set; } = [];
}

/// <summary>One item of a god's level-up cost.</summary>
public sealed class GodLeveUpItem
{
    /// <summary>The item.</summary>
    public int itemid { get; set; }

    /// <summary>The count in the first decade of levels.</summary>
    public int itemvalue { get; set; }
}
