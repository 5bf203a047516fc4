/*
 * Plays the item shop, the gene counter and the adventure master's lessons as a player would, and
 * checks what each purchase takes and gives. Each test stocks the inventory directly with just
 * enough for its purchases, so that one unit less is refused with a toast and a success leaves
 * nothing over. Stages and item counts are set by adding to what is there, so repeated calls build
 * on each other.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;
using Veskarin.Tests.Roster;

namespace Veskarin.Tests.World;

/// <summary>The shops and the adventure master's lessons.</summary>
public class CounterTests
{
    /// <summary>
    /// The code picks the kind of goods: 7 gives five souls of species 1, 13 gives one gene
    /// although the offer's value is 5, and -2 gives five pet experience.
    /// </summary>
    [Theory]
    [InlineData(7, "获得了：【宠物1的魂魄】x5")]
    [InlineData(13, "获得了：【基因2】")]
    [InlineData(-2, "获得了5点宠物经验")]
    public void The_item_shop_opens_at_stage_nine_and_sells_to_the_last_medal(int code, string line)
    {
        using var game = new TestGame(tables => (tables.ShopOffers[0].teamID, tables.ShopOffers[0].value) = (code, 5));
        var inventory = game.Manage.Inventory;
        inventory.Items[FixtureAssets.Medal].ChangeItem(10);
        game.Manage.Tasks.Main.JieDuanChange(8);
        game.Tap("OpenMasterShop");
        Assert.Equal(2, game.Talk("OpenItemShop").Count);
        Assert.False(game.CanTap("Offer0/BTN"));

        // Adds one to the eight stages above, which makes nine and opens the offers; at eight the
        // shop only answered with two lines.
        game.Manage.Tasks.Main.JieDuanChange(1);
        game.Tap("OpenItemShop");
        Assert.Equal(["系统：" + line], game.Talk("Offer0/BTN"));
        Assert.Contains("物品17 0", game.Texts);
        Assert.Equal("大师勋章不足", game.ToastOf(() => game.Tap("Offer0/BTN")));
        Assert.Equal(
            (code == 7 ? 5 : 0, code == 13 ? 1 : 0, code == -2 ? 5 : 0),
            (inventory.Souls(1).value, inventory.DNAItemList[2].value, inventory.Exp));
    }

    [Fact]
    public void A_common_gene_costs_five_fragments_times_its_level_squared()
    {
        using var game = new TestGame();
        var (fragments, gene) = (game.Manage.Inventory.Items[ItemIds.GeneFragment], game.Manage.Inventory.DNAItemList[9]);
        fragments.ChangeItem(44);
        game.Tap("OpenMasterShop");
        Assert.Empty(game.FindAll("Gene49"));
        Assert.Equal("攻击增加10%", game.TooltipOf("Gene9/Well"));
        Assert.Equal("基因碎片不足", game.ToastOf(() => game.Tap("Gene9/BTN")));

        // The 44 fragments were one short. With this one there are 45 = 5 x 3 x 3, the price of a
        // gene of level 3, and the purchase leaves 0.
        fragments.ChangeItem(1);
        game.Tap("Gene9/BTN");
        Assert.Equal(["系统：恭喜你获得了【基因9】基因"], game.Talk("OK"));
        Assert.Equal((0, 1), (fragments.value, gene.value));
    }

    [Fact]
    public void Each_lesson_is_paid_in_full_and_learned_once_and_the_labs_wait_for_their_tasks()
    {
        using var game = new TestGame();
        var (manage, inventory, studies) = (game.Manage, game.Manage.Inventory, game.Manage.Studies);
        Array.ForEach([15, 10, 17, 32, 33, 48, 45, 36, 46, 71], species => inventory.GoldSouls(species).ChangeHun(1));
        inventory.Items[ItemIds.ForgettingPotion].ChangeItem(100);
        inventory.Items[ItemIds.MagicStone].ChangeItem(3);
        inventory.Items[ItemIds.FusionStone].ChangeItem(1);
        inventory.ChangeExp(2999);

        game.Talk("DaShiBTN");
        Assert.False(game.CanTap("StudyJiYin") || game.CanTap("StudyJinHua"));
        Array.ForEach(["StudyDongCha", "MaxStudyDongCha", "StudyXueShi"], Learn);
        Assert.True(studies is { DongChaZhiYan: true, MaxDongChaZhiYan: true, ChongWuXueShi: true, JiYinGongCheng: false });

        game.Tap("ShopBTN");
        manage.Tasks[TaskIds.GeneStrengthening].JieDuanChange(4);
        manage.Tasks[TaskIds.Evolution].JieDuanChange(3);
        game.Talk("DaShiBTN");
        Learn("StudyJinHua");
        // The four lessons learned so far leave the experience one short of this last price, so
        // the single point added next is what lets it through.
        Assert.Equal("材料不足", game.ToastOf(() => game.Tap("StudyJiYin")));
        inventory.ChangeExp(1);
        Learn("StudyJiYin");

        Assert.True(studies is { JiYinGongCheng: true, JingHuaRongHe: true });
        // A sum of zero means that the five lessons together cost exactly what was stocked above,
        // including 3000 experience.
        Assert.Equal(0, inventory.Exp + inventory.Items.Sum(item => item.value) + inventory.HunList.Sum(souls => souls.value));

        // Buys a lesson through its confirm box; the button must then refuse taps, so that nothing
        // can be paid for twice.
        void Learn(string lesson)
        {
            game.Tap(lesson);
            game.Tap("OK");
            Assert.False(game.CanTap(lesson));
        }
    }
}
