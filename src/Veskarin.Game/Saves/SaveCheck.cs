using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.Game.Saves;

/// <summary>
/// Finds out, before anything is built, whether a record can become a game. What loading ignores or repairs passes.
/// </summary>
public sealed class SaveCheck(Catalog catalog)
{
    private const int MostGeneSlots = 4;
    private const string Incomplete = "内容不完整";

    /// <summary>The first thing wrong with a record of the current layout, in the player's words; none when it loads.</summary>
    public string? FaultOf(SaveLoad save) =>
        SharedFault(save)
        ?? Unless(Whole(save.PetZooPet) && Whole(save.dropDiaoLuos) && Whole(save.clubSaves), Incomplete)
        ?? Unless(save.clubSaves.TrueForAll(club => Whole(club.Teams)) && float.IsFinite(save.shijiantime), Incomplete)
        ?? First(save.petSaves, pet => MakeUpFault(pet) ?? BlessingFault(pet) ?? First(pet.Uniques, TraitFault))
        ?? First(save.PetZooPet, MakeUpFault);

    /// <summary>The same for the old layout, of whose pets only a few fields are read, and of some none.</summary>
    public string? FaultOfOld(SaveLoad save) =>
        SharedFault(save) ?? First(OldLayout.Review(save.petSaves).Pets.OfType<PetSave>(), KindFault);

    /// <summary>
    /// A point or tier that does not exist. A reserve pet with one loses its blessings, and the save still loads.
    /// </summary>
    internal string? BlessingFault(PetSave pet) =>
        PointsFault(catalog.FirstPointList, pet.FPointId, pet.FPointLevel)
        ?? PointsFault(catalog.LastPointList, pet.LPointId, pet.LPointLevel);

    private static string? Unless(bool sound, string fault) => sound ? null : fault;

    private static string? Missing(string what, int id, int count) => id >= 0 && id < count ? null : $"不存在的{what} {id}";

    private static bool Whole<T>(List<T> records) where T : class => records.TrueForAll(record => record is not null);

    private static string? First<T>(IEnumerable<T> records, Func<T, string?> faultOf) =>
        records.Select(faultOf).FirstOrDefault(fault => fault is not null);

    /// <summary>A list of fewer than three slots is read as empty slots, and so is a negative entry.</summary>
    private static string? PointsFault(List<Point> table, List<int> ids, List<int> tiers)
    {
        return First(Enumerable.Range(0, HeldPoint.Slots).Where(slot => Filled(ids, slot)), slot =>
            Missing("赐福", ids[slot], table.Count)
            ?? (Filled(tiers, slot) ? Missing("赐福等级", tiers[slot], table[ids[slot]].PointLevels.Count) : null));

        static bool Filled(List<int> slots, int slot) => slots.Count >= HeldPoint.Slots && slots[slot] >= 0;
    }

    private string? SharedFault(SaveLoad save) =>
        Unless(Whole(save.petSaves) && Whole(save.teamSaves) && Whole(save.TaskSaves)
            && float.IsFinite(save.remedytime), Incomplete)
        ?? First(save.TaskSaves, StageFault);

    private string? StageFault(TaskSave task) =>
        catalog.TasKList.ElementAtOrDefault(task.id) is { } record && task.ZhuangTai < (int)TaskUI.ZhuangTai.WanCheng
            ? Missing("任务阶段", task.JieDuan, record.JieDuan.Count)
            : null;

    private string? KindFault(PetSave pet) =>
        Missing("宠物", pet.id, catalog.PetList.Count)
        ?? Missing("成长类型", pet.growup, (int)Pet.GrowUp.None + 1)
        ?? Missing("品质", pet.pinzhi, int.MaxValue);

    private string? MakeUpFault(PetSave pet) =>
        KindFault(pet)
        ?? Unless(pet.DNA.Count <= MostGeneSlots, "基因槽过多")
        ?? First(pet.DNA, gene => gene == PetUI.Empty ? null : Missing("基因", gene, catalog.DNAList.Count))
        ?? (pet.GongMingID > 0 ? Missing("共鸣", pet.GongMingID, catalog.DNALWordist.Count) : null);

    private string? TraitFault(Unique? trait) => trait switch
    {
        null => Incomplete,
        { id: Unique.ReplaceSkill, value1: >= 0 and <= 2 } => Missing("技能", trait.value2, catalog.SkillList.Count),
        _ => null,
    };
}
