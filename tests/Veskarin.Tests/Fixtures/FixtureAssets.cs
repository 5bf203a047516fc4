using System.Text.Json;
using Veskarin.Game.Core;

namespace Veskarin.Tests.Fixtures;

/// <summary>
/// A plain world for tests, independent of the shipped tables. Every id that the code names exists, and nothing has
/// a special rule until a test gives it one. Change rows before the game starts, and through the fields that a table
/// holds (<c>RaceText</c>, not <c>race</c>): they reach the game as JSON.
/// </summary>
public sealed class FixtureAssets() : Assets(Shipped.Root)
{
    /// <summary>The only wild species of every map. It always drops whatever a side quest counts.</summary>
    public const int WildSpecies = 0;

    /// <summary>The currency of the shop's offers.</summary>
    public const int Medal = 17;

    private static readonly int[] MasterLeads = [26, 52, 53, 54, 64, 81, 111, 140, 167, 189];

    private static readonly string[][] MapNpcs =
    [
        ["NaNa", "MuZhuang", "Holmbrack", "XueZhe"],
        ["KuQi", "XinBa"],
        ["LaoNaiNai", "MiMiJiDi"],
        ["GangYi", "ShanQuan", "FuHuXianSheng"],
        ["Ze", "ShouShangMaoXianZhe", "EYuXianSheng"],
        ["WuMingGui"],
        ["CangXiang"],
        ["YanMing", "XinJi"],
        ["Yuan"],
        ["WuJiang", "Ling", "YeRen", "YeRenKing"],
        ["WuJin"],
        ["LingYu", "ShiLuoChaoXue"],
    ];

    /// <summary>Effects that do nothing, except that an undead pet's last round is a doom.</summary>
    public List<BuffRace> Buffs { get; } = Rows(106, id => new BuffRace
    {
        BuffID = id,
        BuffName = $"效果{id}",
        Buffrace = id == BuffIds.DeadRevival ? nameof(Buffrace.必死) : nameof(Buffrace.None),
        youhai = (int)YouHai.None,
    });

    /// <summary>Single strikes of 100% attack, without race or cooldown, that always hit.</summary>
    public List<Skill> Skills { get; } = Rows(384, id => new Skill
    {
        ID = id,
        SkillName = $"技能{id}",
        Enemys = true,
        AttRatio = 100,
        Hit = 100,
        MinValue = 1,
        MaxValue = 1,
    });

    /// <summary>No race, factors of 3, growth HH, skills 0, 1 and 2. All but the masters' leads are collectable.</summary>
    public List<Pet> Pets { get; } = Rows(246, id => new Pet
    {
        id = id,
        name = $"宠物{id}",
        EnglishName = $"Species{id}",
        Att = 3,
        Hp = 3,
        Speed = 3,
        GROWUP = "HH",
        Size = 240,
        Skill1 = 0,
        Skill2 = 1,
        Skill3 = 2,
        FS = !MasterLeads.Contains(id),
        Light = true,
        Way = "野外",
    });

    /// <summary>The real stage counts. Every counted line needs one item, which always drops.</summary>
    public List<Task> Tasks { get; } =
    [
        Quest(TaskIds.Main, 13, [.. MasterLeads.Select((lead, i) => (i + 1, Counted(lead)))]),
        Quest(TaskIds.ApprenticeGifts, 3),
        Quest(TaskIds.GirlsBell, 4, (1, Counted(WildSpecies))),
        Quest(TaskIds.WildCats, 4, (1, Counted(WildSpecies))),
        Quest(TaskIds.AlchemistsCreation, 4, (1, Counted(WildSpecies))),
        Quest(TaskIds.GhostsMemory, 6, (2, Counted(WildSpecies))),
        Quest(TaskIds.GeneStrengthening, 5, (2, Counted(WildSpecies))),
        Quest(TaskIds.Evolution, 4, (1, Counted(WildSpecies))),
        Quest(TaskIds.InjuredAdventurer, 6, (3, Counted(WildSpecies))),
        Quest(TaskIds.CrocodilesCourtship, 7),
        Quest(TaskIds.HeatProofBead, 5, (2, Counted(-1, chance: 0)), (2, Counted(-1, chance: 0)), (2, Counted(WildSpecies))),
    ];

    /// <summary>Always clear, two regions, wild pets of level index + 1, all NPCs in the first region.</summary>
    public List<Map> Maps { get; } = World("地图");

    /// <summary>As <see cref="Maps"/>, with the three rift entrances in the second region of map 0.</summary>
    public List<Map> MapsNew { get; } = World("新地图", "HanBingLieXi", "HuoYanLieXi", "WangLingLieXi");

