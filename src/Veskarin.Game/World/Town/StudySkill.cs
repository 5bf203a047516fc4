using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>Something that the adventure master teaches or builds, once and for good.</summary>
/// <param name="Handler">The name of its button.</param>
/// <param name="Verb">To learn or to build.</param>
public sealed record StudySkill(string Handler, string Verb, string Name, string Icon, string Benefit, params Material[] Cost)
{
    private const string Learn = "学习", Build = "建造";

    /// <summary>Shows the quality of a battle's enemies.</summary>
    public static readonly StudySkill StudyDongCha = new(
        nameof(StudyDongCha), Learn, "洞察之眼", "Ui/Search", "战斗中能看出对手的品质",
        Material.GoldSoul(SpeciesIds.WindUpDuck),
        Material.GoldSoul(SpeciesIds.LilyPadFrog),
        Material.GoldSoul(SpeciesIds.PrairieWolfCub))
    {
        IsKnown = studies => studies.DongChaZhiYan,
        Teach = studies => studies.DongChaZhiYan = true,
    };

    /// <summary>Shows the quality and god mark of a wild team's lead on its card.</summary>
    public static readonly StudySkill MaxStudyDongCha = new(
        nameof(MaxStudyDongCha), Learn, "观察之眼", "Ui/Map", "野外一眼看出领头宠物的品质和印记",
        Material.GoldSoul(SpeciesIds.RedClawCrab),
        Material.GoldSoul(SpeciesIds.BlueShieldCrab),
        Material.GoldSoul(SpeciesIds.ScarletSongbird))
    {
        IsKnown = studies => studies.MaxDongChaZhiYan,
        Teach = studies => studies.MaxDongChaZhiYan = true,
    };

    /// <summary>Shows a pet's growth type in its details.</summary>
    public static readonly StudySkill StudyXueShi = new(
        nameof(StudyXueShi), Learn, "宠物学识", "Ui/Study", "在宠物详情里看到它的成长特性",
        Material.GoldSoul(SpeciesIds.LittlePeacock),
        Material.GoldSoul(SpeciesIds.ClamOtter),
        Material.GoldSoul(SpeciesIds.GoldSpotLeopard))
    {
        IsKnown = studies => studies.ChongWuXueShi,
        Teach = studies => studies.ChongWuXueShi = true,
        Known = "已学习野兽学识",
    };

    /// <summary>Opens the gene lab.</summary>
    public static readonly StudySkill StudyJiYin = new(
        nameof(StudyJiYin), Build, "基因区", "Ui/Gene", "在宠物基地为宠物镶嵌基因",
        Material.GoldSoul(SpeciesIds.BlueWisp),
        Material.Item(ItemIds.ForgettingPotion, 100),
        Material.PetExp(1000))
    {
        IsKnown = studies => studies.JiYinGongCheng,
        Teach = studies => studies.JiYinGongCheng = true,
        AfterTask = TaskIds.GeneStrengthening,
    };

    /// <summary>Opens the evolution lab.</summary>
    public static readonly StudySkill StudyJinHua = new(
        nameof(StudyJinHua), Build, "进化区", "Ui/Evolve", "在宠物基地让宠物进化、融合",
        Material.Item(ItemIds.MagicStone, 3),
        Material.Item(ItemIds.FusionStone, 1),
        Material.PetExp(2000))
    {
        IsKnown = studies => studies.JingHuaRongHe,
        Teach = studies => studies.JingHuaRongHe = true,
        AfterTask = TaskIds.Evolution,
    };

    public static IReadOnlyList<StudySkill> All { get; } = [StudyDongCha, MaxStudyDongCha, StudyXueShi, StudyJiYin, StudyJinHua];

    public required Func<StudySkills, bool> IsKnown { get; init; }

    public required Action<StudySkills> Teach { get; init; }

    /// <summary>The toast for whoever asks for it again.</summary>
    public string Known { get; init; } = $"已{Verb}{Name}";

    /// <summary>The task that must be complete before it is offered.</summary>
    public int? AfterTask { get; init; }
}
