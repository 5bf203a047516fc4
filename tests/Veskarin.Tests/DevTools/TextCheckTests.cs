/*
 * Tests that the content check compares the texts of effects, genes, items and skills with the
 * numbers and flags behind them. Each entry of Cases names a row, a method that arranges it, one
 * change, and words that the report must contain. The single test runs the check twice for each
 * entry, before and after the change, on tables built for that entry alone. The helpers at the end
 * give the prefix by which a row's reports are found and write the arranged records.
 */
using Veskarin.DevTools.Check;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

/// <summary>
/// Each case makes one row's text agree with its record, then changes a single field of the record or a single word of
/// the text, and expects the row to be reported. The plain fixture has faults of its own, so only the row is looked at.
/// </summary>
public class TextCheckTests
{
    /// <summary>
    /// Row numbers in the fixture's tables: Rend, Shell, Crack and Ward are effects, Dragon and
    /// Exclusive are genes, Flurry and Blunt are skills. A number used with the wrong table would
    /// look for reports on another row.
    /// </summary>
    private const int Rend = 40, Shell = 41, Crack = 42, Ward = 43, Dragon = 45, Exclusive = 49, Flurry = 100, Blunt = 101;

    /// <summary>
    /// Each part rests on a field that Rending sets: {0} on GongJiLi, 野兽 on BuffAttribute, 降低20% on
    /// a Speed of -20, and 可叠加 on youhai. The cases replace one of these words, so a word altered
    /// here must be altered there too, or the replacement finds nothing and the case is missed.
    /// </summary>
    private const string RendText = "每回合受到{0}点野兽伤害，速度降低20%，可叠加。";

