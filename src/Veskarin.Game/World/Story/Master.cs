/*
 * Holds ten opponents as data: two teams each, the words said after a defeat and the maps that
 * those words open. Masters.Talk reads an entry and picks the part to use by the main quest's
 * stage, while DuiHua registers one script for each entry of All under its Key. Static
 * initializers run in textual order, so the entries must stay declared above All, or it would be
 * filled with nulls.
 */
using Veskarin.Game.Core;
using static Veskarin.Game.Core.Pet.GrowUp;
using static Veskarin.Game.Roster.PetUI.Quality;
using static Veskarin.Game.World.ScriptedTeam;

namespace Veskarin.Game.World;

/// <summary>One of the ten masters whose approval the main quest asks for.</summary>
/// <param name="Stage">The main quest's stage at which this master is to be beaten.</param>
/// <param name="Key">The NPC key.</param>
public sealed record Master(int Stage, string Key, string Name)
{
    /// <summary>
    /// Spoken by masters 1 to 4; masters 5 to 7 use PraiseOfAPeer, and 8 and 9 use Nod.
    /// </summary>
    private const string PraiseOfAnElder = "年轻人，你果然是一个出色的冒险者。";
    private const string PraiseOfAPeer = "冒险者，你果然是一个出色的冒险者。";
    private const string Nod = "你好，冒险者！";

    /// <summary>
    /// The rematch raises the companions from Immortality to Legend as well as to level 30. Pack is
    /// Stage + 3 up to master 8 (here 4) and Stage + 4 for the last two (13 and 14).
    /// </summary>
    public static readonly Master KuQi = new(1, nameof(KuQi), "小宠物大师库奇")
    {
        FirstFight = new([Boss(26, 5, Legend, PP), Common(4, 5, Immortality, HP), Common(11, 5, Immortality, HH)]),
        Rematch = new([Boss(26, 30, Legend, PP), Common(4, 30, Legend, HP), Common(11, 30, Legend, HH)], Pack: 4),
        Praise = PraiseOfAnElder,
        Hint = ["偷偷告诉你哦，出了村子一直往西走就是西部荒野。听说强盗在那里修了一座秘密基地，我的小家伙们都不敢靠近呢。"],
        Reveals = [MapIds.Wilds],
    };

    /// <summary>
    /// RematchNeeds is not set, so it falls back to Reveals: even at main stage 9 the rematch waits
    /// until the coast is shown on the map.
    /// </summary>
    public static readonly Master GangYi = new(2, nameof(GangYi), "野兽大师刚毅")
    {
        FirstFight = new([Boss(52, 8, Legend, PP), Common(17, 8, Immortality, PP), Common(40, 8, Immortality, PP)]),
        Rematch = new([Boss(52, 30, Legend, PP), Common(17, 30, Immortality, PP), Common(40, 30, Immortality, PP)], Pack: 5),
        Praise = PraiseOfAnElder,
        Hint = ["守望农场东边就是希望海岸，那可真是一个充满希望的地方呀。"],
        Reveals = [MapIds.Coast],
    };

    /// <summary>
    /// Inside a rift this master speaks under RiftName and only reports the progress there, so
    /// neither the fights nor the side quest can be reached in it.
    /// </summary>
    public static readonly Master Ze = new(3, nameof(Ze), "水栖大师泽")
    {
        FirstFight = new([Boss(53, 12, Legend, PP), Common(34, 12, Immortality, PP), Common(36, 12, Immortality, PP)]),
        Rematch = new([Boss(53, 30, Legend, PP), Common(34, 30, Legend, PP), Common(36, 30, Legend, PP)], Pack: 6),
        Praise = PraiseOfAnElder,
        Hint = ["顺着海风往南走吧。穿过无尽平原就是御风山脉，运气好的话，你会在山道上遇见飞行大师苍响。"],
        Reveals = [MapIds.Plain, MapIds.WindMountains],
        RiftName = "泽",
    };

    /// <summary>
    /// The hint speaks of the cemetery but reveals nothing, since the nameless ghost's task shows
    /// that map. RematchNeeds has to name it outright: the fallback would be the empty Reveals, and
    /// the rematch would not wait for the cemetery.
    /// </summary>
    public static readonly Master CangXiang = new(4, nameof(CangXiang), "飞行大师苍响")
    {
        FirstFight = new([Boss(54, 15, Legend, PP), Common(51, 15, Immortality, SS), Common(48, 15, Immortality, SS)]),
        Rematch = new([Boss(54, 30, Legend, PP), Common(51, 30, Immortality, SS), Common(48, 30, Immortality, SS)], Pack: 7),
        FirstRefusal = "冒险者，想要获挑战我你得拿出全力才行！",
        Praise = PraiseOfAnElder,
        Hint =
        [
            "从天上往下看，无尽平原的西边有一片终年不散的雾，雾底下就是大墓地。",
            "亡灵大师闫明最喜欢待在那里。真搞不懂他，连一丝风都没有的地方有什么好的！",
            "不过那里可不是想去就能去的。得不到通灵之地的认可，就算插上翅膀也飞不进去。",
        ],
        RematchNeeds = [MapIds.Cemetery],
    };