    /// <summary>Rift k calls up boss k and king k. Its quartermaster pays one of each kind, then items.</summary>
    public List<Map> LieXiMaps { get; } = Rows(3, id =>
    {
        var rift = Area(id, $"裂隙{id}", ["Ze", "EYuXianSheng"], []);
        (rift.None, rift.Rain, rift.LightingRain, rift.Wind) = (id, id + 1, id, id + 1);
        rift.BuffIdList = [96, 97];
        rift.JunXuGuan = [-1, -2, 20, 21, 22, 23, .. Rows(6, row => RewardCode.Of(RewardKind.Item, 20 + row).Code)];
        return rift;
    });

    /// <summary>+10% attack each, in the level bands that victories draw from. Gene 49 is exclusive, but nobody's yet.</summary>
    public List<DNA> DNAs { get; } =
    [
        .. Rows(49, id => new DNA
        {
            ID = id,
            DNAName = $"基因{id}",
            Att = 10,
            Level = id switch { < 3 => 1, < 9 => 2, < 19 => 3, < 35 => 4, _ => 5 },
        }),
        new() { ID = 49, DNAName = "专属基因", DNARaceStr = "Skill", ValueO = 3, Level = 5, ZhuanShu = true },
    ];

    /// <summary>Word k is four copies of gene k and gives +10% HP; word 0 is the empty one.</summary>
    public List<DNAWord> DNAWords { get; } = Rows(27, id => id == 0
        ? new DNAWord()
        : new DNAWord { ID = id, DNAWordName = $"共鸣{id}", dnaids = [id, id, id, id], Hp = 10, PreFix = $"共鸣{id}的" });

    /// <summary>Daily packs that always pay 100 pet experience.</summary>
    public List<Drop> Drops { get; } = Rows(19, id => new Drop
    {
        DropId = id,
        DropName = $"礼包{id}",
        upcd = "Day",
        DropItems = [new() { wight = 100, teamID = RewardCode.Of(RewardKind.PetExp).Code, value = 100 }],
    });

    /// <summary>Two stages: a free choice, then one fight. They pay packs 15 and 16.</summary>
    public List<FuBen> FuBens { get; } = Rows(2, id => new FuBen
    {
        ID = id,
        NAME = $"副本{id}",
        LiBao = 15 + id,
        JieDuans =
        [
            new() { FuBenTeams = [new() { Direct = 1, TeamName = "岔路", Pets = [new(), new(), new()] }] },
            new() { FuBenTeams = [new() { TeamName = "守卫", Pets = Enemies() }], DuiHua = ["让路"], DuiHuaRen = ["守卫"] },
        ],
    });

    /// <summary>Stat boosts 0 to 3 as general points, then one point for each of gods 1 to 3.</summary>
    public List<Point> FirstPoints { get; } = Points(firstEffect: 0);

    /// <summary>Stat boosts 4 to 7 as general points, then one point for each of gods 1 to 3.</summary>
    public List<Point> LastPoints { get; } = Points(firstEffect: 4);

    public List<LieXiTeam> LieXiBosses { get; } = RiftTeams("首领");

    public List<LieXiTeam> LieXiKings { get; } = RiftTeams("君主");

    /// <summary>All at level 0; every band costs one blessing stone.</summary>
    public List<God> Gods { get; } = Rows(7, id => new God
    {
        ID = id,
        GodName = $"神{id}",
        upMasks = Rows(5, _ => new GodLeveUpMask { items = [new() { itemid = ItemIds.BlessingStone, itemvalue = 1 }] }),
    });

    public List<ItemRecord> Items { get; } =
        Rows(38, id => new ItemRecord { ID = id, ItemName = $"物品{id}", JieShao = "一件物品" });

    /// <summary>One fusion stone for ten medals.</summary>
    public List<ShopOffer> ShopOffers { get; } =
        [new() { Ecpend = 10, Currency = Medal, teamID = RewardCode.Of(RewardKind.Item, ItemIds.FusionStone).Code, value = 1 }];

    /// <summary>Row k needs 250 × (k + 1) contribution.</summary>
    public List<QuartermasterRow> QuartermasterRows { get; } =
        Rows(12, row => new QuartermasterRow { value = 10, god = 1, gongxian = 250 * (row + 1) });

    public List<MidStrike> MidStrikes { get; } = [];

    /// <summary>Texts served in place of a table, by its name. Null makes the table missing.</summary>
    public Dictionary<string, string?> Texts { get; } = [];

