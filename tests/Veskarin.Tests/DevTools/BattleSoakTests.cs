/*
 * Runs the battle soak on fixture tables and plants faults to see that it stops with the right
 * message. A test changes the tables before the run, or passes a plant action that hooks code into
 * the battle canvas to spoil the game on its frames. The battle number doubles as the seed, so the
 * messages can be checked for the command that replays the failing battle.
 */
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Soak;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.Tests.DevTools;

/// <summary>
/// The battle soak must fail, with the seed to replay, on a battle that hangs in game time or in one frame, that goes on
/// although it could end, or that no longer reaches a rare path.
/// </summary>
public class BattleSoakTests
{
    /// <summary>
    /// The limit of real time for a single frame, wide enough that a slow machine does not trip it
    /// in tests about other faults.
    /// </summary>
    private static readonly TimeSpan Unhurried = TimeSpan.FromMinutes(1);

    /// <summary>Short, so that a battle gets past it soon.</summary>
    private const int RoundLimit = 60;

    /// <summary>By the battle that each fault shows in.</summary>
    private static readonly Dictionary<string, (int Battle, Action<BattleSoak> Plant)> Endless = new()
    {
        // Whatever the pets take is given back before anyone sees it.
        ["nobody can be hurt"] = (1, soak => OnEveryBattleFrame(soak, () =>
        {
            // Fallen pets are passed over, so that refilling health does not touch pets already
            // out of the battle.
            foreach (var pet in soak.Game.Manage.Battles.Fighters.Where(pet => !pet.die))
            {
                pet.HpNow = pet.Hp;
            }
        })),

        // Battle 7 begins with both active pets out of control.
        ["a loss of control that never wears off while both carry it"] = (7, soak => OnEveryBattleFrame(soak, () =>
        {
            var battle = soak.Game.Manage.Battles;
            // Nothing is touched until both sides have an active pet and both carry the effect;
            // from then on it cannot run out for either.
            if (battle is { Player.Active: { } ally, Enemy.Active: { } enemy } && ally.Carries(失控) && enemy.Carries(失控))
            {
                foreach (var effect in battle.Fighters.SelectMany(pet => pet.BuffList).Where(effect => effect.Kind == 失控))
                {
                    // Only lifts a count that has fallen below 1, so a longer effect keeps its
                    // length.
                    effect.Rount = Math.Max(effect.Rount, 1);
                }
            }
        })),
    };

    /// <summary>
    /// The theory is given only the names, and each test looks up the battle number and the action
    /// in Endless by name.
    /// </summary>
    public static TheoryData<string> Faults => [.. Endless.Keys];

