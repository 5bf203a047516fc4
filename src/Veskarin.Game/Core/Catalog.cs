namespace Veskarin.Game.Core;

/// <summary>
/// The game's static data. A record's id is its index in its list. Records are read-only after loading, except for
/// a species' owned count, a pack's claim and rolls, and a god's level.
/// </summary>
public sealed class Catalog
{
    /// <summary>The suffix of the past world's map table.</summary>
    public const string PastMaps = "";

    /// <summary>The suffix of the present world's map table.</summary>
    public const string PresentMaps = "New";

    private const int April = 4;

    private readonly TableReader tables;

    /// <exception cref="TableException">A table is missing or broken.</exception>
    public Catalog(Assets assets)
        : this(assets, fault => throw new TableException(fault))
    {
    }

    /// <summary>Loads as much as can be loaded, and reports every fault instead of stopping at the first.</summary>
    public Catalog(Assets assets, Action<TableFault> report)
    {
        tables = new TableReader(assets, report);

        // Skills resolve their effects, and species their skills, so those three come in this order.
        BuffJsonLoad();
        SkillJsonLoad();
        PetJsonLoad();
        TaskJsonLoad();
        LieXiMapJsonLoad();
        DNAJsonLoad();
        MapJsonLoad(PastMaps, today: null);
        DNAWordJsonLoad();
        DropJsonLoad();
        FuBenJsonLoad();
        PointJsonLoad();
        LieXiJsonLoad();
        GodJsonLoad();

        // Not needed until the main quest is done, but a fault must not wait that long to be told.
        _ = tables.Read("Maps" + PresentMaps, Json.MapLists);

        ItemList = tables.Read("Items", Json.ItemTable).Items;
        ShopOffers = tables.Read("ShopOffers", Json.ShopOfferTable).Offers;
        QuartermasterRows = tables.Read("Quartermaster", Json.QuartermasterTable).Rows;
        MidStrikes = tables.Read("MidStrikes", Json.MidStrikeTable).MidStrikes;
    }

    /// <summary>The status effects.</summary>
    public List<BuffRace> BuffList { get; private set; } = [];

    public List<Skill> SkillList { get; private set; } = [];

    /// <summary>The species.</summary>
    public List<Pet> PetList { get; private set; } = [];

    /// <summary>By species: the player has obtained it, so the atlas shows it.</summary>
    public List<bool> HuoQuList { get; private set; } = [];

    public List<Task> TasKList { get; private set; } = [];

    /// <summary>The rifts: ice, fire and undead.</summary>
    public List<Map> LieXiMapList { get; private set; } = [];

    /// <summary>The genes.</summary>
    public List<DNA> DNAList { get; private set; } = [];

    /// <summary>The maps of the current world. <see cref="MapJsonLoad"/> replaces the list and its records.</summary>
    public List<Map> MapList { get; private set; } = [];

    /// <summary>The resonance words.</summary>
    public List<DNAWord> DNALWordist { get; private set; } = [];

    /// <summary>The reward packs.</summary>
    public List<Drop> DropList { get; private set; } = [];

    /// <summary>The dungeons.</summary>
    public List<FuBen> FuBenList { get; private set; } = [];

    /// <summary>The blessing points of a pet's first three slots.</summary>
    public List<Point> FirstPointList { get; private set; } = [];

    /// <summary>The blessing points of a pet's last three slots.</summary>
    public List<Point> LastPointList { get; private set; } = [];

    /// <summary>The rifts' boss teams.</summary>
    public List<LieXiTeam> LieXiBossList { get; private set; } = [];

    /// <summary>The rifts' king teams.</summary>
    public List<LieXiTeam> LieXiKingList { get; private set; } = [];

    public List<God> GodList { get; private set; } = [];

    public List<ItemRecord> ItemList { get; }

    public List<ShopOffer> ShopOffers { get; }

    public List<QuartermasterRow> QuartermasterRows { get; }

    public List<MidStrike> MidStrikes { get; }

