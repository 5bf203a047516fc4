using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.Tests.BattleActor;

/// <summary>The rounds left of each pet's effects after a round, by team slot; "p" is a permanent effect.</summary>
public sealed class SkillEffectTests
{
    private static readonly Scenarios Rounds = new()
    {
        { "on the whole team", "2 2 2 | - - -", a => a.Attach(a.Mine, None, BuffTar.UsAll, 3) },
        { "on all enemies", "2 2 2 | - - -", a => a.Attach(a.Theirs, None, BuffTar.EnemyAll, 3) },
        { "on those that were hit", "- - - | 2 - -", a => a.Attach(a.Mine, None, BuffTar.AttTar, 3) },
        { "on the opponent after a miss too", "- - - | 2 - -", a => Missing(a, BuffTar.Enemy) },
        { "on none of those missed", "- - - | - - -", a => Missing(a, BuffTar.AttTar) },
        { "only the player shortens an effect", "4 - - | 2 - -", a => Again(a, BuffTar.Enemy, _ => { }) },
        { "stacking", "4,2 - - | 4,2 - -", a => Again(a, BuffTar.Enemy, s => s.BUFF!.YouHai = YouHai.DieJiaYouHai) },
        {
            "nothing stacks in a flurry", "2 - - | 2 - -",
            a => Again(a, BuffTar.Enemy, s => (s.BUFF!.YouHai, s.MinValue, s.MaxValue) = (YouHai.DieJiaYouHai, 5, 5))
        },
        { "a failed roll places nothing", "4 - - | 4 - -", a => Again(a, BuffTar.Enemy, s => s.BuffHit = 0) },
        { "except on the user", "4,2 - - | 4,2 - -", a => Again(a, BuffTar.Self, s => s.BuffHit = 0) },
        { "rain washes harm off", "- - - | 1 - -", a => InWeather(a, Skill.Weather.Rain, rounds: 3) },
        { "miasma leaves what is permanent", "- - - | p - -", a => InWeather(a, Skill.Weather.Gas, Buff.Permanent) },
        { "purifying oneself", "4,p - - | 4,p - -", a => Purify(a, BuffTar.Self) },
        { "only the enemy strips what is permanent", "1 - - | 1,p - -", a => Purify(a, BuffTar.Enemy) },
        {
            "a kill before the last strike has no side effects", "- - - | - - -", a =>
            {
                (a.Mine.MinValue, a.Mine.MaxValue, a.Enemy.HpNow) = (2, 2, 1);
                a.Attach(a.Mine, None, BuffTar.Self, 3);
            }
        },
        {
            "a field effect passes to the newcomer", "- - - | - 2 -", a =>
            {
                a.Enemy.HpNow = 1;
                a.Attach(a.Mine, None, BuffTar.Enemy, 3, effect => effect.Field = true);
            }
        },
        {
            "an effect's sequel lasts a round", "1 - - | - - -",
            a => a.Give(a.Ally, None, rounds: 0, change: effect => effect.MoreBuff = 1)
        },
    };

    public static TheoryData<string> Names => Rounds.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void ARoundLeaves(string name) => Rounds.Check(name, arena =>
    {
        arena.Play();
        return $"{Of(arena.Battle.Player)} | {Of(arena.Battle.Enemy)}";

        static string Of(BattleSide side) => string.Join(' ', side.PetEvents.Select(pet =>
            string.Join(',', pet!.BuffList.Select(buff => buff.Rount < 0 ? "p" : $"{buff.Rount}").DefaultIfEmpty("-"))));
    });

