using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>An offer of the item shop: a row of "ShopOffers".</summary>
public sealed class ShopOffer
{
    /// <summary>The price.</summary>
    public int Ecpend { get; set; }

    /// <summary>What is bought, as a <see cref="RewardCode"/>.</summary>
    public int teamID { get; set; }

    /// <summary>The amount.</summary>
    public int value { get; set; }

    /// <summary>A pet comes in its rare colour.</summary>
    public bool Light { get; set; }

    /// <summary>The item in which the price is paid.</summary>
    public int Currency { get; set; }

    [JsonIgnore]
    public RewardCode Code => new(teamID);
}
