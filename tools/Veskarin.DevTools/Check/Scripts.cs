using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>An NPC who fights: the species of the team, and the pack that beating it pays.</summary>
internal sealed record ScriptedFight(string Npc, int[] Team, int? Pack);

/// <summary>What the dialogue scripts and the town's services expect of the tables.</summary>
internal static class Scripts
{
    /// <summary>In the order of the main quest: master k is beaten at stage k + 1.</summary>
    public static readonly ScriptedFight[] Masters =
    [
        new("KuQi", [26, 4, 11], 4),
        new("GangYi", [52, 17, 40], 5),
        new("Ze", [53, 34, 36], 6),
        new("CangXiang", [54, 51, 48], 7),
        new("YanMing", [64, 62, 65], 8),
        new("Yuan", [81, 82, 83], 9),
        new("WuJiang", [111, 112, 113], 10),
        new("Ling", [140, 131, 136], 11),
        new("WuJin", [167, 147, 152], 13),
        new("LingYu", [189, 176, 169], 14),
    ];

    public static readonly ScriptedFight Crocodile = new("EYuXianSheng", [142, 144, 143], 12);

    /// <summary>The fight of the crocodile's key inside a rift.</summary>
    public static readonly ScriptedFight RiftCrocodile = new(Crocodile.Npc, [SpeciesIds.PollutedCrocodile], 18);

    public static readonly ScriptedFight[] Challengers =
    [
        new("FuHuXianSheng", [66, 46, 28], 0),
        new("XinJi", [20, 15, 56], 1),
        new("YeRen", [108, 109], 2),
        new("YeRenKing", [137, 12], 3),
        new("MuZhuang", [SpeciesIds.TrainingDummy], null),
        Crocodile,
    ];

    /// <summary>The species that are fielded under "NoHave/" and must never be owned.</summary>
    public static readonly int[] NoHave = [.. Masters.Select(master => master.Team[0]), 112, 113, 108, 137, .. Crocodile.Team];

    /// <summary>The pets that the story and the redemption codes hand out.</summary>
    public static readonly int[] Gifts =
    [
        SpeciesIds.BlackKitten, SpeciesIds.Piglet, SpeciesIds.ChiefsDog, SpeciesIds.XinBa, SpeciesIds.GrannysCat,
        SpeciesIds.LightDragon, SpeciesIds.Sunflower, SpeciesIds.Greatsword, SpeciesIds.FrostBomb,
    ];

    /// <summary>The species whose gold souls pay for the study skills.</summary>
    public static readonly int[] StudySpecies = [10, 15, 17, 32, 33, 36, 45, 46, 48, 71];

    /// <summary>The NPCs without whom a quest cannot be finished.</summary>
    public static readonly string[] QuestNpcs =
    [
        .. Masters.Select(master => master.Npc), Crocodile.Npc,
        "NaNa", "LaoNaiNai", "XinBa", "WuMingGui", "XinJi", "ShouShangMaoXianZhe", "ShanQuan",
    ];

    /// <summary>By dungeon id.</summary>
    public static readonly string[] DungeonEntrances = ["MiMiJiDi", "ShiLuoChaoXue"];

    /// <summary>By rift id.</summary>
    public static readonly string[] RiftEntrances = ["HanBingLieXi", "HuoYanLieXi", "WangLingLieXi"];

    /// <summary>By task id: how many stages the scripts count on, and which of them only battles can end.</summary>
    public static readonly (int Stages, int[] BattleStages)[] Quests =
    [
        (13, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]), (3, []), (4, [1]), (4, [1]), (4, [1]), (6, [2]),
        (5, [2]), (4, [1]), (6, [3]), (7, []), (5, [2]),
    ];

    /// <summary>The two ingredients of the heat-proof bead that NPCs hand over.</summary>
    public static bool IsHandedOver(int task, int stage, int line) => task == TaskIds.HeatProofBead && stage == 2 && line < 2;
}
