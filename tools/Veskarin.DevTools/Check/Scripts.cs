using Veskarin.Game.Core;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary>An NPC who fights: the species of the team, and the pack that beating it pays.</summary>
internal sealed record ScriptedFight(string Npc, int[] Team, int? Pack)
{
    public static ScriptedFight Of(string npc, ScriptedTeam team) =>
        new(npc, [.. team.Pets.Select(pet => pet.ID).Distinct()], team.Pack);
}

/// <summary>What the dialogue scripts and the town's services expect of the tables.</summary>
internal static class Scripts
{
    /// <summary>In the order of the main quest: master k is beaten at stage k + 1.</summary>
    public static readonly ScriptedFight[] Masters = [.. Master.All.Select(master => ScriptedFight.Of(master.Key, master.Rematch))];

    public static readonly ScriptedFight[] Challengers =
        [.. Challenger.All.Select(npc => ScriptedFight.Of(npc.Key, npc.Team)), ScriptedFight.Of("MuZhuang", PlaceActions.Dummies)];

    public static readonly ScriptedFight Crocodile = Challengers.Single(fight => fight.Npc == Challenger.EYuXianSheng.Key);

    /// <summary>The fight of the crocodile's key inside a rift.</summary>
    public static readonly ScriptedFight RiftCrocodile = ScriptedFight.Of(Crocodile.Npc, Game.World.Challengers.PollutedCrocodile);

    /// <summary>The species that are fielded under "NoHave/" and must never be owned.</summary>
    public static readonly int[] NoHave =
    [
        .. Master.All.Select(master => master.Rematch).Concat(Challenger.All.Select(npc => npc.Team))
            .SelectMany(team => team.Pets).Where(pet => pet.fanzuobi == ScriptedTeam.NoHave).Select(pet => pet.ID),
    ];

    /// <summary>The pets that the story and the redemption codes hand out.</summary>
    public static readonly int[] Gifts =
    [
        SpeciesIds.BlackKitten, SpeciesIds.Piglet, SpeciesIds.ChiefsDog, SpeciesIds.XinBa, SpeciesIds.GrannysCat,
        SpeciesIds.LightDragon, SpeciesIds.Sunflower, SpeciesIds.Greatsword, SpeciesIds.FrostBomb,
    ];

    /// <summary>The species whose gold souls pay for the study skills.</summary>
    public static readonly int[] StudySpecies =
    [
        .. StudySkill.All.SelectMany(skill => skill.Cost)
            .Where(material => material.Code.Kind == RewardKind.GoldSouls).Select(material => material.Code.Index).Order(),
    ];

    /// <summary>The NPCs without whom a quest cannot be finished.</summary>
    public static readonly string[] QuestNpcs =
    [
        .. Masters.Select(master => master.Npc), Crocodile.Npc,
        "NaNa", "LaoNaiNai", "XinBa", "WuMingGui", "XinJi", "ShouShangMaoXianZhe", "ShanQuan",
    ];

    /// <summary>By task id: how many stages the scripts count on, and which of them only battles can end.</summary>
    public static readonly (int Stages, int[] BattleStages)[] Quests =
    [
        (13, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]), (3, []), (4, [1]), (4, [1]), (4, [1]), (6, [2]),
        (5, [2]), (4, [1]), (6, [3]), (7, []), (5, [2]),
    ];

    /// <summary>The two ingredients of the heat-proof bead that NPCs hand over.</summary>
    public static bool IsHandedOver(int task, int stage, int line) => task == TaskIds.HeatProofBead && stage == 2 && line < 2;
}
