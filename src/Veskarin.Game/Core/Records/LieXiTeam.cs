namespace Veskarin.Game.Core;

/// <summary>A rift's boss or king team: a row of "LieXi".</summary>
public sealed class LieXiTeam
{
    /// <summary>Equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>Its reward pack.</summary>
    public int DiaoLuo { get; set; }

    /// <summary>The enemies, one a slot.</summary>
    public List<FuBenPet> Pets { get; set; } = [];

    /// <summary>The card picture's sprite path.</summary>
    public string TeamImage { get; set; } = "";

    /// <summary>The card's label.</summary>
    public string TeamName { get; set; } = "";
}
