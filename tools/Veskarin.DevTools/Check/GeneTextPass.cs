using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.DevTools.Check.Phrases;

namespace Veskarin.DevTools.Check;

/// <summary>
/// Holds every gene's text, as its tile and its slot show it, to its record: the stat bonuses, the levels and quality
/// steps, the skill that it grants in its slot to its species, and the race that it gives with that race's traits in
/// battle.
/// </summary>
internal sealed class GeneTextPass(Content content)
{
    public void Run()
    {
        foreach (var (gene, at) in content.Genes)
        {
            Check(gene, at.Field(nameof(gene.JieShao)));
        }
    }

    private void Check(DNA gene, Place at)
    {
        foreach (var (text, where) in new[] { (GeneTexts.OnTile(gene), "tile"), (GeneTexts.OnSlot(gene), "slot") })
        {
            // The quality line's own limit in brackets is no step of the gene's.
            var rest = text.Replace("（最高可提升2级品质）", "", StringComparison.Ordinal);
            Stated(ref rest, "攻击增加N%", gene.Att, nameof(gene.Att), $"the gene's {where}", at);
            Stated(ref rest, "生命增加N%", gene.Hp, nameof(gene.Hp), $"the gene's {where}", at);
            Stated(ref rest, "速度增加N%", gene.Speed, nameof(gene.Speed), $"the gene's {where}", at);
            var level = gene.DNARace == DNA.Race.Level;
            Stated(ref rest, "提升N等级", level ? gene.ValueO : 0, nameof(gene.ValueO), $"the gene's {where}", at);
            Stated(ref rest, "提升N级品质", level ? gene.ValueT : 0, nameof(gene.ValueT), $"the gene's {where}", at);
            var described = gene.DNARace is DNA.Race.Skill or DNA.Race.Race;
            at.Require(!described || text.EndsWith(gene.JieShao, StringComparison.Ordinal), "", $"the gene's {where} does not show its description");
        }

        if (gene.DNARace == DNA.Race.Skill && content.Skills.Has(gene.ValueO) && gene.ValueT is >= 0 and <= 2)
        {
            var owner = gene.ZhuanShu ? content.Pets.Rows.Find(pet => pet.DNA == gene.ID) : null;
            var wanted = DNA.SkillText(owner, gene.ValueT, content.Skills.Rows[gene.ValueO]);
            at.Require(
                gene.JieShao == wanted,
                "",
                $"says \"{Flat(gene.JieShao)}\", but skill {gene.ValueO} in slot {gene.ValueT} makes it \"{Flat(wanted)}\": leave it empty and the game writes it");
        }
        else if (gene.DNARace == DNA.Race.Race && Enum.IsDefined((Pet.Race)gene.ValueO))
        {
            var race = (Pet.Race)gene.ValueO;
            var wanted = Traits(race) is { } traits ? $"种族变为{Races.Word(race)}：{traits}" : null;
            at.Require(wanted is not null, nameof(gene.ValueO), $"the gene texts have no words for what race {race} does in battle");
            at.Require(wanted is null || gene.JieShao == wanted, "", $"says \"{gene.JieShao}\", but race {race} makes it \"{wanted}\"");
        }
    }

    /// <summary>What a race does in battle, with the battle's own numbers; null for a race that no gene gives yet.</summary>
    private string? Traits(Pet.Race race) => race switch
    {
        Pet.Race.Dragon when content.Buffs.Has(BuffIds.DragonFury) =>
            $"对面的宠物因任何伤害降到半血以下时，伤害提高{content.Buffs.Rows[BuffIds.DragonFury].DamageMore}%，直到下回合结束",
        Pet.Race.Dead => "受到致命伤后仍能再战一回合",
        Pet.Race.Mechanics => $"每场战斗首次倒下时以{Rounding.ToInt(HitPoints.MechanicsRevivalShare * 100)}%生命重启",
        Pet.Race.God => $"受到的有属性伤害{(RaceChart.Resisted == 0.5f ? "减半" : $"降低{Rounding.ToInt((1 - RaceChart.Resisted) * 100)}%")}",
        _ => null,
    };

    private static string Flat(string text) => text.Replace("\n", "\\n", StringComparison.Ordinal);
}
