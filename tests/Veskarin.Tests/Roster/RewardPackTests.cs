/*
 * Checks what a reward pack pays out and what it tells the player, in a full TestGame whose first
 * drop row is replaced by the test. Packs.DiaoLuo pays and returns the message, while Packs.Odds
 * only describes the pack.
 */
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Roster;

public class RewardPackTests
{
    /// <summary>
    /// Codes 10 to 14 all mean ID 2 and differ in the kind of reward. The message shows 3 × 2 = 6,
    /// but the odds show the plain 3, as they know no multiplier.
    /// </summary>
    [Theory]
    [InlineData(-1, "获得了礼包0的礼物：6点Brenwick师经验", "3点Brenwick师经验")]
    [InlineData(-2, "获得了礼包0的礼物：6点宠物经验", "3点宠物经验")]
    [InlineData(10, "获得了礼包0的礼物：<color=#FF00FF>【宠物2】</color>", "<color=#FF00FF>【宠物2】</color>")]
    [InlineData(11, "获得了礼包0的礼物：<color=#B2B200>【宠物2的金魂】</color>x6", "<color=#B2B200>【宠物2的金魂】</color>x3")]
    [InlineData(12, "获得了礼包0的礼物：【宠物2的魂魄】x6", "<color=#B2B200>【宠物2的魂魄】</color>x3")]
    [InlineData(13, "获得了 礼包0的礼物：【基因2】", "基因：【基因2】")]
    [InlineData(14, "获得了礼包0的礼物：【物品2】x6", "物品：【物品2】x3")]
    public void Each_code_pays_its_own_counter_and_no_other(int code, string message, string oddsLine)
    {
        using var game = new TestGame(tables => tables.Drops[0].DropItems = [new() { wight = 100, teamID = code, value = 3 }]);
        var (manage, inventory, pack) = (game.Manage, game.Manage.Inventory, game.Manage.Catalog.DropList[0]);

        Assert.Equal($"掉落几率如下：\n{oddsLine}  100%\n", manage.Packs.Odds(pack));
        Assert.Equal(message, manage.Packs.DiaoLuo(pack, more: 2));
        (int Code, int Held)[] counters =
        [
            (-1, manage.Tamer.MainExp), (-2, inventory.Exp), (10, manage.Owned.PetCenterList.Count),
            (11, inventory.GoldSouls(2).value),
            (12, inventory.Souls(2).value), (13, inventory.DNAItemList[2].value), (14, inventory.Items[2].value),
        ];
        // A pet or a gene comes once, whatever the value and the multiplier.
        Assert.Equal((code, code is 10 or 13 ? 1 : 6), Assert.Single(counters, counter => counter.Held != 0));
    }

    [Fact]
    public void A_daily_pack_pays_the_days_roll_and_gold_souls_for_a_sixth_pet()
    {
        using var game = new TestGame(tables => tables.Drops[0].DropItems =
        [
            new() { wight = 50, teamID = -2, value = 1 },
            new() { wight = 30, teamID = RewardCode.Of(RewardKind.Pet, 2).Code, value = 4 },
        ]);
        var (manage, pack) = (game.Manage, game.Manage.Catalog.DropList[0]);

        // The weights split the rolls: 0 to 49 pays experience, 50 to 79 the pet, and 80 upwards
        // nothing.
        Assert.EndsWith("宠物经验", Pay(49));
        Assert.Equal("什么都没有得到。", Pay(80));
        // The checks run in order and each one pays, so five pets are owned before the next roll
        // of 60, which turns the value of 4 into gold souls.
        Assert.All(new[] { 50, 79, 60, 60, 60 }, roll => Assert.Contains("【宠物2】", Pay(roll)));
        Assert.Contains("金魂", Pay(60));
        Assert.Equal(
            (5, 4, true), (manage.Owned.PetCenterList.Count, manage.Inventory.GoldSouls(2).value, manage.Catalog.HuoQuList[2]));

        string Pay(int roll)
        {
            pack.dropDiaoLuo.Today = roll;
            return manage.Packs.DiaoLuo(pack, more: 1);
        }
    }
}
