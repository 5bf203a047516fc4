/*
 * Loads the game's tables through one catalog and wraps each in a Table, which pairs every row
 * with the Place where its faults are reported. The places made here carry the same Faults list,
 * so what the loader finds and what the passes add later end up together for ContentCheck to sort
 * and print. The constructor does all the loading, and IsWhole then decides whether the checks
 * that need complete tables may run.
 */
using System.Collections;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>A list of rows. Walking it gives each row with its place.</summary>
internal sealed class Table<T>(Place at, List<T> rows) : IEnumerable<(T Row, Place At)>
{
    public Place At => at;

    public string Name => at.Table;

    public List<T> Rows => rows;

    /// <summary>
    /// An id is a position in the list: with 3 rows, 0 to 2 are valid, while -1 and 3 dangle.
    /// </summary>
    public bool Has(int id) => id >= 0 && id < rows.Count;

    public Place Row(int id) => at.Field($"row {id}");

    /// <summary>The rows with these ids, leaving out the ids that dangle.</summary>
    public IEnumerable<T> Pick(IEnumerable<int> ids) => ids.Where(Has).Select(id => rows[id]);

    public IEnumerator<(T Row, Place At)> GetEnumerator() => rows.Select((row, id) => (row, Row(id))).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>All tables, loaded as far as they can be, and the faults found so far.</summary>
internal sealed class Content
{
    public Content(Assets assets)
    {
        // The initializer of Faults runs before this body, so the loader can already report into
        // it.
        var catalog = new Catalog(assets, Faults.Add);
        PastMaps = Named("Maps", catalog.MapList);
        // Both worlds come through the catalog's one MapList, so the past maps have to be wrapped
        // before this load.
        catalog.MapJsonLoad(Catalog.PresentMaps, today: null);
        PresentMaps = Named("MapsNew", catalog.MapList);

        // The faults of a fix-up name a row; any other means that a table could not be parsed.
        IsWhole = Faults.TrueForAll(fault => fault.Place.StartsWith("row", StringComparison.Ordinal));

        Buffs = Named("Buffs", catalog.BuffList);
        Skills = Named("Skills", catalog.SkillList);
        Pets = Named("Pets", catalog.PetList);
        Tasks = Named("Tasks", catalog.TasKList);
        Rifts = Named("LieXiMaps", catalog.LieXiMapList);
        Genes = Named("DNAs", catalog.DNAList);
        Words = Named("DNAWords", catalog.DNALWordist);
        Packs = Named("Drops", catalog.DropList);
        Dungeons = Named("FuBen", catalog.FuBenList);
        FirstPoints = Named("FirstPoint", catalog.FirstPointList);
        LastPoints = Named("LastPoint", catalog.LastPointList);
        // Bosses and kings share the table name LieXi, so the list name is what tells their faults
        // apart.
        Bosses = Named("LieXi", catalog.LieXiBossList, nameof(LieXiKingAllList.allLieXiBoss));
        Kings = Named("LieXi", catalog.LieXiKingList, nameof(LieXiKingAllList.allLieXiKing));
        Gods = Named("Gods", catalog.GodList);
        Items = Named("Items", catalog.ItemList);
        Offers = Named("ShopOffers", catalog.ShopOffers);
        Quartermaster = Named("Quartermaster", catalog.QuartermasterRows);
        MidStrikes = Named("MidStrikes", catalog.MidStrikes);
    }

    /// <summary>
    /// Passes add to this list after the constructor has set IsWhole, which therefore reflects
    /// loading alone.
    /// </summary>
    public List<TableFault> Faults { get; } = [];

    /// <summary>Every table could be parsed.</summary>
    public bool IsWhole { get; }

    public Table<BuffRace> Buffs { get; }
    public Table<Skill> Skills { get; }
    public Table<Pet> Pets { get; }
    public Table<Task> Tasks { get; }
    public Table<Map> PastMaps { get; }
    public Table<Map> PresentMaps { get; }
    public Table<Map> Rifts { get; }
    public Table<DNA> Genes { get; }
    public Table<DNAWord> Words { get; }
    public Table<Drop> Packs { get; }
    public Table<FuBen> Dungeons { get; }
    public Table<Point> FirstPoints { get; }
    public Table<Point> LastPoints { get; }
    public Table<LieXiTeam> Bosses { get; }
    public Table<LieXiTeam> Kings { get; }
    public Table<God> Gods { get; }
    public Table<ItemRecord> Items { get; }
    public Table<ShopOffer> Offers { get; }
    public Table<QuartermasterRow> Quartermaster { get; }
    public Table<MidStrike> MidStrikes { get; }

    /// <summary>The maps of both worlds, without the rifts.</summary>
    public IEnumerable<(Map Row, Place At)> WorldMaps => PastMaps.Concat(PresentMaps);

    /// <summary>
    /// Row numbers start again at 0 with the kings, so a team is identified by its Place, not by
    /// its index in this sequence.
    /// </summary>
    public IEnumerable<(LieXiTeam Row, Place At)> RiftTeams => Bosses.Concat(Kings);

    private Table<T> Named<T>(string table, List<T> rows, string list = "") => new(new Place(Faults, table, list), rows);
}
