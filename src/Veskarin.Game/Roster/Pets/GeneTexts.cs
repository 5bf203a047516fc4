using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>What genes, words and slots say about themselves.</summary>
public static class GeneTexts
{
    public static string OnSlot(DNA gene) => Effect(gene, "级品质（最高可提升2级品质）");

    /// <summary>As the gene's tile in the warehouse has it.</summary>
    public static string OnTile(DNA gene) => Effect(gene, "级品质（最高可提升至传说）");

    /// <summary>Empty for a pet without a word.</summary>
    public static string Resonance(PetUI pet) => pet.HasWord ? "激活共鸣：" + pet.dnaWord.DNAWordName : "";

    /// <summary>
    /// A word's stat lines, without its description. A loss is said as a fall by its size, never as a negative rise;
    /// a loss of hit points is taken apart from every gain and lowers healing by as much.
    /// </summary>
    public static string Bonuses(DNAWord word) =>
        Signed("攻击", word.Att)
        + (word.Hp < 0 ? $"生命降低{-word.Hp}%(独立)\n回复降低{-word.Hp}%\n" : Signed("生命", word.Hp))
        + Signed("速度", word.Speed);

    private static string Signed(string stat, int percent) => percent switch
    {
        > 0 => $"{stat}增加{percent}%\n",
        < 0 => $"{stat}降低{-percent}%\n",
        _ => "",
    };

    private static string Effect(DNA gene, string qualityLine) =>
        Line("攻击增加", gene.Att) + Line("生命增加", gene.Hp) + Line("速度增加", gene.Speed) + gene.DNARace switch
        {
            DNA.Race.Skill or DNA.Race.Race => gene.JieShao,
            DNA.Race.Level => $"提升{gene.ValueO}等级（可超过最大等级上限）" + (gene.ValueT == 0 ? "" : $"\n提升{gene.ValueT}{qualityLine}"),
            _ => "",
        };

    private static string Line(string what, int percent) => percent == 0 ? "" : $"{what}{percent}%\n";
}
