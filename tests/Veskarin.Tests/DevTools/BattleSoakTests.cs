using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Soak;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

/// <summary>The battle soak must fail, with the seed to replay, on a battle that hangs in game time or in one frame.</summary>
public class BattleSoakTests
{
    private static readonly TimeSpan Unhurried = TimeSpan.FromMinutes(1);

    [Fact]
    public void Clean_battles_pass()
    {
        Assert.StartsWith("3 battles clean", BattleSoak.Soak(new FixtureAssets(), first: 1, count: 3, steady: false, Unhurried));
    }

    [Fact]
    public void A_battle_whose_pets_stand_still_is_stuck()
    {
        var fault = Assert.Throws<PlayException>(() => BattleSoak.Soak(
            new FixtureAssets(), first: 4, count: 2, steady: true, Unhurried, soak => OnEveryBattleFrame(soak, () =>
            {
                foreach (var pet in soak.Game.Manage.Battles.Fighters)
                {
                    pet.Model.Animator.Speed = 0;
                }
            })));

        Assert.StartsWith("The battle is stuck.", fault.Message);
        Assert.EndsWith("to see it again: soak battles 1 --seed 4 --steady", fault.Message);
    }

    [Fact]
    public void A_frame_that_never_ends_fails_the_soak_within_its_limit()
    {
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

            Assert.Equal("Battle 6 spent more than 0.2 s of real time in one frame; to see it again: soak battles 1 --seed 6",
                fault.Message);
        }
        finally
        {
            release.Set();
        }
    }

    private static void OnEveryBattleFrame(BattleSoak soak, Action fault) =>
        soak.Game.Manage.Ui.Screens.BattleCanvas.Attach(new EveryFrame(_ => fault()));
}
