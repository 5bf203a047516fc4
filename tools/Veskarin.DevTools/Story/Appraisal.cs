using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Rules of thumb for how strong somebody is. A pet's might is its hit points times what it deals in a round;
/// in a row of duels, the side with the greater sum tends to win.
/// </summary>
public static class Appraisal
{
    private const int GrownLevel = 20;

    private const float WorthOfASlot = 0.06f;

    /// <summary>What trained potentials add to a pet whose intimacy has opened them.</summary>
    private const float WorthOfPotentials = 1.5f;

    /// <summary>One strike of a skill before the race chart, with its chance of a miss and the rounds that it takes.</summary>
    public static float Strike(Skill skill, EnemyStats user, int targetHp)
    {
        var percents = (skill.AttRatio * user.Att) + (skill.SpeedRatio * user.Speed) + (skill.PlayerHpRatio * user.Hp)
            + (skill.EnemyHpRatio * targetHp);
        var rounds = skill.Double ? 2 : skill.OneAtt ? Math.Max(1, skill.ContinuedValue) : 1;
        return skill.Enemys ? percents / 100f * Math.Min(skill.Hit, 100) / 100 / rounds : 0;
    }

    public static float Strikes(Skill skill) => (skill.MinValue + skill.MaxValue) / 2f;

    public static float Might(PetUI pet) => Might(pet.Pet.Skills, new EnemyStats(pet.Hp, pet.Att, pet.Speed));

    public static float MightLeft(PetUI pet) => Might(pet) * pet.HpNow / pet.Hp;

    /// <summary>The might that a pet will have once it is grown.</summary>
    public static float Promise(PetUI pet) =>
        Might(pet.Pet.Skills, EnemyStats.Of(pet.Pet, GrownLevel, pet.GetPinZhi(), pet.Grow))
        * (1 + (WorthOfASlot * pet.DNASlot.Length)) * (pet.Love >= PetDetailsScreen.DeepLove ? WorthOfPotentials : 1);

    /// <summary>The might that a pet of a species that the player does not own will have once it is grown.</summary>
    public static float Promise(Pet species, Notebook notes) => Might(species, GrownLevel, notes);

    /// <summary>The might of an ordinary wild team whose pets are of these species, at that level.</summary>
    public static float Might(IReadOnlyCollection<Pet> species, int level, Notebook notes) =>
        EnemyTeam.Slots * species.Average(wild => Might(wild, level, notes));

    /// <summary>A species that the player does not own fights with the skills that the notebook knows of it.</summary>
    private static float Might(Pet species, int level, Notebook notes) =>
        Might(notes.SkillsOf(species.name, species.race), EnemyStats.Of(species, level, (int)PetUI.Quality.Good, GrowthVector.Of(Pet.GrowUp.BB)));

    /// <summary>The first skill has no cool-down and stands in for any weaker one. A quick pet gets more blows in.</summary>
    private static float Might(IReadOnlyList<Skill> skills, EnemyStats stats)
    {
        var blows = skills.Select(skill => skill.HpRatio ? 0 : Strike(skill, stats, stats.Hp) * Strikes(skill)).ToArray();
        var initiative = 0.5f + ((float)stats.Speed / (stats.Speed + stats.Att));
        return stats.Hp * blows.Average(blow => Math.Max(blow, blows[0])) * initiative;
    }
}
