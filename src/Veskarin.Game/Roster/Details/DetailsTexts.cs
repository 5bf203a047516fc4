/*
 * Composes display strings from a pet, a skill or a species and keeps no changing state.
 * OfferingNames also settles which items are offerings, since both Offerings and OfferingName work
 * from its order and length.
 */
using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The composed texts of the details screen and the atlas.</summary>
public static class DetailsTexts
{
    /// <summary>By growth type.</summary>
    private static readonly string[] GrowthNames = ["憨厚", "狂暴", "迅捷", "均衡", "坦诚", "可爱", "壮实", "莽撞", "英勇", "灵敏"];

    /// <summary>By item, from <see cref="ItemIds.BlessingStone"/> on.</summary>
    private static readonly string[] OfferingNames =
    [
        "赐福", "改造", "增幅", "理想", "追忆", "映射", "信仰生命", "生命赐福", "信仰战争",
        "战争赐福", "信仰迅捷", "迅捷赐福", "剥离", "忆境剥离", "映射剥离", "精准理想", "崇高理想", "强效增幅",
    ];

    /// <summary>
    /// The 18 names stand for 18 consecutive items, so a name inserted in the middle shifts those
    /// after it.
    /// </summary>
    public static IEnumerable<int> Offerings => Enumerable.Range(ItemIds.BlessingStone, OfferingNames.Length);

    /// <summary>None for an item that is no offering.</summary>
    public static string? OfferingName(int item) => OfferingNames.ElementAtOrDefault(item - ItemIds.BlessingStone);

    /// <summary>
    /// The growth line is left out if not asked for, or if the type has no name.
    /// </summary>
    public static string Quality(PetUI pet, bool withGrowth) => "品质：" + Qualities.Name(pet.GetPinZhi())
        + (withGrowth && GrowthName(pet.GrowUp) is { } growth ? "\n特性：" + growth : "");

    public static string Skill(Skill skill) => $"<size=35>{skill.SkillName}</size>\n{skill.MiaoShu}\n冷却时间：{skill.CD}回合";

    /// <summary>
    /// Month counts from 0, so 0 prints as 1. A year below 1 gives the undated sentence.
    /// </summary>
    public static string Introduction(PetUI pet) => pet.Pet.JianJie + (pet.Year < 1
        ? "\n你很久很久以前在Holmbrack大陆遇见了它"
        : $"\n你在{pet.Year}年{pet.Month + 1}月{pet.Day}日的{(pet.World == PetUI.MetInRift ? "跟寒冰世界联通的空间裂隙" : "Holmbrack大陆")}遇见了它");

    /// <summary>
    /// Base attack prints both figures doubled: 7 of 20 reads 14/40, but 7/20 as final attack.
    /// </summary>
    public static string Potentials(PetUI pet) =>
        (pet.HasFinalAttackPotential
            ? $"攻击潜力：{pet.AttUp}/{pet.AttUpMax}（最终攻击）"
            : $"攻击潜力：{2 * pet.AttUp}/{2 * pet.AttUpMax}（基础攻击）")
        + $"\n生命潜力：{pet.HpUp}/{pet.HpUpMax}（基础生命）\n速度潜力：{pet.SpeedUp}/{pet.SpeedUpMax}（基础速度）";

    /// <summary>One line for each point, up to the first empty slot of either list. A point's name ends its own line.</summary>
    public static string Blessings(PetUI pet, List<Skill> skills)
    {
        // The point's name is itself a format string: {0} is the colour, {1} the value, {2} the
        // skill at that index, blank if there is none.
        return string.Concat(Unbroken(pet.FirstPoints).Concat(Unbroken(pet.LastPoints)).Select(held => string.Format(
            "<color={0}>" + held.Point.GodPointName + "</color>",
            held.Tier.Color, held.Value, skills.ElementAtOrDefault(held.Value)?.SkillName)));

        // Slots 0, 1, 3 yield the first two, as 3 stands at index 2. Each list counts from 0, so a
        // gap in one does not shorten the other.
        static IEnumerable<HeldPoint> Unbroken(IEnumerable<HeldPoint> points) => points.TakeWhile((held, i) => held.Slot == i);
    }

    /// <summary>
    /// Needs at least three skills. A negative DNA marks a species without an exclusive skill and
    /// must not reach the list as an index.
    /// </summary>
    public static string Atlas(Pet species, Catalog catalog) =>
        $"{species.Way}\n生命：{species.Hp:G7}  攻击：{species.Att:G7}  速度：{species.Speed:G7}"
        + (species.DNA < 0 ? "" : "\n专属技能：" + catalog.SkillList[catalog.DNAList[species.DNA].ValueO].SkillName)
        + $"\n一技能：{species.Skills[0].SkillName}\n二技能：{species.Skills[1].SkillName}\n三技能：{species.Skills[2].SkillName}"
        + "\n可能的特性：" + string.Concat(species.growUp.Select(type => "\u00a0" + GrowthName(type)));

    private static string? GrowthName(Pet.GrowUp type) => GrowthNames.ElementAtOrDefault((int)type);
}
