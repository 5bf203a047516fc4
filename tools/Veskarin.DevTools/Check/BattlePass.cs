/*
 * Checks effects, skills, species and mid-strikes for values and references that contradict each
 * other. Run goes through the tables and picks a Check overload by row type; the one for a species
 * also checks each of its evolution rules. Faults are raised through the Place that comes with
 * each row, so they name the row or nested entry at fault.
 */
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>Status effects, skills and species, row by row.</summary>
internal sealed class BattlePass(Content content)
{
    /// <summary>
    /// Codes 4 to 6 are the conditional ones; 3 is the lowest code allowed in a script that opens
    /// with one of them.
    /// </summary>
    private const int RandomSkill = 3, LastAiCode = 6;

    public void Run()
    {
        foreach (var (buff, at) in content.Buffs)
        {
            Check(buff, at);
        }

        foreach (var (skill, at) in content.Skills)
        {
            Check(skill, at);
        }

        foreach (var (pet, at) in content.Pets)
        {
            Check(pet, at);
        }

        foreach (var (strike, at) in content.MidStrikes)
        {
            at.Refers(strike.Species, content.Pets);
            foreach (var (slot, slotAt) in at.Each(strike.Slots))
            {
                slotAt.Within(slot, 0, 2);
            }
        }
    }

    private static void Check(Skill skill, Place at)
    {
        at.Text(skill.MiaoShu);
        at.AtLeast(skill.CD, 0);
        at.AtLeast(skill.MaxValue, skill.MinValue);
        // A skill counts as damaging when its five ratios add up to more than zero; only then, and
        // if it is aimed at enemies, must it have a minimum value and an accuracy.
        var damages = skill.AttRatio + skill.SpeedRatio + skill.EnemyHpRatio + skill.PlayerHpRatio + skill.OldDamageRatio > 0;
        if (skill.Enemys && damages)
        {
            at.AtLeast(skill.MinValue, 1);
            at.Require(skill.Hit > 0, nameof(skill.Hit), "an attack needs an accuracy: a pet has none of its own");
        }

        // The target also says whom a purifying skill purifies.
        var wantsEffect = skill.Double || skill.BuffTar != BuffTar.None;
        // A purifying skill with a target, no Double and BuffID -1 passes, since its target serves
        // the purifying. With Double set as well, it must name an effect.
        var mayLackEffect = !wantsEffect || (skill.JingHua && !skill.Double);
        at.Require(mayLackEffect || skill.BuffID >= 0, nameof(skill.BuffID), "the skill applies an effect but names none");
        // The converse of the rule above: an effect id of 0 or more needs Double or a target, or
        // it would reach nobody.
        at.Require(wantsEffect || skill.BuffID < 0, nameof(skill.BuffMubiao), "nobody receives the skill's effect");
    }

    private void Check(BuffRace buff, Place at)
    {
        at.Text(buff.MiaoShu);
        // The description of a 格挡 effect is formatted with one argument, that of the other kinds
        // with two.
        at.Format(buff.MiaoShu, arguments: buff.Buffraces == Buffrace.格挡 ? 1 : 2);
        at.Member<YouHai>(buff.youhai);
        if (buff.MoreBuff != BuffRace.NoSequel)
        {
            at.Refers(buff.MoreBuff, content.Buffs);
        }

        if (buff.Buffraces == Buffrace.免疫)
        {
            // For 免疫 this number is read as a member of Pet.Race, so it has to be a defined one.
            at.Member<Pet.Race>(buff.BaiFenBi);
        }

        at.Require(
            buff.BuffID != BuffIds.DeadRevival || buff.Buffraces == Buffrace.必死,
            nameof(buff.Buffrace),
            "must be 必死, or an undead pet never falls");
    }

    private void Check(Pet pet, Place at)
    {
        at.Text(pet.JianJie);
        at.AtLeast(pet.Size, 1);
        at.Require(!pet.growUp.Contains(Pet.GrowUp.None), nameof(pet.GROWUP), "None is no growth type");
        // A DNA of -1 means no gene and skips both checks.
        if (pet.DNA != -1)
        {
            at.Refers(pet.DNA, content.Genes);
            // All holds for an empty pick, so an unknown gene is left to the reference check above
            // and not reported here as not exclusive.
            at.Require(content.Genes.Pick([pet.DNA]).All(gene => gene.ZhuanShu), nameof(pet.DNA), "the gene is not exclusive");
        }

        // A script that opens with a conditional code is read from its start every round, and has no fixed slots.
        var lowestCode = pet.AiL is [> RandomSkill, ..] ? RandomSkill : 0;
        // A script of 4, 1 has a lowest code of 3, so its 1 is a fault; 3, 1 opens without a
        // condition and may go down to 0.
        foreach (var code in pet.AiL)
        {
            at.Field(nameof(pet.Ai)).Within(code, lowestCode, LastAiCode);
        }

        foreach (var (rule, ruleAt) in at.Each(pet.PetEvolutions))
        {
            Check(rule, ruleAt);
        }
    }

    private void Check(PetEvolution rule, Place at)
    {
        at.Refers(rule.petid, content.Pets);
        // The kind of evolution decides what value means: an item, a partner species, a phase
        // counted from 0, a number from 1 to 100, or otherwise a number of at least 1.
        switch (rule.evolution)
        {
            case Pet.Evolution.Item:
                at.Refers(rule.value, content.Items);
                break;
            case Pet.Evolution.Fit:
                at.Refers(rule.value, content.Pets);
                break;
            case Pet.Evolution.Time:
                at.Within(rule.value, 0, Climate.Phases - 1);
                break;
            case Pet.Evolution.Radnom:
                at.Within(rule.value, 1, 100);
                break;
            default:
                at.AtLeast(rule.value, 1);
                break;
        }
    }
}