    [Theory]
    [InlineData(new[] { 2, 0 }, "2 0 2")]
    [InlineData(new[] { 5, 4 }, "1 0 0")]
    public void AnEnemyFollowsItsScript(int[] script, string expected)
    {
        using var arena = new Arena(tables: tables => tables.Pets[10].Ai = string.Join(',', script));
        Array.ForEach(arena.Enemy.pet.Skills, skill => arena.Attach(skill, None, BuffTar.Self, rounds: 9));
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 3).Select(_ =>
        {
            arena.Play("BTN6");
            return (int)arena.Battle.Enemy.ZhuangTai;
        })));
    }

    [Theory]
    [InlineData(999, 4)]
    [InlineData(1000, 5)]
    [InlineData(2999, 9)]
    [InlineData(3000, 10)]
    public void SpeedGivesEverFewerStrikes(int speed, int strikes) => Assert.Equal(strikes, Preparation.SpeedStrikes(speed));

    /// <summary>
    /// The enemy's actions over four rounds in which the player's pet places an effect in the first and then skips.
    /// What takes an action away for one round costs two when the placer moved first; a sequel, put on at a round
    /// end for one round, holds through the two rounds after it.
    /// </summary>
    [Theory]
    [InlineData(眩晕, true, 2)]
    [InlineData(眩晕, false, 3)]
    [InlineData(失控, true, 2)]
    [InlineData(失控, false, 3)]
    [InlineData(减速, true, 2)]
    public void AnEffectOfOneRoundTakesAway(Buffrace kind, bool placerFirst, int actions)
    {
        const int Sleep = 21;
        using var arena = new Arena(tables: tables => tables.Buffs[Sleep].Buffrace = nameof(失控));
        arena.Theirs.AttRatio = 1;
        var effect = arena.Attach(arena.Mine, kind, BuffTar.Enemy, rounds: kind == 减速 ? 0 : 1);
        effect.MoreBuff = kind == 减速 ? Sleep : BuffRace.NoSequel;
        arena.Ally.PetSpeed = placerFirst ? 200 : 50;
        arena.Battle.Stats.BuffUp(arena.Ally);

        arena.Play();
        for (var round = 1; round < 4; round++)
        {
            arena.Play("BTN6");
        }

        Assert.Equal(actions, arena.Ally.Hp - arena.Ally.HpNow);
    }

    /// <summary>
    /// Hit points lost over three rounds, "player's | enemy's", by a pet that carries a mark of 7 for one round, which
    /// hurts at the end of each of the next two rounds in which it was dealt a heavy blow. The player's pet counts
    /// a heavy blow that missed it; the enemy's does not.
    /// </summary>
    [Theory]
    [InlineData(false, false, "0 | 614")]
    [InlineData(false, true, "0 | 0")]
    [InlineData(true, true, "14 | 0")]
    public void AHeavyBlowMark(bool onThePlayer, bool blowsMiss, string losses)
    {
        using var arena = new Arena();
        var (blow, carrier) = onThePlayer ? (arena.Theirs, arena.Ally) : (arena.Mine, arena.Enemy);
        (blow.AttRatio, blow.Hit) = (200, blowsMiss ? 0 : 100);
        arena.Give(carrier, 额外, strength: 7, rounds: 1);

        for (var round = 0; round < 3; round++)
        {
            arena.Play(onThePlayer ? "BTN6" : "BTN0");
        }

        Assert.Equal(losses, $"{arena.Ally.Hp - arena.Ally.HpNow} | {arena.Enemy.Hp - arena.Enemy.HpNow}");
    }

    /// <summary>The burning word doubles a burn that it renews, only from a skill aimed at the opponent outside a flurry.</summary>
    [Theory]
    [InlineData(BuffTar.Enemy, 1, 200)]
    [InlineData(BuffTar.AttTar, 1, 100)]
    [InlineData(BuffTar.Enemy, 5, 100)]
    public void TheBurningWordDoublesARenewedBurn(BuffTar target, int strikes, int strength)
    {
        using var arena = new Arena();
        arena.Ally.dnaWord.ID = WordIds.Burning;
        (arena.Mine.MinValue, arena.Mine.MaxValue) = (strikes, strikes);
        var burn = arena.Attach(arena.Mine, 燃烧, target, rounds: 3);
        arena.Enemy.AddBuff(burn, 100, rounds: 5);

        arena.Play();

        Assert.Equal(strength, arena.Enemy.BuffList.Single().Value);
    }

    /// <summary>Both sides apply an effect of 3 rounds to a pet that still has 5 rounds of it.</summary>
    private static void Again(Arena arena, BuffTar target, Action<Skill> change)
    {
        foreach (var pet in (PetEvent[])[arena.Ally, arena.Enemy])
        {
            var skill = pet.pet.Skills[0];
            (target == BuffTar.Self ? pet : pet.Opponent).AddBuff(arena.Attach(skill, None, target, rounds: 3), rounds: 5);
            change(skill);
        }
    }

    private static void InWeather(Arena arena, Skill.Weather weather, int rounds)
    {
        arena.Battle.Weather.Call(weather, 0);
        arena.Attach(arena.Mine, None, BuffTar.Enemy, rounds);
    }

    /// <summary>The player's strike cannot hit.</summary>
    private static void Missing(Arena arena, BuffTar target)
    {
        arena.Mine.Hit = -1000;
        arena.Attach(arena.Mine, None, target, 3);
    }

    /// <summary>Both sides purify; each carries a harmful effect, a helpful one and a permanent helpful one.</summary>
    private static void Purify(Arena arena, BuffTar target)
    {
        foreach (var pet in (PetEvent[])[arena.Ally, arena.Enemy])
        {
            (pet.pet.Skills[0].JingHua, pet.pet.Skills[0].BuffTar) = (true, target);
            arena.Give(pet, None, rounds: 2);
            arena.Give(pet, None, rounds: 5, change: effect => effect.YouHai = YouHai.WuHai);
            arena.Give(pet, None, rounds: Buff.Permanent, change: effect => effect.YouHai = YouHai.DieJiaWuHai);
        }
    }
}
