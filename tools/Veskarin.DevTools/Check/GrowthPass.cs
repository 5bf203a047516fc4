/*
 * Checks that the numbers in the gene, resonance word, blessing point and god tables fit the rules
 * and the tables they refer to. Run walks the tables and hands each row, with its Place, to the
 * Check overload for its type, which reports what it finds through that Place. The overloads keep
 * no state between rows, so their order is free, but some look across tables: a gene counts the
 * pets that name it, and a word is compared with the other words and with the blessings that could
 * multiply its losses.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary>Genes, resonance words, blessing points and gods, row by row.</summary>
internal sealed class GrowthPass(Content content)
{
    /// <summary>
    /// CommonGenes is both the number of common genes, whose ids start at 0, and the first id of an
    /// exclusive gene.
    /// </summary>
    private const int CommonGenes = GeneRules.LastGoldGene + 1, WordLength = GeneRules.WordLength, GodBands = 5;

    /// <summary>Where the bands end that enemies drop their genes from, as their level rises.</summary>
    private static readonly int[] BandEnds =
        [.. Enumerable.Range(1, 100).Select(level => LootRules.GeneBand(level, CommonGenes).End).Distinct()];

    /// <summary>The stat-boosting effects that add a word's hit points, attack or speed again, and the most they may take.</summary>
    private const int WordHpEffect = 14, WordAttEffect = 15, WordSpeedEffect = 16, LargestBlessedLoss = 40;

    public void Run()
    {
        foreach (var (id, (gene, at)) in content.Genes.Index())
        {
            Check(gene, id, at);
        }

        // Row 0 is skipped here, though IdPass still checks its id and name.
        foreach (var (word, at) in content.Words.Skip(1))
        {
            Check(word, at);
        }

        foreach (var (point, at) in content.FirstPoints.Concat(content.LastPoints))
        {
            Check(point, at);
        }

        foreach (var (god, at) in content.Gods)
        {
            Check(god, at);
        }
    }

    private void Check(DNA gene, int id, Place at)
    {
        // Victories draw common genes from bands of ids, and the gene lab fits them by the same bands.
        if (id < CommonGenes)
        {
            // A band's end is exclusive, so a gene whose id equals an end belongs to the next
            // band: with ends at 10 and 20, id 9 gives level 1 and id 10 gives level 2.
            var level = 1 + BandEnds.Count(end => end <= id);
            at.Require(gene.Level == level, nameof(gene.Level), $"the genes of this band have level {level}");
        }

        at.Within(gene.Level, 1, GeneRules.GoldGeneLevel);
        // The comparison binds tighter than the equality, so this demands the flag on exactly the
        // ids from CommonGenes up.
        at.Require(gene.ZhuanShu == id >= CommonGenes, nameof(gene.ZhuanShu), $"exclusive genes begin at row {CommonGenes}");
        if (gene.ZhuanShu)
        {
            var owners = content.Pets.Rows.Count(pet => pet.DNA == id);
            at.Require(owners == 1, nameof(gene.ZhuanShu), $"{owners} species name the gene instead of one");
        }

        if (gene.DNARace == DNA.Race.Skill)
        {
            at.Text(gene.JieShao);
            // What ValueO means depends on the gene's kind: a skill's row here, with ValueT as its
            // slot from 0 to 2, but a pet race in the branch below.
            at.Refers(gene.ValueO, content.Skills);
            at.Within(gene.ValueT, 0, 2);
        }
        else if (gene.DNARace == DNA.Race.Race)
        {
            at.Text(gene.JieShao);
            at.Member<Pet.Race>(gene.ValueO);
        }
    }

    private void Check(DNAWord word, Place at)
    {
        at.Count(word.dnaids, WordLength, WordLength);
        foreach (var (gene, geneAt) in at.Each(word.dnaids))
        {
            geneAt.Refers(gene, content.Genes);
        }

        // The search finds at least the word itself, so the result is not null. SequenceEqual
        // respects order, so the same genes in another order spell a different word.
        var last = content.Words.Rows.FindLast(other => other.dnaids.SequenceEqual(word.dnaids))!;
        at.Require(last == word, nameof(word.dnaids), $"the same genes spell word {last.ID}, which wins");

        // A word's loss of hit points is described as independent, but a gain from its genes would be set against it.
        var offset = word.Hp < 0 && content.Genes.Pick(word.dnaids).Any(gene => gene.Hp > 0);
        at.Require(!offset, nameof(word.Hp), "the word's own genes cancel the loss");
        CheckLoss(word.Hp, nameof(word.Hp), WordHpEffect, at);
        CheckLoss(word.Att, nameof(word.Att), WordAttEffect, at);
        CheckLoss(word.Speed, nameof(word.Speed), WordSpeedEffect, at);
        if (word.DNAWordRace == DNAWord.Race.TianQi)
        {
            at.Member<Skill.Weather>(word.ValueO);
        }
        else if (word.DNAWordRace == DNAWord.Race.ZhuangTai)
        {
            at.Member<Buffrace>(word.ValueO);
        }
    }

    /// <summary>A blessing that multiplies a word's percentage multiplies a loss too.</summary>
    private void CheckLoss(int percent, string field, int effect, Place at)
    {
        // A loss is negative, so its sign is turned before it is multiplied: -10 with a tier of 4
        // gives 40 and passes, with a tier of 5 gives 50 and is reported. A gain yields a negative
        // product for positive tiers and passes.
        var ruins = content.LastPoints.Rows
            .Where(point => point.Kind == Point.GodPointRace.属性提升 && point.EnumValue == effect)
            .SelectMany(point => point.PointLevels)
            .Any(tier => -percent * tier.Value > LargestBlessedLoss);
        at.Require(!ruins, field, $"a blessing makes the loss more than {LargestBlessedLoss}%");
    }

    private void Check(Point point, Place at)
    {
        at.Text(point.GodPointName);
        at.Format(point.GodPointName, arguments: 3);
        at.Member<Point.GodPointRace>(point.PointRaceid);
        at.AtLeast(point.Weight, 1);
        at.NotEmpty(point.PointLevels);
        foreach (var (tier, tierAt) in at.Each(point.PointLevels))
        {
            tierAt.Text(tier.Color);
            tierAt.AtLeast(tier.Weight, 1);
            tierAt.Refers(tier.GodId, content.Gods);
            // Only for a point that grants a skill is the tier's value a row of the skill table;
            // otherwise it is a plain amount.
            if (point.GrantsSkill)
            {
                tierAt.Refers(tier.Value, content.Skills);
            }
        }
    }

    private void Check(God god, Place at)
    {
        // Just these three gods must have exactly GodBands bands; the costs of whatever bands
        // another god has are still checked below.
        if ((Point.GodRace)god.ID is Point.GodRace.Life or Point.GodRace.Battle or Point.GodRace.Speed)
        {
            at.Count(god.upMasks, GodBands, GodBands);
        }

        foreach (var (band, bandAt) in at.Each(god.upMasks))
        {
            bandAt.Count(band.items, 1, 2);
            foreach (var (cost, costAt) in bandAt.Each(band.items))
            {
                costAt.Refers(cost.itemid, content.Items);
                costAt.AtLeast(cost.itemvalue, 1);
            }
        }
    }
}
