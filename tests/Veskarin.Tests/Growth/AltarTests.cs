/*
 * Covers the price of raising a god, when the altar opens, and the whole path from refusal to a
 * paid rise. The price is tested on GodCost alone; the other tests tap through a running game.
 * They rely on FinishStory to meet the altar's conditions first.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Growth;

public sealed class AltarTests
{
    /// <summary>
    /// The figures fit 100 × 1.2^level, rounded. Items follow the last digit and the tens: level 23
    /// uses band 3 / 2 = 1 and multiplies by (2 + 1)² = 9, so 2 and 3 become 18 and 27.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "")]
    [InlineData(9, 516, "(4, 2)(9, 3)")]
    [InlineData(10, 619, "")]
    [InlineData(11, 743, "(0, 8)(9, 12)")]
    [InlineData(23, 6625, "(1, 18)(9, 27)")]
    public void OddLevelsCostTheFirstTwoItemsOfTheirBand(int level, int worldPower, string items)
    {
        // The first item's id equals its band's index, so the result shows which band was picked.
        var god =
            new God { Level = level, upMasks = [.. Enumerable.Range(0, 5).Select(band => Band((band, 2), (9, 3), (10, 1)))] };
        var cost = GodCost.From(god);
        Assert.Equal((worldPower, items), (cost.WorldPower, string.Concat(cost.Items)));
    }

    [Fact]
    public void TheAltarOpensOnlyAfterTheStoryAndInThePresent()
    {
        const string Closed = "祭坛正在建设中，还是稍晚点再来看看吧";
        using var game = new TestGame();
        game.Manage.Date.TimeWorld = GameDate.PresentWorld;
        game.Refuses("ZhongShenBTN", Closed);
        game.FinishStory();
        // This must follow FinishStory, which itself moves the game to the present.
        game.Manage.Date.TimeWorld = GameDate.PastWorld;
        game.Refuses("ZhongShenBTN", Closed);
        Assert.False(game.Manage.Ui.Screens.AltarCanvas.IsOpen);
    }

    [Fact]
    public void AGodRisesOnlyWhenAllOfItsPriceIsThere()
    {
        using var game = new TestGame(tables => tables.Gods[2].upMasks[0] = Band((5, 2), (6, 3)));
        var altar = game.Manage.Altar;
        game.FinishStory();
        altar.Load([0, 50, 1, 0, 0, 0, 0, 99], godExp: 119);
        game.Tap("ZhongShenBTN");
        foreach (var cannotRise in new[] { "GodBTN0", "GodBTN1", "GodBTN4" })
        {
            game.Tap(cannotRise);
            Assert.False(game.CanTap("GodLevelUp"));
        }

        game.Tap("GodBTN2");
        // Fixture point 5 belongs to god 5 - 3 = 2, so its text shows that the right god is open.
        Assert.Contains("赐福0-5 +XX", game.Texts);
        // Each obstacle is removed only after its refusal, which fixes the order of the checks:
        // tamer level, world power, then the items one by one.
        game.Refuses("GodLevelUp", "你的实力不允许你劲受这个等级的信仰之力！");
        game.Manage.Tamer.SetLevel(2, 0);
        game.Refuses("GodLevelUp", "世界之力不足");
        altar.GodExp = 125;
        game.Refuses("GodLevelUp", "物品5不足");
        var first = game.Stock(5, 2);
        game.Refuses("GodLevelUp", "物品6不足");
        var second = game.Stock(6, 4);

        game.Tap("GodLevelUp");
        // Level 1 costs 120 world power and one plain set of items: 125 - 120 = 5, 2 - 2 = 0 and 4
        // - 3 = 1.
        Assert.Equal((5, 0, 1), (altar.GodExp, first.value, second.value));
        Assert.Superset(new HashSet<string> { "众神祭坛 Lv：52", "世界之力：5", "神2 Lv:2" }, game.Texts.ToHashSet());
        game.Tap("YinCangGod");
        Assert.True(game.CanTap("HangUpBTN"));
    }

    private static GodLeveUpMask Band(params (int Item, int Count)[] items) =>
        new() { items = [.. items.Select(item => new GodLeveUpItem { itemid = item.Item, itemvalue = item.Count })] };
}
