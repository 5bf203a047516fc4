using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A reward pack, paid by one weighted roll: a row of "Drops".</summary>
public sealed class Drop
{
    /// <summary>How often a pack can be claimed. None is always claimable; weeks start on Monday.</summary>
    public enum GiftUpCD { None, Day, Week }

    /// <summary>The pack id, equal to the row's index.</summary>
    public int DropId { get; set; }

    /// <summary>The entries, rolled in order.</summary>
    public List<DropItem> DropItems { get; set; } = [];

    /// <summary>Run time: the pack can be claimed now.</summary>
    [JsonIgnore]
    public bool HuoQu { get; set; }

    /// <summary>Run time: the rolls fixed for this period and the next.</summary>
    [JsonIgnore]
    public DropDiaoLuo dropDiaoLuo { get; set; } = new();

    /// <summary>The giver's name.</summary>
    public string DropName { get; set; } = "";

    /// <summary>The reset period's member name.</summary>
    public string upcd { get; set; } = "None";

    /// <summary><see cref="upcd"/>, parsed.</summary>
    [JsonIgnore]
    public GiftUpCD upCD { get; set; }

    /// <summary>Marks the pack claimable or claimed. One that never resets is always claimable.</summary>
    public void SetHuoQu(bool b) => HuoQu = b || upCD == GiftUpCD.None;

    /// <summary>The fix-up after loading.</summary>
    internal void SetUpCD(TableRow row) => upCD = row.Member<GiftUpCD>(upcd);
}

/// <summary>One entry of a reward pack.</summary>
public sealed class DropItem
{
    /// <summary>Its chance in percent.</summary>
    public int wight { get; set; }

    /// <summary>What it pays, as a <see cref="RewardCode"/>.</summary>
    public int teamID { get; set; }

    /// <summary>The amount.</summary>
    public int value { get; set; }

    /// <summary>A pet comes in its rare colour.</summary>
    public bool light { get; set; }

    [JsonIgnore]
    public RewardCode Code => new(teamID);
}

/// <summary>The rolls, 0 to 99, of a daily or weekly pack. They are saved, so that reloading changes no outcome.</summary>
public sealed class DropDiaoLuo
{
    /// <summary>The roll of the current period.</summary>
    public int Today { get; set; }

    /// <summary>The roll of the next period.</summary>
    public int Tomorrow { get; set; }
}