    [Fact]
    public void Clean_battles_pass()
    {
        Assert.StartsWith("3 battles clean", BattleSoak.Soak(new FixtureAssets(), first: 1, count: 3, steady: false, Unhurried));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_battle_that_could_end_and_goes_on_past_the_round_limit_is_a_fault(string fault)
    {
        var (battle, plant) = Endless[fault];
        // The skills in these tables can still do damage, so the soak must call the long battle a
        // fault and not flee from it as endless.
        var failure = Assert.Throws<PlayException>(() => BattleSoak.Soak(
            WithRarePaths(), first: battle, count: 1, steady: true, Unhurried, plant, RoundLimit));

        Assert.StartsWith($"The battle went on past round {RoundLimit}, though its pets can still be hurt.", failure.Message);
        // The replay command asks for one battle and starts at the failing number, so the battle
        // comes first in the new run.
        Assert.EndsWith($"to see it again: soak battles 1 --seed {battle} --steady", failure.Message);
    }

    /// <summary>
    /// With attack ratios of 0 the soak can tell that the battle has no end and flees. Two such
    /// battles are within mostFled, so the first run passes and counts them; a third goes over it
    /// and fails the run, naming all three.
    /// </summary>
    [Fact]
    public void A_battle_in_which_no_skill_can_hurt_is_fled_as_endless_and_fails_the_run_unless_expected()
    {
        var outcome = BattleSoak.Soak(Harmless(), first: 1, count: 2, steady: true, Unhurried, roundLimit: RoundLimit, mostFled: 2);
        var fault = Assert.Throws<PlayException>(() =>
            BattleSoak.Soak(Harmless(), first: 1, count: 3, steady: true, Unhurried, roundLimit: RoundLimit, mostFled: 2));

        Assert.Contains("fled 2 because nobody can be hurt", outcome);
        Assert.Equal("3 battles were fled from as endless, more than 2: nobody can be hurt in 1, 2, 3; "
            + "to see one again: soak battles 1 --seed 1 --steady", fault.Message);
    }

    [Fact]
    public void A_battle_that_cannot_end_and_leaves_the_player_no_choice_is_a_fault()
    {
        var tables = Harmless();
        // Turns this effect into a loss of control, so that the plant below has one to give out.
        tables.Buffs[37].Buffrace = nameof(失控);

        var fault = Assert.Throws<PlayException>(() => BattleSoak.Soak(
            tables, first: 1, count: 1, steady: true, Unhurried, soak => OnEveryBattleFrame(soak, () =>
            {
                // The effect is given again whenever the player's pet at position 0 lacks it, so
                // control never comes back for long enough to flee. An empty position is left
                // alone.
                if (soak.Game.Manage.Battles.Player.At(0) is { } ally && !ally.Carries(失控))
                {
                    ally.AddBuff(soak.Game.Manage.Catalog.BuffList[37]);
                }
            }),
            RoundLimit));

        Assert.StartsWith("The battle can never end, and the player cannot leave it: the player has no choice left", fault.Message);
    }

    [Fact]
    public void Every_rare_path_is_reached_from_the_battles_that_begin_on_the_way_to_it()
    {
        var outcome = BattleSoak.Soak(WithRarePaths(), first: 1, count: 100, steady: true, Unhurried);

        // The outcome gives a count for each rare path, and a count of 0 would mean that a path
        // was never reached.
        Assert.DoesNotContain(" 0 (", outcome);
        Assert.Contains("the last pets of both sides fall together", outcome);
    }

    [Fact]
    public void A_rare_path_that_the_game_seldom_reaches_fails_the_run()
    {
        // Of the battles prepared for stuns, which come every twentieth, all but the first of each two hundred lose them.
        var fault = Assert.Throws<PlayException>(() => BattleSoak.Soak(
            WithRarePaths(), first: 1, count: 100, steady: true, Unhurried, soak => OnEveryBattleFrame(soak, () =>
            {
                // Integer division groups the battles by twenties. Battle 19 gives 0 and keeps its
                // stuns; battle 20 gives 1 and loses them. In battles 1 to 100 only the first
                // group keeps them, hence 1 of 5. The filter ignores the pet itself: it lets
                // through either all fighters or none.
                foreach (var pet in soak.Game.Manage.Battles.Fighters.Where(_ => soak.Number / 20 % 10 != 0))
                {
                    pet.BuffList.RemoveAll(effect => effect.Kind == 眩晕);
                }
            })));

        Assert.Equal("Only 1 of 5 battles that began on the way to both active pets stunned reached it, fewer than one in three.",
            fault.Message);
    }

    [Fact]
    public void A_battle_whose_pets_stand_still_is_stuck()
    {
        var fault = Assert.Throws<PlayException>(() => BattleSoak.Soak(
            new FixtureAssets(), first: 4, count: 2, steady: true, Unhurried, soak => OnEveryBattleFrame(soak, () =>
            {
                foreach (var pet in soak.Game.Manage.Battles.Fighters)
                {
                    // Stopping the animators leaves the battle waiting, since its course depends
                    // on the animations moving on.
                    pet.Model.Animator.Speed = 0;
                }
            })));

        Assert.StartsWith("The battle is stuck.", fault.Message);
        // The run began at battle 4 and would have gone on to 5, so seed 4 shows that it stopped
        // at the first.
        Assert.EndsWith("to see it again: soak battles 1 --seed 4 --steady", fault.Message);
    }

    [Fact]
    public void A_frame_that_never_ends_fails_the_soak_within_its_limit()
    {
        // Frees the frame that spins below. That loop has no other way out, so the soak has to
        // report the fault while the frame is still running.
        using var release = new ManualResetEventSlim();
        try
        {
            var fault = Assert.Throws<PlayException>(() => BattleSoak.Soak(
                new FixtureAssets(), first: 6, count: 2, steady: false, TimeSpan.FromSeconds(0.2), soak =>
                    OnEveryBattleFrame(soak, () =>
                    {
                        while (!release.IsSet)
                        {
                            Thread.SpinWait(1000);
                        }
                    })));

            // This run is not steady, so the replay command must come without --steady.
            Assert.Equal("Battle 6 spent more than 0.2 s of real time in one frame; to see it again: soak battles 1 --seed 6",
                fault.Message);
        }
        finally
        {
            // Set in a finally block so that the spinning frame ends even if the assertion fails;
            // otherwise it would go on using a processor during later tests.
            release.Set();
        }
    }

    /// <summary>
    /// Gives new tables in which no skill deals damage through its attack ratio.
    /// </summary>
    private static FixtureAssets Harmless()
    {
        var tables = new FixtureAssets();
        tables.Skills.ForEach(skill => skill.AttRatio = 0);
        return tables;
    }

    /// <summary>The fixture's tables, with an effect for each rare path.</summary>
    private static FixtureAssets WithRarePaths()
    {
        // A new copy each time, so the rows changed here cannot leak into another test.
        var tables = new FixtureAssets();
        foreach (var (id, kind, change) in (ReadOnlySpan<(int, Buffrace, Action<BuffRace>)>)
        [
            (3, 眩晕, _ => { }), (37, 失控, _ => { }), (21, 失控, sleep => sleep.DamageNumber = 1),
            (88, 对敌伤害, swarm => swarm.GongJiLi = 40), (50, 中毒, poison => poison.GongJiLi = 50),
        ])
        {
            // The table holds the kind as text, so the enum's name is written. The change then
            // adds the numbers that the path needs, such as waking after one hit for 21 or the
            // poison's strength for 50.
            tables.Buffs[id].Buffrace = kind.ToString();
            change(tables.Buffs[id]);
        }

        return tables;
    }

    /// <summary>
    /// Puts a node on the battle canvas that calls the fault every frame. The faults fetch the
    /// fighters through soak.Game when they run, and so work on the pets present in that frame.
    /// </summary>
    private static void OnEveryBattleFrame(BattleSoak soak, Action fault) =>
        soak.Game.Manage.Ui.Screens.BattleCanvas.Attach(new EveryFrame(_ => fault()));
}