    private static TableJson Json => TableJson.Default;

    /// <summary>Loads a world's maps afresh and, when the date is known, adds the month's visitor.</summary>
    /// <param name="s"><see cref="PastMaps"/> or <see cref="PresentMaps"/>.</param>
    /// <param name="today">The network date; null while it is unknown.</param>
    /// <returns>The rift that becomes the active one (January to April); null leaves the active rift as it is.</returns>
    public int? MapJsonLoad(string s, DateOnly? today)
    {
        MapList = tables.Read("Maps" + s, Json.MapLists).MapList;
        if (today is not { } date)
        {
            return null;
        }

        AddSeasonalEncounter(date);
        return date.Month <= April ? Seasons.RiftOf(date) : null;
    }

    /// <summary>Adds the month's visitor, if it has one, to its map. It stays until the maps are loaded again.</summary>
    public void AddSeasonalEncounter(DateOnly today)
    {
        if (Seasons.VisitorOf(today) is var (map, encounter))
        {
            MapList[map].PetWights.Add(encounter);
        }
    }

    /// <summary>Whether the clip of a species' skill slot (0 to 2) strikes once more half-way through.</summary>
    public bool HasMidStrike(int species, int slot) =>
        MidStrikes.Exists(row => row.Species == species && row.Slots.Contains(slot));

    /// <summary>Has the atlas show a species.</summary>
    public void MarkObtained(int species) => HuoQuList[species] = true;

    private void BuffJsonLoad() =>
        BuffList = tables.FixUp("Buffs", tables.Read("Buffs", Json.BuffRaceList).buffRaces, (buff, row) => buff.Set(row));

    private void SkillJsonLoad() => SkillList =
        tables.FixUp("Skills", tables.Read("Skills", Json.SkillALLList).skillRaces, (skill, row) => skill.Set(row, BuffList));

    private void PetJsonLoad()
    {
        PetList = tables.FixUp("Pets", tables.Read("Pets", Json.PetAllList).petRaces, (pet, row) => pet.PetSet(row, SkillList));
        HuoQuList = PetList.ConvertAll(_ => false);
    }

    private void TaskJsonLoad() => TasKList = tables.Read("Tasks", Json.TaskList).taskRaces;

    /// <summary>Loads the rifts.</summary>
    private void LieXiMapJsonLoad() => LieXiMapList = tables.Read("LieXiMaps", Json.MapLists).MapList;

    private void DNAJsonLoad() =>
        DNAList = tables.FixUp("DNAs", tables.Read("DNAs", Json.DNAlist).dNAs, (gene, row) => gene.Set(row, SkillList, PetList));

    private void DNAWordJsonLoad() =>
        DNALWordist = tables.FixUp("DNAWords", tables.Read("DNAWords", Json.DNAWordlist).dnaWords, (word, row) => word.Set(row));

    private void DropJsonLoad() =>
        DropList = tables.FixUp("Drops", tables.Read("Drops", Json.DropAllList).Drops, (pack, row) => pack.SetUpCD(row));

    /// <summary>Loads the dungeons.</summary>
    private void FuBenJsonLoad() => FuBenList = tables.Read("FuBen", Json.FuBenAllList).allFuBens;

    private void PointJsonLoad()
    {
        FirstPointList = tables.Read("FirstPoint", Json.PointAllList).allPoints;
        LastPointList = tables.Read("LastPoint", Json.PointAllList).allPoints;
        FirstPointList.ForEach(point => point.SG());
        LastPointList.ForEach(point => point.SG());
    }

    /// <summary>Loads the rifts' boss and king teams.</summary>
    private void LieXiJsonLoad()
    {
        var teams = tables.Read("LieXi", Json.LieXiKingAllList);
        LieXiBossList = teams.allLieXiBoss;
        LieXiKingList = teams.allLieXiKing;
    }

    private void GodJsonLoad() => GodList = tables.Read("Gods", Json.GodAllList).allGods;
}