    public override byte[] ReadTable(string name)
    {
        if (Texts.TryGetValue(name, out var text))
        {
            return System.Text.Encoding.UTF8.GetBytes(text ?? throw new FileNotFoundException(name));
        }

        object root = name switch
        {
            "Buffs" => new BuffRaceList { buffRaces = Buffs },
            "Skills" => new SkillALLList { skillRaces = Skills },
            "Pets" => new PetAllList { petRaces = Pets },
            "Tasks" => new TaskList { taskRaces = Tasks },
            "Maps" => new MapLists { MapList = Maps },
            "MapsNew" => new MapLists { MapList = MapsNew },
            "LieXiMaps" => new MapLists { MapList = LieXiMaps },
            "DNAs" => new DNAlist { dNAs = DNAs },
            "DNAWords" => new DNAWordlist { dnaWords = DNAWords },
            "Drops" => new DropAllList { Drops = Drops },
            "FuBen" => new FuBenAllList { allFuBens = FuBens },
            "FirstPoint" => new PointAllList { allPoints = FirstPoints },
            "LastPoint" => new PointAllList { allPoints = LastPoints },
            "LieXi" => new LieXiKingAllList { allLieXiBoss = LieXiBosses, allLieXiKing = LieXiKings },
            "Gods" => new GodAllList { allGods = Gods },
            "Items" => new ItemTable { Items = Items },
            "ShopOffers" => new ShopOfferTable { Offers = ShopOffers },
            "Quartermaster" => new QuartermasterTable { Rows = QuartermasterRows },
            "MidStrikes" => new MidStrikeTable { MidStrikes = MidStrikes },
            _ => throw new FileNotFoundException(name),
        };
        return JsonSerializer.SerializeToUtf8Bytes(root, root.GetType(), TableJson.Default);
    }

    private static List<T> Rows<T>(int count, Func<int, T> row) => [.. Enumerable.Range(0, count).Select(row)];

    private static SuoXuWuPin Counted(int species, int chance = 100) =>
        new() { miaoshu = "收集", wupinname = "信物", value = 1, enemy = species, chance = chance };

    private static Task Quest(int id, int stages, params (int Stage, SuoXuWuPin Line)[] counted) => new()
    {
        ID = id,
        NAME = $"任务{id}",
        JieDuan = Rows(stages, stage => new JIEduan
        {
            WuPin = [.. counted.Where(c => c.Stage == stage).Select(c => c.Line)
                .DefaultIfEmpty(new() { miaoshu = $"阶段{stage}" })],
        }),
    };

    private static List<Map> World(string name, params string[] riftEntrances)
    {
        var maps = Rows(MapNpcs.Length, id => Area(id, name + id, MapNpcs[id], id == 0 ? riftEntrances : []));
        (maps[7].Task, maps[7].TaskStr) = (TaskIds.GhostsMemory, "生者止步");
        (maps[10].QianZhi, maps[10].BaoJing) = (TaskIds.HeatProofBead, "太热了");
        return maps;
    }

    private static Map Area(int id, string name, params string[][] npcsByRegion) => new()
    {
        id = id,
        Name = name,
        MinLevel = id + 1,
        MaxLevel = id + 2,
        None = 1,
        MapImage = "JiaoWai",
        FightImage = "JiaoWai",
        QuYu = ["东区", "西区"],
        PetWights = Rows(2, region => new PetWight { id = WildSpecies, wight = 10, tianqi = PetWight.AnyWeather, quyu = region }),
        NPCS = [.. npcsByRegion.Select(keys => new QuYuNPC { nPCLists = [.. keys.Select(Npc)] })],
    };

    private static NPCList Npc(string key) => new() { English = key, Name = key };

    private static List<FuBenPet> Enemies() => Rows(3, _ => new FuBenPet { ID = WildSpecies, Level = 1 });

    private static List<LieXiTeam> RiftTeams(string name) =>
        Rows(3, id => new LieXiTeam { ID = id, TeamName = name + id, DiaoLuo = 17, Pets = Enemies() });

    private static List<Point> Points(int firstEffect) => Rows(7, id => new Point
    {
        PointID = id,
        GodPointName = $"赐福{firstEffect}-{id} +{{1}}",
        EnumValue = firstEffect + id % 4,
        Weight = 10,
        PointLevels = Rows(2, tier => new PointLevel
        {
            Value = 10 * (tier + 1),
            Weight = 10,
            GodId = Math.Max(0, id - 3),
            Color = "green",
        }),
    });
}