    /// <summary>
    /// Row is the start of the expected report and Report a part of the same line. For example,
    /// Rending sets Speed to -20 to match 速度降低20%; the change to 20 turns the sign, and the report
    /// must say that Speed does not give those words. The change may also lie in another table than
    /// the row: raising DamageMore of an effect from 40 to 45 must be reported on the gene whose
    /// text still says 40%.
    /// </summary>
    private static readonly (string Row, Action<FixtureAssets> Arrange, Action<FixtureAssets> Change, string Report)[] Cases =
    [
        // The tooltip of an effect, as the battle composes it.
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].MiaoShu = RendText.Replace("{0}", "20"), "writes the points of 撕裂 by hand"),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].youhai = (int)YouHai.None, "says \"，可叠加\""),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].BuffAttribute = "Dead", "but its BuffAttribute is Dead"),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].Speed = 20, "\"速度降低20%\" of 撕裂, which its Speed does not give"),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].Field = true, "should say \"换宠后仍留在场上\""),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].MoreBuff = Shell, "but its MoreBuff gives \"结束后效果412回合\""),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].Buffrace = "回血", "should say \"每回合回复\" of 撕裂"),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].MiaoShu = RendText.Replace("野兽", "元素"), "says 元素 of the damage"),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].MiaoShu = RendText.Replace("降低", "提高"), "\"速度提高20%\" of 撕裂"),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].MiaoShu = RendText.Replace("，可叠加", ""), "should say \"，可叠加\""),
        (Effect(Rend), Rending, tables => tables.Buffs[Rend].MiaoShu = "2回合后" + RendText, "says \"2回合\" of 撕裂"),
        (Effect(Shell), Shelled, tables => tables.Buffs[Shell].ADD = 30, "0 makes 硬壳 add nothing to the damage taken"),
        (Effect(Shell), Shelled, tables => tables.Buffs[Shell].MiaoShu = "每次少受{0}点伤害。", "not as the {1} that the battle fills in"),
        (Effect(Crack), Cracked, tables => tables.Buffs[Crack].GongJiLi = 0, "0 makes 裂痕 add nothing to the damage taken"),
        (Effect(Crack), Cracked, tables => tables.Buffs[Crack].MiaoShu = "每次多受{1}点伤害。", "not as the {0} that the battle fills in"),
        (Effect(Crack), Cracked, tables => tables.Buffs[Crack].ADD = -20, "says nothing for \"每次少受N点伤害\" of 裂痕"),
        (Effect(Ward), Warded, tables => tables.Buffs[Ward].BaiFenBi = (int)Pet.Race.Dead, "but its kind and BaiFenBi make it 亡灵"),
        (Effect(Ward), Warded, tables => tables.Buffs[Ward].MiaoShu = "不受水栖属性的伤害。", "keeps off the damage of 水栖"),
        (Effect(Ward), Warded, tables => tables.Buffs[Ward].Buffrace = "回血", "keeps off the damage of 元素, but its kind"),
        (Effect(Shell), Shelled, tables => tables.Buffs[Shell].MiaoShu = "每次少受{1}点伤害，受伤2次后解除。", "for \"受伤N次后解除\""),

        // A gene's text: the skill it grants and the race it gives.
        (Gene(Exclusive), Owned, tables => tables.DNAs[Exclusive].JieShao = "宠物5专属，一技能变为【技能3】：\n造成120%攻击的伤害。", "leave it empty"),
        (Gene(Exclusive), Owned, tables => tables.DNAs[Exclusive].JieShao = "宠物6专属，一技能变为【技能3】：\n造成100%攻击的伤害。", "leave it empty"),
        (Gene(Dragon), Draconic, tables => tables.DNAs[Dragon].ValueO = (int)Pet.Race.Dead, "but race Dead makes it"),
        (Gene(Dragon), Draconic, tables => tables.Buffs[BuffIds.DragonFury].DamageMore = 45, "伤害提高45%"),
        (Gene(Dragon), Draconic, tables => tables.DNAs[Dragon].JieShao = "种族变为龙类：对面的宠物因任何伤害降到半血以下时，伤害提高50%，直到下回合结束", "伤害提高40%"),

        // What an item says of the shop, a giver, a building and the altar.
        (Item(ItemIds.FusionStone), Stocked, tables => tables.ShopOffers[0].teamID++, "no offer pays it"),
        (Item(FixtureAssets.Medal), Stocked, tables => tables.ShopOffers[0].Currency = ItemIds.TalentPotion, "no offer is priced in it"),
        (Item(ItemIds.TalentPotion), Stocked, tables => tables.Drops[0].DropItems[0].teamID++, "礼包0 has it"),
        (Item(ItemIds.MagicStone), Stocked, tables => tables.Items[ItemIds.MagicStone].JieShao = "建造进化区需要四颗。", "but it costs 3"),
        (Item(ItemIds.SunStone), Stocked, tables => tables.Items[ItemIds.SunStone].JieShao = "建造基因区要用到它。", "which costs none of it"),
        (Item(ItemIds.BlessingStone), Stocked, tables => tables.Items[ItemIds.BlessingStone].JieShao = "祭品。祭坛等级不超过31级时不会消耗。", "but FreeUpTo is 30"),
        (Item(ItemIds.GhostStone), Stocked, tables => tables.Items[ItemIds.GhostStone].JieShao = "战胜野兽宠物领头的队伍后偶尔掉落。", "over a 野兽 lead"),
        (Item(ItemIds.ThunderStone), Stocked, tables => tables.Items[ItemIds.ThunderStone].JieShao = "下雪天战斗胜利后偶尔掉落。", "after a victory 下雪天"),
        (Item(ItemIds.FullMoonStone), Stocked, tables => tables.Items[ItemIds.FullMoonStone].JieShao = "天快亮时战斗胜利后偶尔掉落。", "after a victory 天快亮"),
        (Item(ItemIds.LifeEssence), Stocked, tables => tables.Items[ItemIds.LifeEssence].JieShao = "祭品。出自裂隙1的首领与君主。", "whose bosses and kings never pay it"),
        (Item(ItemIds.GeneFragment), Stocked, tables => tables.Items[ItemIds.GeneFragment].JieShao = "分解基因得到的碎片。", "should say \"可以在基因商店兑换通用基因\""),

        // A skill's crit chance, as the player's pet rolls it.
        (Skill(Flurry), Striking, tables => tables.Skills[Flurry].MaxValue = 5, "when the action comes to 5 strikes or more"),
        (Skill(Flurry), Striking, tables => tables.Skills[Flurry].SpeedValue = true, "and SpeedValue allow"),
        (Skill(Flurry), Striking, tables => tables.Skills[Flurry].NoUp = true, "for NoUp keeps them from striking critically"),
        (Skill(Flurry), Striking, tables => tables.Skills[Flurry].Crit = 100, "should say \"必定暴击\""),
        (Skill(Flurry), Striking, tables => tables.Skills[Flurry].MiaoShu = "造成100%攻击的伤害，必定暴击。", "says \"必定暴击\", which the record does not do"),
        (Skill(Flurry), Striking, tables => tables.Skills[Flurry].MiaoShu = "造成100%攻击的伤害，暴击伤害翻倍。", "in words that no field backs"),
        (Skill(Blunt), Blunting, tables => tables.Skills[Blunt].NoUp = false, "says \"不会暴击\", which the record does not do"),
        (
            Skill(Blunt), Blunting, tables => tables.MidStrikes.Add(new() { Species = 7, Slots = [0] }),
            "the species' strike in the middle of the clip may still be critical"),
    ];

    [Fact]
    public void Every_single_change_of_a_record_or_its_text_is_reported()
    {
        // An entry counts as missed in two ways: its row was reported before the change, so that
        // the arranged text was not sound, or no report on the row afterwards holds the expected
        // words. The first guards against a case that passes because of a fault it did not make.
        var missed = Cases.Where(@case =>
        {
            // New tables for each entry keep one entry's change from reaching the next.
            var tables = new FixtureAssets();
            @case.Arrange(tables);
            // This must be settled before the change, since both runs read the same tables.
            var sound = !ContentCheck.Run(tables).Any(report => report.StartsWith(@case.Row, StringComparison.Ordinal));
            @case.Change(tables);
            var reports = ContentCheck.Run(tables);
            return !sound || !reports.Any(report => report.StartsWith(@case.Row, StringComparison.Ordinal) && report.Contains(@case.Report));
        });

        // The selection kept only the entries, so the tables are built again to print what was
        // reported in place of the expected words. When nothing was missed, none of this runs.
        Assert.Empty(missed.Select(@case =>
        {
            var tables = new FixtureAssets();
            @case.Arrange(tables);
            @case.Change(tables);
            return $"{@case.Row} {@case.Report} | " + string.Join(" | ", ContentCheck.Run(tables).Where(report => report.StartsWith(@case.Row, StringComparison.Ordinal)));
        }));
    }

    /// <summary>
    /// The comma closes the number, so that row 4 does not also match the reports of row 40. The
    /// three prefixes below do the same for their own tables.
    /// </summary>
    private static string Effect(int row) => $"Buffs.json, row {row},";

    private static string Gene(int row) => $"DNAs.json, row {row},";

    private static string Item(int row) => $"Items.json, row {row},";

    private static string Skill(int row) => $"Skills.json, row {row},";

    private static void Rending(FixtureAssets tables)
    {
        // GongJiLi is set to 20 so that the first case can write 20 into the text: the number is
        // then right, and only its being written by hand is at fault.
        var rend = tables.Buffs[Rend];
        (rend.BuffName, rend.Buffrace, rend.BuffAttribute, rend.youhai) = ("撕裂", "流血", "Beast", (int)YouHai.DieJiaYouHai);
        (rend.GongJiLi, rend.Speed, rend.MiaoShu) = (20, -20, RendText);
    }

    private static void Shelled(FixtureAssets tables)
    {
        // A negative ADD lessens the damage taken and goes with 少受 and {1}; a positive one adds to
        // it and goes with 多受 and {0}, as in Cracked. Turning the sign to 30 therefore makes the
        // text wrong, and so does swapping the placeholder.
        var shell = tables.Buffs[Shell];
        (shell.BuffName, shell.ADD, shell.MiaoShu) = ("硬壳", -30, "每次少受{1}点伤害。");
    }

    /// <summary>Adds a fifth of the placer's attack to every blow the carrier takes.</summary>
    private static void Cracked(FixtureAssets tables)
    {
        // The positive ADD needs a GongJiLi above zero beside it, for one case sets that to 0 and
        // expects to hear that the effect adds nothing.
        var crack = tables.Buffs[Crack];
        (crack.BuffName, crack.Buffrace, crack.ADD, crack.GongJiLi, crack.MiaoShu) = ("裂痕", "破甲", 20, 20, "每次多受{0}点伤害。");
    }

    private static void Warded(FixtureAssets tables)
    {
        // Two fields carry the claim together: Buffrace makes it an immunity, and BaiFenBi holds
        // the race as a number. The cases change each alone, and then the race named in the text.
        var ward = tables.Buffs[Ward];
        (ward.BuffName, ward.Buffrace, ward.BaiFenBi, ward.MiaoShu) = ("元素免疫", "免疫", (int)Pet.Race.Element, "不受元素属性的伤害。");
    }

    /// <summary>Species 5 owns the exclusive gene, which grants it skill 3 in its first slot.</summary>
    private static void Owned(FixtureAssets tables)
    {
        // The gene's own text is left as the fixture has it, and the cases write one in. The first
        // names the right species but 120% where the skill says 100%; the second has the right
        // percentage but names species 6.
        tables.Pets[5].DNA = Exclusive;
        tables.Skills[3].MiaoShu = "造成100%攻击的伤害。";
    }

    private static void Draconic(FixtureAssets tables)
    {
        // The 40% in the gene's text is backed by this effect and not by a field of the gene, so
        // the two have to be kept equal.
        tables.Buffs[BuffIds.DragonFury].DamageMore = 40;
        var gene = tables.DNAs[Dragon];
        (gene.DNARaceStr, gene.ValueO, gene.JieShao) = ("Race", (int)Pet.Race.Dragon, "种族变为龙类：对面的宠物因任何伤害降到半血以下时，伤害提高40%，直到下回合结束");
    }

    /// <summary>The shop sells the fusion stone for medals, and the first pack pays the talent potion.</summary>
    private static void Stocked(FixtureAssets tables)
    {
        // The offer behind this text and the next is the fixture's own first one, which pays this
        // stone and is priced in medals. The cases change that offer and leave the texts alone.
        tables.Items[ItemIds.FusionStone].JieShao = "大师商店还有存货。";
        tables.Items[FixtureAssets.Medal].JieShao = "可以在大师商店兑换奖励。";
        // A drop holds a reward code, not a bare item number, so the code is made from the kind
        // and the item. One case adds 1 to it, and the pack no longer has the potion.
        tables.Drops[0].DropItems[0].teamID = RewardCode.Of(RewardKind.Item, ItemIds.TalentPotion).Code;
        tables.Items[ItemIds.TalentPotion].JieShao = "礼包0里有。";
        tables.Items[ItemIds.MagicStone].JieShao = "建造进化区需要三颗。";
        // This text claims nothing, so the row is sound until a case writes in a building that
        // costs none of the stone.
        tables.Items[ItemIds.SunStone].JieShao = "一件物品";
        tables.Items[ItemIds.BlessingStone].JieShao = "祭品。祭坛等级不超过30级时不会消耗。";
        tables.Items[ItemIds.GeneFragment].JieShao = "分解基因得到的碎片，可以在基因商店兑换通用基因。";
        // The rift, the race of the lead, the weather and the hour in these four texts agree with
        // what pays each item. The cases keep the sentence and swap just that word, such as 裂隙1
        // for 裂隙0.
        tables.Items[ItemIds.LifeEssence].JieShao = "祭品。出自裂隙0的首领与君主。";
        tables.Items[ItemIds.GhostStone].JieShao = "战胜亡灵宠物领头的队伍后偶尔掉落。";
        tables.Items[ItemIds.ThunderStone].JieShao = "雷暴天战斗胜利后偶尔掉落。";
        tables.Items[ItemIds.FullMoonStone].JieShao = "刚入夜时战斗胜利后偶尔掉落。";
    }

    private static void Striking(FixtureAssets tables)
    {
        // Crit backs the 20% in the text, but only as long as the other fields let the chance
        // count: cases that set MaxValue, SpeedValue or NoUp leave Crit at 20 and must still be
        // reported.
        var skill = tables.Skills[Flurry];
        (skill.SkillRace, skill.Crit, skill.MiaoShu) = ("Kid", 20, "造成100%攻击的伤害，暴击率提高20%。");
    }

    private static void Blunting(FixtureAssets tables)
    {
        var skill = tables.Skills[Blunt];
        (skill.SkillRace, skill.NoUp, skill.MiaoShu) = ("Kid", true, "造成100%攻击的伤害；不会暴击，不受增伤与虚弱影响。");
        // Ties the skill to the first slot of species 7. The last case adds a middle strike for
        // that species and slot 0, which can bear on this skill only through this link.
        tables.Pets[7].Skill1 = Blunt;
    }
}
