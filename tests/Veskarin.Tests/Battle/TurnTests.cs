/*
 * Plays battles in a small arena and checks where they stand once the first skill is done, so that
 * a stall or a repeated step shows. Each corner changes one arena; Outcome then presses the skill
 * button, answers each request for a relief and boils the battle down to a string such as "2: 1v0,
 * 1000 0 0 | 100 0 0": round 2, slots 1 and 0 active, hit points lost by slot. Two soak tests play
 * 300 battles each instead, on the shipped tables and on randomised ones.
 */
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Soak;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.Tests.Battle;

/// <summary>The corners in which a battle could stall, or play something twice.</summary>
public sealed class TurnTests
{
    /// <summary>The round reached, both active slots and the losses, after the first skill and any replacements.</summary>
    private static readonly Scenarios Corners = new()
    {
        { "both actives fall at once", "2: 1v1, 1000 0 0 | 1000 0 0", a => (a.Mine.HpRatio, a.Enemy.HpNow) = (true, 1) },
        { "a trap hurts the newcomer once", "2: 0v1, 0 0 0 | 1000 50 0", a => KillOnATrap(a, 50) },
        { "a trap kills the newcomer", "2: 0v2, 0 0 0 | 1000 1000 0", a => KillOnATrap(a, 5000) },
        {
            "both sides are switched, onto traps", "2: 2v1, 0 0 50 | 100 50 0", a =>
            {
                (a.Mine.UsChange, a.Mine.EnemyChange, a.Theirs.AttRatio) = (true, true, 100);
                // Each trap lies on the pet that leaves and bites the one that comes in: 50 for
                // the player's slot 2 and the enemy's slot 1. The enemy's strike of 100 is missing
                // from the losses, as its user was driven out before it acted.
                Trap(a, a.Battle.Player, 50);
                Trap(a, a.Battle.Enemy, 50);
            }
        },
        {
            "a support skill withdraws its user", "2: 2v0, 0 0 100 | 0 0 0",
            a => (a.Mine.Enemys, a.Mine.AttRatio, a.Mine.UsChange, a.Theirs.AttRatio) = (false, 0, true, 100)
        },
        { "a user that blows itself up withdraws", "2: 1v0, 1000 0 0 | 100 0 0", a => a.Mine.HpRatio = a.Mine.UsChange = true },
        {
            "being driven out ends a continuing skill", "2: 1v0, 0 0 0 | 100 0 0",
            a => (a.Mine.ContinuedValue, a.Theirs.EnemyChange) = (3, true)
        },
        {
            "a stun inside a continuing skill", "4: 0v0, 0 0 0 | 100 0 0", a =>
            {
                // One press runs through to round 4, yet the enemy loses 100 and not 300: the stun
                // cuts off the later strikes without stopping the rounds.
                a.Mine.ContinuedValue = 3;
                a.Attach(a.Theirs, 眩晕, BuffTar.Enemy, rounds: 1);
            }
        },
        { "loss of control plays its rounds at once", "4: 0v0, 0 0 0 | 0 0 0", a => a.Give(a.Ally, 失控, rounds: 2) },
        {
            "in which a stunned enemy gets away", "3: 0v1, 0 0 0 | 0 0 0", a =>
            {
                a.Give(a.Ally, 失控, rounds: 1);
                a.Give(a.Enemy, 眩晕);
                // With 0 rounds left, confinement runs out at the end of the first round, so the
                // enemy can slip away to slot 1 in the second.
                a.Give(a.Enemy, 禁锢, rounds: 0);
            }
        },
        { "a standby that never acted attacks", "2: 0v0, 0 0 0 | 170 0 0", a => a.Give(a.Battle.Player.At(2), 额外攻击, 70, rounds: 0) },
        {
            "a fallen standby does not", "2: 0v0, 0 0 1000 | 100 0 0", a =>
            {
                a.Give(a.Battle.Player.At(2), 额外攻击, 70, rounds: 0);
                a.Battle.Player.At(2)!.Fall();
            }
        },
        { "the enemy's extra attack", "2: 0v0, 70 0 0 | 100 0 0", a => a.Give(a.Enemy, 额外攻击, 70, rounds: 0) },
        { "a relief picked while the enemy runs home", "2: 1v0, 1000 0 0 | 100 0 0", a => a.Theirs.AttRatio = 5000 },
        { "doom", "2: 1v0, 1000 0 0 | 100 0 0", a => a.Give(a.Ally, 必死, rounds: 0) },
        {
            "a death at the round end does not repeat it", "2: 0v1, 30 0 0 | 1000 0 0", a =>
            {
                // Both poisons act at the same round end. The enemy's death there brings in slot
                // 1, and a round end played again for the newcomer would cost the player 60
                // instead of 30.
                a.Give(a.Ally, 中毒, 30);
                a.Give(a.Enemy, 中毒, 5000);
            }
        },
        { "a skill without strikes", "2: 0v0, 0 0 0 | 0 0 0", a => a.Mine.MinValue = a.Mine.MaxValue = 0 },
    };

    public static TheoryData<string> Names => Corners.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void TheBattleGoesOnOnce(string name) => Corners.Check(name, Outcome);

    [Fact]
    public void AnAttackerKilledByItsMidStrikeIsReplaced()
    {
        // Species 0 is the player's active pet. Its mid-strike lands for 100, the reflected 5000
        // kills it, and its ordinary strike must not follow, or the enemy would lose 200.
        using var arena = new Arena(tables: tables => tables.MidStrikes.Add(new() { Species = 0, Slots = [0] }));
        arena.Give(arena.Enemy, 反弹伤害, 5000);
        Assert.Equal("2: 1v0, 1000 0 0 | 100 0 0", Outcome(arena));
    }

