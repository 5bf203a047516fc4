/*
 * Checks the numbers that a pet's level, quality, potentials, word and points lead to, and the
 * prices of intimacy and levels. The pets come from a Kennel, at level 10 with 350 HP, 50 attack
 * and 30 speed unless a test says otherwise. Fields set by hand take effect only when UpData works
 * the stats out again; Kennel.Bless makes that call itself after it has added a point.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.Game.Core.Point.GodPointRace;

namespace Veskarin.Tests.Roster;

public class PetStatsTests
{
    /// <summary>
    /// Each quality step adds a tenth of the base. Level 5 has bases of 225, 35 and 15, which one
    /// step turns into the halves named below. In the third row the pet's own 3 steps and 2 of the
    /// extra ones make 350 × 1.5 = 525. Extra levels compound instead: 725 × 1.065³ is 875.8, hence
    /// 876.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0, 350, 50, 30)]
    [InlineData(5, 1, 0, 0, 248, 38, 16)] // 247.5, 38.5 and 16.5 go to the even neighbour
    [InlineData(10, 3, 0, 3, 525, 75, 45)] // only two quality steps count
    [InlineData(25, 0, 3, 0, 876, 115, 91)] // the bases of level 25, times 1.065 cubed
    public void Level_and_quality_give_the_stats(
        int level, int quality, int moreLevel, int moreQuality, int hp, int att, int speed)
    {
        var pet = new Kennel().Pet(level, quality);
        (pet.MoreLevel, pet.MorePinZhi) = (moreLevel, moreQuality);
        pet.UpData(true);
        Assert.Equal((hp, att, speed), (pet.Hp, pet.Att, pet.Speed));
    }

    [Fact]
    public void Potentials_that_a_mutation_left_below_zero_make_no_stat_negative()
    {
        var pet = new Kennel().Pet(level: 1);
        (pet.HpUp, pet.AttUp, pet.SpeedUp) = (-150, -40, -40);
        // Each potential outweighs its base at level 1. HP stops at 1 and not at 0, while attack
        // and speed may reach 0.
        pet.UpData(true);
        Assert.Equal((1, 0, 0), (pet.Hp, pet.Att, pet.Speed));
    }

    [Fact]
    public void A_health_malus_is_cut_off_in_whole_numbers_and_the_attack_potential_counts_twice_without_a_word()
    {
        var kennel = new Kennel();
        // Gene 0 gives both pets 10% attack. Without a word the result is (50 + 2 × 10) × 1.1 =
        // 77; with one it is 50 × 1.1 + 10 = 65. The HP is 351 less 30%, or 245.7, and the
        // fraction is dropped where rounding would give 246.
        var (plain, worded) = (kennel.Pet(genes: [0]), kennel.Pet(genes: [0], word: 1));
        (plain.MoreHP, plain.HpUp, plain.AttUp, worded.AttUp) = (-30, 1, 10, 10);
        plain.UpData(true);
        worded.UpData(true);
        Assert.Equal((245, 77, 65), (plain.Hp, plain.Att, worded.Att));
    }

    // The pet has +20% attack, +10% HP and +50% speed, all from its word: 385, 60 and 45 without a point.
    [Theory]
    [InlineData(true, 0, 495, 60, 45)]
    [InlineData(true, 1, 385, 180, 45)]
    [InlineData(true, 2, 385, 60, 195)]
    [InlineData(true, 3, 385, 160, 45)]
    [InlineData(true, 4, 385, 60, 45)]
    [InlineData(false, 0, 385, 60, 45)]
    [InlineData(false, 4, 735, 60, 45)]
    [InlineData(false, 5, 385, 110, 45)]
    [InlineData(false, 6, 385, 60, 75)]
    [InlineData(false, 7, 385, 120, 45)]
    [InlineData(false, 8, 455, 60, 45)]
    [InlineData(false, 9, 560, 60, 45)]
    [InlineData(false, 10, 385, 65, 45)]
    [InlineData(false, 11, 385, 85, 45)]
    [InlineData(false, 12, 385, 60, 48)]
    [InlineData(false, 13, 385, 60, 51)]
    [InlineData(false, 14, 3885, 60, 45)]
    [InlineData(false, 15, 385, 1060, 45)]
    [InlineData(false, 16, 385, 60, 1545)]
    public void A_stat_point_acts_from_its_own_list_and_only_in_the_present(bool first, int effect, int hp, int att, int speed)
    {
        var kennel = new Kennel(tables => (tables.DNAWords[1].Att, tables.DNAWords[1].Speed) = (20, 50));
        var pet = kennel.Pet(word: 1);
        // Some points add before the percentages and some after: effect 1 of the first list gives
        // (50 + 100) × 1.2 = 180, effect 3 gives 60 + 100 = 160. Others join the word's
        // percentage, as effect 5 of the last list does with 50 × 2.2 = 110. An effect number that
        // belongs to the other list does nothing.
        kennel.Bless(pet, first, 属性提升, effect, value: 100);
        Assert.Equal((hp, att, speed), (pet.Hp, pet.Att, pet.Speed));

        // In the past world the point stays in its slot but stops counting, while the word goes on
        // working.
        kennel.Date.TimeWorld = GameDate.PastWorld;
        pet.UpData(true);
        Assert.Equal((385, 60, 45), (pet.Hp, pet.Att, pet.Speed));
    }

    [Theory]
    [InlineData(true, 0, "cd0 100/0/0 20/30/40 +0 x3")]
    [InlineData(true, 1, "cd2 100/50/0 20/30/40 +0 x3")]
    [InlineData(true, 2, "cd2 150/0/0 20/30/40 +0 x3")]
    [InlineData(true, 6, "cd2 100/0/50 20/30/40 +0 x1")]
    [InlineData(true, 8, "cd2 100/0/0 20/30/40 +0 x3")]
    [InlineData(true, 9, "cd2 150/0/0 30/45/60 +0 x3")]
    [InlineData(true, 13, "cd2 150/0/0 30/45/60 +0 x3")]
    [InlineData(true, 16, "cd2 100/0/0 30/30/40 +0 x3")]
    [InlineData(true, 18, "cd2 100/0/0 20/30/40 +0 x3")]
    [InlineData(false, 7, "cd2 150/0/0 20/30/40 +0 x3")]
    [InlineData(false, 10, "cd0 100/0/0 0/0/0 +0 x1")]
    [InlineData(false, 14, "cd2 100/0/0 30/45/60 +0 x3")]
    [InlineData(false, 15, "cd2 100/0/0 20/30/40 +50 x3")]
    [InlineData(false, 17, "cd2 100/0/0 20/45/40 +0 x3")]
    public void A_skill_point_reworks_the_pets_own_copy(bool first, int effect, string expected)
    {
        var kennel = new Kennel(tables =>
        {
            // The values all differ from zero and the three element numbers from each other, so
            // the summary shows which field a point has touched.
            var row = tables.Skills[0];
            (row.SkillRace, row.CD, row.FirstkHand, row.BackHand, row.HpLow, row.MaxValue) = ("Element", 2, 20, 30, 40, 3);
        });
        var pet = kennel.Pet();
        // The 50 is used in different ways: it lowers the cooldown of 2, which stops at 0, is
        // added to a ratio, or raises an element number by half, as from 20 to 30.
        kennel.Bless(pet, first, 技能重设, effect, value: 50);

        Assert.Equal(expected, Summary(pet.Pet.Skills[0]));
        // The catalog row is shared by all pets with that skill, so the point may only change the
        // pet's copy.
        Assert.Equal("cd2 100/0/0 20/30/40 +0 x3", Summary(kennel.Catalog.SkillList[0]));

        static string Summary(Skill s) =>
            $"cd{s.CD} {s.AttRatio}/{s.PlayerHpRatio}/{s.SpeedRatio} "
            + $"{s.FirstkHand}/{s.BackHand}/{s.HpLow} +{s.SkillAdd} x{s.MaxValue}";
    }

    [Fact]
    public void Points_leave_a_fixed_skill_a_support_skill_and_the_cooldown_of_an_effect_alone()
    {
        var kennel = new Kennel(tables =>
            (tables.Skills[0].NoChange, tables.Skills[1].Enemys, tables.Skills[2].BuffID, tables.Skills[2].CD) =
                (true, false, 1, 3));
        var pet = kennel.Pet();
        kennel.Bless(pet, first: false, 技能重设, effect: 10, value: 50);
        // This point lifts the attack ratio of skills 0 and 2 to 150 but passes over skill 1,
        // which does not aim at enemies. The next one would shorten a cooldown, but skill 2
        // carries a buff and keeps its 3.
        kennel.Bless(pet, first: true, 技能重设, effect: 2, value: 50);
        kennel.Bless(pet, first: true, 技能重设, effect: 0, value: 1);
        Assert.Equal(
            [(0, 150, 0), (1, 100, 0), (2, 150, 3)],
            pet.Pet.Skills.Select(skill => (skill.ID, skill.AttRatio, skill.CD)));
    }

    /// <summary>
    /// Level 0 costs 100 and level 1 costs 200. A gain of 1000 pays for one level and leaves 900,
    /// enough for the next, which comes only with another call, even one that gains 0. An intimacy
    /// below zero is raised to 0 first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, 1, 900)]
    [InlineData(1, 900, 0, 2, 700)]
    [InlineData(-4, 0, 99, 0, 99)]
    [InlineData(300, 2_000_000_000, 5, 300, 2_000_000_005)] // the threshold is beyond any int, and does not wrap
    public void Intimacy_gains_at_most_one_level_a_call(int love, int exp, int gain, int loveAfter, int expAfter)
    {
        var pet = new Kennel().Pet();
        (pet.Love, pet.LoveExp) = (love, exp);
        pet.ChangeLove(gain);
        Assert.Equal((loveAfter, expAfter), (pet.Love, pet.LoveExp));
    }

    /// <summary>
    /// The last two rows differ only in collectable: the experience is charged either way, and both
    /// kinds of souls drop to zero.
    /// </summary>
    [Theory]
    [InlineData(1, true, 12, 0, 0)]
    [InlineData(8, true, 60, 0, 3)]
    [InlineData(24, true, 2118, 2560, 27)]
    [InlineData(24, false, 2118, 0, 0)]
    public void Only_collectable_pets_pay_souls_for_a_level(int level, bool collectable, int exp, int souls, int goldSouls) =>
        Assert.Equal(new PetPrice(exp, souls, goldSouls), LevelCost.From(level, collectable));
}
