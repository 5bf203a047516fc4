using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>The root of "Buffs".</summary>
public sealed class BuffRaceList
{
    [JsonRequired]
    public List<BuffRace> buffRaces { get; set; } = [];
}

/// <summary>The root of "Skills".</summary>
public sealed class SkillALLList
{
    [JsonRequired]
    public List<Skill> skillRaces { get; set; } = [];
}

/// <summary>The root of "Pets".</summary>
public sealed class PetAllList
{
    [JsonRequired]
    public List<Pet> petRaces { get; set; } = [];
}

/// <summary>The root of "Tasks".</summary>
public sealed class TaskList
{
    [JsonRequired]
    public List<Task> taskRaces { get; set; } = [];
}

/// <summary>The root of "Maps", "MapsNew" and "LieXiMaps".</summary>
public sealed class MapLists
{
    [JsonRequired]
    public List<Map> MapList { get; set; } = [];
}

/// <summary>The root of "DNAs".</summary>
public sealed class DNAlist
{
    [JsonRequired]
    public List<DNA> dNAs { get; set; } = [];
}

/// <summary>The root of "DNAWords".</summary>
public sealed class DNAWordlist
{
    [JsonRequired]
    public List<DNAWord> dnaWords { get; set; } = [];
}

/// <summary>The root of "Drops".</summary>
public sealed class DropAllList
{
    [JsonRequired]
    public List<Drop> Drops { get; set; } = [];
}

/// <summary>The root of "FuBen".</summary>
public sealed class FuBenAllList
{
    /// <summary>The dungeons.</summary>
    [JsonRequired]
    public List<FuBen> allFuBens { get; set; } = [];
}

/// <summary>The root of "FirstPoint" and "LastPoint".</summary>
public sealed class PointAllList
{
    [JsonRequired]
    public List<Point> allPoints { get; set; } = [];
}

/// <summary>The root of "LieXi".</summary>
public sealed class LieXiKingAllList
{
    /// <summary>The rifts' king teams.</summary>
    [JsonRequired]
    public List<LieXiTeam> allLieXiKing { get; set; } = [];

    /// <summary>The rifts' boss teams.</summary>
    [JsonRequired]
    public List<LieXiTeam> allLieXiBoss { get; set; } = [];
}

/// <summary>The root of "Gods".</summary>
public sealed class GodAllList
{
    [JsonRequired]
    public List<God> allGods { get; set; } = [];
}

/// <summary>The root of "Items".</summary>
public sealed class ItemTable
{
    [JsonRequired]
    public List<ItemRecord> Items { get; set; } = [];
}

/// <summary>The root of "ShopOffers".</summary>
public sealed class ShopOfferTable
{
    [JsonRequired]
    public List<ShopOffer> Offers { get; set; } = [];
}

/// <summary>The root of "Quartermaster".</summary>
public sealed class QuartermasterTable
{
    [JsonRequired]
    public List<QuartermasterRow> Rows { get; set; } = [];
}

/// <summary>The root of "MidStrikes".</summary>
public sealed class MidStrikeTable
{
    [JsonRequired]
    public List<MidStrike> MidStrikes { get; set; } = [];
}
