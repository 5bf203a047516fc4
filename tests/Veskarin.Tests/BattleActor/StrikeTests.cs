/*
 * Plays single rounds and checks the hit points that each of the six pets loses, written "0 0 0 |
 * 100 0 0" for the player's three and then the enemy's. Unless a case says otherwise, a pet has
 * 1000 hit points, the player's first skill strikes the opponent once for 100 and the enemy's does
 * no damage; the helpers at the end change that before the round is played. Outside the scenario
 * table, separate tests cover mid-strikes, the racial effects that come and go with hit points,
 * and the chart of race factors.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.Tests.BattleActor;

/// <summary>What one round costs each of the six pets.</summary>
public sealed class StrikeTests
{
    /// <summary>
    /// Read each loss against 1000: 999 is a pet left with one point, 1000 a fallen one. Where both
    /// sides use the same skill, unequal halves show a rule that differs between player and enemy.
    /// </summary>
    private static readonly Scenarios Rounds = new()
    {
        { "paced strikes", "0 0 0 | 400 0 0", a => Strikes(a.Mine, 4) },
        { "loop strikes", "0 0 0 | 600 0 0", a => Strikes(a.Mine, 6) },
        { "speed adds strikes for the first to act", "100 0 0 | 200 0 0", a => Both(a, s => s.SpeedValue = true) },
        { "split", "33 33 33 | 33 33 33", a => Both(a, s => s.All = true) },
        { "splash rounds to even", "15 8 8 | 15 8 8", a => Both(a, s => (s.AttRatio, s.AllRatio) = (15, 50)) },
        { "criticals are truncated", "10 0 0 | 10 0 0", a => Both(a, s => (s.AttRatio, s.Crit) = (7, 100)) },
        {
            "a spread reaches its full width", "0 0 0 | 120 0 0", a =>
            {
                a.Mine.RandomRatio = 20;
                // The draw is fixed at the top of the spread, which makes 100 + 20; left to
                // chance, the loss would vary.
                a.Dice.NextFloats(20);
            }
        },
        {
            "only the player's unboosted skill is never critical", "150 0 0 | 100 0 0",
            a => Both(a, s => (s.NoUp, s.Crit) = (true, 100))
        },
        { "only the player's flurry ignores the skill's chance", "750 0 0 | 500 0 0", a => Both(a, s => Strikes(s, 5).Crit = 100) },
        {
            "the first condition that holds", "130 0 0 | 120 0 0",
            a => Both(a, s => (s.HpLow, s.FirstkHand, s.BackHand) = (30, 20, 5))
        },
        {
            "a bonus strike sums the bonuses", "0 0 0 | 150 0 0",
            a => (a.Mine.FirstkHand, a.Mine.FirstkHandMore, a.Mine.HpLow) = (20, true, 30)
        },
        {
            "a status condition hides the weather's", "0 0 0 | 100 0 0", a =>
            {
                // Rain does fall, so the weather's 50 alone would make 150. The enemy is not
                // burning, though, and the unmet status condition keeps the weather's from
                // counting.
                a.Battle.Weather.Call(Skill.Weather.Rain, 0);
                (a.Mine.BuffRatio, a.Mine.WeatherRatio, a.Mine.WeatherRatioValue) = (燃烧, Skill.Weather.Rain, 50);
            }
        },
        {
            "the weather's status meets the condition", "0 0 0 | 150 0 0", a =>
            {
                // Nobody is given poison: the gas itself counts as such, which adds the 50. Hit is
                // 0, so the strike lands only by way of BuffMoreMust.
                a.Battle.Weather.Call(Skill.Weather.Gas, 0);
                (a.Mine.BuffRatio, a.Mine.BuffRatioValue, a.Mine.BuffMoreMust, a.Mine.Hit) = (中毒, 50, true, 0);
            }
        },
        { "a continuing skill grows", "0 0 0 | 450 0 0", a => (a.Mine.ContinuedValue, a.Mine.Cut) = (3, 50) },
        { "a one-strike continuing skill", "100 0 0 | 100 0 0", a => Both(a, s => (s.ContinuedValue, s.OneAtt) = (2, true)) },
        {
            "a charge strikes on its second turn", "100 0 0 | 100 0 0", a => Both(a, s =>
            {
                (s.Double, s.ContinuedValue) = (true, 2);
                // Both turns pass within the one Play, and 100 instead of 200 shows that the first
                // dealt nothing.
                a.Attach(s, None, BuffTar.Self, rounds: 0);
            })
        },
        { "a miss", "0 0 0 | 0 0 0", a => a.Give(a.Enemy, 闪避, change: e => e.Dodge = 100) },
        { "the word All", "0 0 0 | 100 100 100", a => a.Ally.dnaWord.DNAWordRace = DNAWord.Race.All },
        { "the word One", "0 0 0 | 100 0 0", a => Under(a, strikes: 6).Opponent.dnaWord.DNAWordRace = DNAWord.Race.One },
        {
            "but not a strike that an effect adds at the round's end", "0 0 0 | 200 0 0", a =>
            {
                a.Attach(a.Mine, 额外攻击, BuffTar.Self, rounds: 0);
                // One holds a skill to a single strike, yet the strike added at the round's end
                // still comes through: 100 + 100.
                a.Ally.dnaWord.DNAWordRace = DNAWord.Race.One;
            }
        },
        {
            "the word Shield", "50 0 0 | 100 0 0",
            a => (a.Theirs.AttRatio, a.Ally.dnaWord.DNAWordRace, a.Ally.dnaWord.ValueO) = (900, DNAWord.Race.Shield, 5)
        },
        { "the chart", "50 0 0 | 150 0 0", a => Races(a, ally: Pet.Race.Quatic, enemy: Pet.Race.Kid, Pet.Race.Beast, Pet.Race.Dead) },
        {
            "magic pets lose 35% at most", "0 0 0 | 350 0 0",
            a => (a.Mine.AttRatio, a.Mine.Race, a.Enemy.pet.race) = (900, Pet.Race.Kid, Pet.Race.Magic)
        },
        { "only enemies are immune", "100 0 0 | 0 0 0", a => Both(a, 免疫, e => e.BaiFenBi = (int)Pet.Race.None) },
        {
            "a barrier takes the hits of both sides", "0 0 0 | 0 0 0", a =>
            {
                a.Theirs.AttRatio = 100;
                // The enemy's barrier of 2 is used by the player's hit and by the enemy's own, so
                // neither side loses anything.
                a.Give(a.Enemy, 屏障, change: e => e.DamageNumber = 2);
            }
        },
        { "a block is used up", "0 0 0 | 200 0 0", a => a.Give(Under(a, strikes: 3), 格挡, change: e => e.DamageNumber = 1) },
        { "reflection", "30 0 0 | 100 0 0", a => a.Give(a.Enemy, 反弹伤害, change: e => e.BaiFenBi = 30) },
        { "a player's blessed reflection", "100 0 0 | 135 0 0", Blessed },
        {
            "a reflection effect replaces the blessed one", "100 0 0 | 120 0 0", a =>
            {
                Blessed(a);
                // The blessings would send back 30 + 5% of 100 = 35. The effect's 20% takes their
                // place instead of joining them, so the enemy loses 120 and not 155.
                a.Give(a.Ally, 反弹伤害, change: e => e.BaiFenBi = 20);
            }
        },
        { "life steal", "469 0 0 | 123 0 0", a => (a.Mine.AttRatio, a.Mine.Suck, a.Ally.HpNow) = (123, 25, 500) },
        { "poisoned blood", "25 0 0 | 100 0 0", a => a.Give(Under(a, suck: 25), 毒血) },
        {
            "only the player's heal splashes", "400 450 450 | 400 500 500", a =>
            {
                // Pets need room to be healed, for losses are counted from the full 1000. The
                // player's active pet gets back 100 (500 to 400) and its standbys 50 each; the
                // enemy's standbys stay at 500.
                a.Battle.Fighters.ToList().ForEach(pet => pet.HpNow = 500);
                Both(a, s => (s.Enemys, s.AttRatio, s.AttReply, s.AllRatio) = (false, 0, 100, 50));
            }
        },
        {
            "healing never turns into harm", "500 0 0 | 100 0 0", a =>
            {
                (a.Ally.HpNow, a.Mine.AttReply) = (500, 100);
                // A heal of 100 lowered by 150 comes to -50; it must stop at 0, and the loss stays
                // at the 500 set before the round.
                a.Give(a.Ally, None, change: e => e.ReplyLow = -150);
            }
        },
        { "mercy", "0 0 0 | 999 0 0", a => (a.Mine.AttRatio, a.Mine.NoKill) = (5000, true) },
        { "a machine is rebuilt", "0 0 0 | 650 0 0", a => (a.Mine.AttRatio, a.Enemy.pet.race) = (5000, Pet.Race.Mechanics) },
        { "but only once", "0 0 0 | 1000 0 0", a => (Strikes(a.Mine, 2).AttRatio, a.Enemy.pet.race) = (5000, Pet.Race.Mechanics) },
        { "the undead have a last round", "0 0 0 | 999 0 0", a => (a.Mine.AttRatio, a.Enemy.pet.race) = (5000, Pet.Race.Dead) },
        { "lightning adds to every hit", "0 0 0 | 120 0 0", a => a.Battle.Weather.Call(Skill.Weather.Lighting, 200) },
        { "a skill's weather acts from then on", "20 20 20 | 120 20 20", Scorch },
        { "a fast skill leaves no time", "0 0 0 | 100 0 0", a => Both(a, s => s.Fast = true) },
        {
            "priority beats speed", "100 0 0 | 0 0 0",
            a => (a.Theirs.AttRatio, a.Theirs.Fast, a.Theirs.XianSshou) = (100, true, true)
        },
        { "water halves what lingers", "4 0 0 | 100 0 0", a => a.Give(Raced(a.Ally, Pet.Race.Quatic), 燃烧, strength: 9) },
        { "a burst waits for its round", "70 0 0 | 100 0 0", a => Array.ForEach([0, 1], rounds => a.Give(a.Ally, BooM, 70, rounds)) },
        {
            "a shield wall covers the standbys", "100 70 70 | 100 0 0", a =>
            {
                (a.Theirs.AttRatio, a.Theirs.AllRatio) = (100, 100);
                // The carrier itself pays the full 100; its standbys, hit by a splash of 100%, are
                // spared 30 each.
                a.Give(a.Ally, 盾墙, change: e => e.BaiFenBi = 30);
            }
        },
    };

    public static TheoryData<string> Names => Rounds.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void ARoundCosts(string name) => Rounds.Check(name, arena =>
    {
        arena.Play();
        return arena.Losses;
    });

    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 400)]
    public void AMidStrikeComesWithEveryPassOrOnlyTheFirst(bool once, int loss)
    {
        using var arena = new Arena(tables: tables => tables.MidStrikes.Add(new() { Species = 0, Slots = [0] }));
        // Three strikes bring three mid-strikes of 100 each, 600 in sum; with oneattvalue just the
        // first pass has one, which makes 400.
        Strikes(arena.Mine, 3).oneattvalue = once;
        arena.Play();
        Assert.Equal($"0 0 0 | {loss} 0 0", arena.Losses);
    }

    /// <summary>A species' strike in the middle of its clip stays with the one strike of One, and comes with Add's.</summary>
    [Theory]
    [InlineData(DNAWord.Race.One, 3, 200)]
    [InlineData(DNAWord.Race.Add, 1, 400)]
    public void AWordThatCountsStrikesKeepsTheMidStrike(DNAWord.Race word, int strikes, int loss)
    {
        using var arena = new Arena(tables: tables => tables.MidStrikes.Add(new() { Species = 0, Slots = [0] }));
        // One turns three strikes into one, and its mid-strike comes along: 200. Add makes two out
        // of one, each with a mid-strike: 400.
        Strikes(arena.Mine, strikes);
        (arena.Ally.dnaWord.DNAWordRace, arena.Ally.dnaWord.ValueO) = (word, 1);
        arena.Play();
        Assert.Equal($"0 0 0 | {loss} 0 0", arena.Losses);
    }

    [Fact]
    public void RacialEffectsFollowHalfTheHitPoints()
    {
        using var arena = new Arena();
        var (hp, ally, enemy) = (arena.Battle.Hp, Raced(arena.Ally, Pet.Race.Beast), Raced(arena.Enemy, Pet.Race.Fly));
        // Flight needs more than half: it is there at 501 left and gone at exactly 500.
        hp.EnemyHpChange(499, 0);
        Assert.True(enemy.BuffFind(BuffIds.Flight));
        hp.EnemyHpChange(1, 0);
        Assert.False(enemy.BuffFind(BuffIds.Flight));

        // Rage works the other way round: it comes at 499, and a heal, passed as a negative loss,
        // ends it at 501.
        hp.PlayerHpChange(501, 0);
        Assert.True(ally.BuffFind(BuffIds.BeastRage));
        hp.PlayerHpChange(-2, 0);
        Assert.False(ally.BuffFind(BuffIds.BeastRage));

        // The new race takes hold with the next change of hit points, though that falls on the
        // other side. The ally is back at 499, where it raged before, but the dragon opposite now
        // keeps the rage away.
        enemy.pet.race = Pet.Race.Dragon;
        hp.PlayerHpChange(2, 0);
        Assert.Equal((true, false), (enemy.BuffFind(BuffIds.DragonFury), ally.BuffFind(BuffIds.BeastRage)));
        // The player's loss is carried over to the owned pet too, held to that pet's own maximum.
        Assert.Equal(Math.Min(499, arena.Owned(0).Hp), arena.Owned(0).HpNow);
    }

    [Fact]
    public void EachOrdinaryRaceBeatsOneAndIsResistedByOneAndByGods()
    {
        var races = Enum.GetValues<Pet.Race>();
        // Rows are attackers and columns defenders, both in the order of the enum's values, so a
        // new race can shift the picture. Row 0 has + in column 1 (1.5 times) and - in column 2
        // (half); a dot stands for any other factor.
        string[] chart =
        [
            ".+-.......-+.", "..+...-...-+.", "...+.....--+.", ".-..+.....-+.", ".....+..-.-+.", "...-..+...-+.", "....-..+..-+.",
            "-.......+.-+.", ".......-.+-+.", "+....-....-+.", "..........-++", "...........+.", "++++++++++-+.",
        ];
        Assert.Equal(chart, races.Select(attacker => string.Concat(
            races.Select(defender => RaceChart.KeZhiXiShu(attacker, defender) switch { 1.5f => '+', 0.5f => '-', _ => '.' }))));
    }

    /// <summary>
    /// Equal bounds leave the number of strikes nothing to chance. The skill is returned so that a
    /// case can go on changing it.
    /// </summary>
    private static Skill Strikes(Skill skill, int count)
    {
        skill.MinValue = skill.MaxValue = count;
        return skill;
    }

    /// <summary>The enemy, under attack by a skill of these numbers.</summary>
    private static PetEvent Under(Arena arena, int strikes = 1, int suck = 0)
    {
        Strikes(arena.Mine, strikes).Suck = suck;
        return arena.Enemy;
    }

    /// <summary>The player's pet reflects 30 and 5% of every hit through its blessings.</summary>
    private static void Blessed(Arena arena)
    {
        (arena.Theirs.AttRatio, arena.Ally.PetFanTanValue, arena.Ally.PetFanTan) = (100, 30, 5);
        // BuffUp comes after the blessings are set, so that the pet's fighting values take them
        // in.
        arena.Battle.Stats.BuffUp(arena.Ally);
    }

    private static PetEvent Raced(PetEvent pet, Pet.Race race)
    {
        pet.pet.race = race;
        return pet;
    }

    /// <summary>
    /// Pets and skills get races of their own, and the enemy's strike is turned on so that both
    /// factors show: 0.5 and 1.5 times 100.
    /// </summary>
    private static void Races(Arena arena, Pet.Race ally, Pet.Race enemy, Pet.Race mine, Pet.Race theirs) =>
        (arena.Ally.pet.race, arena.Enemy.pet.race, arena.Mine.Race, arena.Theirs.Race, arena.Theirs.AttRatio) =
            (ally, enemy, mine, theirs, 100);

    /// <summary>
    /// Burn takes 20 from each of the six in the very round that calls it, standbys included.
    /// </summary>
    private static void Scorch(Arena arena)
    {
        arena.Mine.weather = Skill.Weather.Burn;
        arena.Battle.Fighters.ToList().ForEach(pet => pet.pet.race = Pet.Race.Kid);
    }

    /// <summary>Gives both sides the same skill.</summary>
    private static void Both(Arena arena, Action<Skill> change)
    {
        // Set before the change is applied, so that a case can still overwrite it, as the splash
        // case does with 15.
        arena.Theirs.AttRatio = 100;
        change(arena.Mine);
        change(arena.Theirs);
    }

    /// <summary>Gives both sides the same skill and the same effect.</summary>
    private static void Both(Arena arena, Buffrace kind, Action<BuffRace> change)
    {
        arena.Theirs.AttRatio = 100;
        arena.Give(arena.Ally, kind, change: change);
        arena.Give(arena.Enemy, kind, change: change);
    }
}