    [Fact]
    public void HarmToTheEnemyNeedsNobodyOpposite()
    {
        using var arena = new Arena(enemies: 1);
        // Slot 2 has no counterpart on a side of one pet, so the harm must find the active enemy:
        // 5% of 1000 is 50, on top of the skill's 100.
        arena.Give(arena.Battle.Player.At(2), 对敌伤害, change: effect => effect.BaiFenBi = 5);
        Assert.Equal("2: 0v0, 0 0 0 | 150", Outcome(arena));
    }

    [Fact]
    public void WhenTheLastPetsFallTogetherThePlayerWinsOnce()
    {
        using var arena = new Arena(allies: 1, enemies: 1);
        (arena.Mine.HpRatio, arena.Enemy.HpNow) = (true, 1);
        arena.Play();
        Assert.Equal((arena.Card, true), (Assert.Single(arena.Victories).Team, arena.Card.IsDestroyed));
        Assert.True(arena.Owned(0).del);
    }

    [Fact]
    public void ShippedBattlesRunClean() => Soak(Assets.Shipped);

    /// <summary>Any mix of a skill's fields must be playable, and not only those that the tables hold today.</summary>
    [Fact]
    public void BattlesOfHaphazardSkillsRunClean()
    {
        // The fixed seed makes a failing battle repeatable. The draws come from one stream, so
        // adding or reordering one changes the values drawn after it.
        var (tables, dice) = (new FixtureAssets(), new GameRandom(1));
        foreach (var effect in tables.Buffs.Where(effect => effect.BuffID is < BuffIds.MechanicsRevival or > BuffIds.Flight and < 80))
        {
            effect.Buffrace = dice.Pick([.. Enum.GetNames<Buffrace>(), nameof(陷阱), nameof(额外攻击), nameof(反弹伤害)]);
            (effect.GongJiLi, effect.BaiFenBi, effect.youhai) = (dice.Range(0, 200), dice.Range(0, 30), dice.Range(0, 5));
            (effect.Field, effect.DamageNumber) = (dice.Percent(30), dice.Range(0, 3));
        }

        foreach (var skill in tables.Skills)
        {
            foreach (var flag in typeof(Skill).GetProperties().Where(property => property.PropertyType == typeof(bool)))
            {
                flag.SetValue(skill, dice.Percent(flag.Name == nameof(Skill.Enemys) ? 80 : 15));
            }

            (skill.MinValue, skill.MaxValue, skill.ContinuedValue) =
                (dice.Range(0, 3), dice.Range(2, 7), dice.Pick([0, 0, 0, 2, 3]));
            (skill.BuffID, skill.BuffRount, skill.BuffHit) = (dice.Range(-1, 80), dice.Range(0, 3), 80);
            (skill.FirstkHand, skill.AllRatio, skill.AttReply) = (dice.Pick([0, 50]), dice.Pick([0, 50]), dice.Pick([0, 0, 20]));
            skill.BuffMubiao = dice.Pick(Enum.GetNames<BuffTar>());
            skill.WeatherChange = dice.Percent(20) ? dice.Pick(Enum.GetNames<Skill.Weather>()) : skill.WeatherChange;
        }

        tables.Pets.ForEach(species => species.RaceText = dice.Pick(Enum.GetNames<Pet.Race>()));
        tables.MidStrikes.AddRange(
            tables.Pets.Where(_ => dice.Percent(30)).Select(pet => new MidStrike { Species = pet.id, Slots = [0, 1] }));
        Soak(tables);
    }

    private static void Soak(Assets tables)
    {
        const int Battles = 300;
        using var soak = new BattleSoak(tables);
        for (var number = 1; number <= Battles; number++)
        {
            soak.Play(number);
        }

        // At least one battle must be won and at least one must not, so that a soak with a single
        // kind of ending does not pass.
        Assert.InRange(soak.Won, 1, Battles - 1);
    }

    /// <summary>Picks a relief the moment that it is asked for, while the enemy may still be on its way home.</summary>
    private static string Outcome(Arena arena)
    {
        var battle = arena.Battle;
        arena.Game.Act("BTN0");
        // A loop and not a single pick, since the panel can open again if the newcomer falls too.
        // It needs a living standby: with none left, the null would throw here.
        while (battle.View.Change.IsOpen)
        {
            arena.Game.Act($"PlayerAwaitPet{battle.Player.FirstLivingStandby!.Position}");
        }

        arena.Game.Wait(5);
        Assert.False(battle.JeiDuan);
        return $"{battle.RoundText}: {arena.Ally.Slot}v{arena.Enemy.Slot}, {arena.Losses}";
    }

    private static void KillOnATrap(Arena arena, int strength)
    {
        // One hit point makes the first skill lethal, so the trap meets a newcomer at once.
        // Strength 50 leaves it hurt in slot 1; 5000 kills it, and slot 2 enters unharmed because
        // the trap is spent.
        arena.Enemy.HpNow = 1;
        Trap(arena, arena.Battle.Enemy, strength);
    }

    /// <summary>
    /// Field makes the effect pass on to whoever comes in next instead of leaving with its pet.
    /// </summary>
    private static void Trap(Arena arena, BattleSide side, int strength) =>
        arena.Give(side.Active, 陷阱, strength, change: effect => effect.Field = true);
}
