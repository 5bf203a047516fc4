namespace Veskarin.Game.Core;

/// <summary>A kind of item: a row of "Items".</summary>
public sealed class ItemRecord
{
    /// <summary>The item id, equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>The display name.</summary>
    public string ItemName { get; set; } = "";

    /// <summary>The description.</summary>
    public string JieShao { get; set; } = "";
}