    /// <summary>
    /// QuestGivers.WuMingGui reads this stage too: the ghost's task cannot start before main stage
    /// 5, so a new number here moves that start as well.
    /// </summary>
    public static readonly Master YanMing = new(5, nameof(YanMing), "亡灵大师闫明")
    {
        FirstFight = new([Boss(64, 16, Legend, PS), Common(62, 16, Immortality, HP), Common(65, 16, Immortality, HP)]),
        Rematch = new([Boss(64, 30, Legend, PS), Common(62, 30, Legend, HP), Common(65, 30, Legend, HP)], Pack: 8),
        Praise = PraiseOfAPeer,
        Hint = ["（怎么感觉刚才怪怪的被什么东西附体了一样。。。）啊，你好Brenwick师，你在找魔法大师源吗？他一直在东边的魔力山谷里修行。"],
        Reveals = [MapIds.MagicValley],
        RiftName = "闫明",
    };

    public static readonly Master Yuan = new(6, nameof(Yuan), "魔法大师源")
    {
        FirstFight = new([Boss(81, 20, Legend, PP), Common(82, 20, Immortality, SS), Common(83, 20, Immortality, HH)]),
        Rematch = new([Boss(81, 30, Legend, PP), Common(82, 30, Legend, SS), Common(83, 30, Legend, HH)], Pack: 9),
        Praise = PraiseOfAPeer,
        Hint = ["据我推算，翻过御风山脉再渡海南下，极远处有一座孤岛。人形大师武江和机械大师零都住在那座岛上。"],
        Reveals = [MapIds.Island],
    };

    /// <summary>
    /// All three enemies are bosses, so each gets the NoHave model folder. Without Reveals there is
    /// no map to wait for, and the rematch depends on the main stage alone.
    /// </summary>
    public static readonly Master WuJiang = new(7, nameof(WuJiang), "人形大师武江")
    {
        FirstFight = new([Boss(111, 25, Legend, HH), Boss(112, 25, Legend, SS), Boss(113, 25, Legend, HH)]),
        Rematch = new([Boss(111, 30, Legend, HH), Boss(112, 30, Legend, SS), Boss(113, 30, Legend, HH)], Pack: 10),
        Praise = PraiseOfAPeer,
        Hint = ["机械大师就在遗迹区，去挑战他吧。"],
    };

    public static readonly Master Ling = new(8, nameof(Ling), "机械大师零")
    {
        FirstFight = new([Boss(140, 28, Legend, SS), Common(131, 28, Legend, SS), Common(136, 28, Legend, PP)]),
        Rematch = new([Boss(140, 30, Legend, SS), Common(131, 30, Legend, SS), Common(136, 30, Legend, PP)], Pack: 11),
        Praise = Nod,
        Hint = ["你好，冒险者，灼热峡谷就在魔力山谷的南侧，哪里充满了热浪，一般人是进入不了的。"],
        Reveals = [MapIds.ScorchingCanyon],
    };

    public static readonly Master WuJin = new(9, nameof(WuJin), "元素大师吴烬")
    {
        FirstFight = new([Boss(167, 30, Legend, HH), Common(147, 35, Legend, HH), Common(152, 35, Legend, HH)]),
        Rematch = new([Boss(167, 35, Legend, HH), Common(147, 40, Legend, HH), Common(152, 40, Legend, HH)], Pack: 13),
        Praise = Nod,
        Hint = ["只剩最后一位了，别让这股火气凉下来！御风山脉往西是巨龙峡谷，龙类大师灵羽常在那里现身。"],
        Reveals = [MapIds.DragonCanyon],
        RiftName = "吴烬",
    };

    /// <summary>
    /// Needs no praise or hint, because neither can be reached: the rematch opens at Math.Max(9, 10
    /// + 1) = 11 with no map required, which is the very first stage after the first fight.
    /// </summary>
    public static readonly Master LingYu = new(10, nameof(LingYu), "龙类大师灵羽")
    {
        FirstFight = new([Boss(189, 30, Legend, PP), Common(176, 30, Legend, HH), Common(169, 30, Legend, HH)]),
        Rematch = new([Boss(189, 37, Legend, PP), Common(176, 37, Legend, HH), Common(169, 37, Legend, HH)], Pack: 14),
    };

    /// <summary>In the order of the main quest.</summary>
    public static IReadOnlyList<Master> All { get; } = [KuQi, GangYi, Ze, CangXiang, YanMing, Yuan, WuJiang, Ling, WuJin, LingYu];

    /// <summary>
    /// Fought only while the main stage equals Stage. The entries leave its Pack null, so only the
    /// rematch names a reward pack.
    /// </summary>
    public required ScriptedTeam FirstFight { get; init; }

    public required ScriptedTeam Rematch { get; init; }

    /// <summary>Words the first fight's refusal differently from the other masters.</summary>
    public string? FirstRefusal { get; init; }

    /// <summary>What the master mostly says once beaten.</summary>
    public string Praise { get; init; } = "";

    /// <summary>The pages that the master now and then says instead.</summary>
    public string[] Hint { get; init; } = [];

    /// <summary>The maps that the hint shows the way to.</summary>
    public int[] Reveals { get; init; } = [];

    /// <summary>The maps that must be known before a rematch, so that the hint cannot be missed.</summary>
    public int[] RematchNeeds { get => field ?? Reveals; init; }

    /// <summary>The name under which the master keeps watch in a rift.</summary>
    public string? RiftName { get; init; }
}
