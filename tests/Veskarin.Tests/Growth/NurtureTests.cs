/*
 * Drives the details screen through levelling, potions, mutation and blessings, comparing
 * messages, prices and the pet's values. The test class is constructed anew for each case, so a
 * case starts with its own game, loaded dice and level 24 pet of species 1. Open leads to a tab of
 * that pet; Mutate builds on it to run one mutation with given draws. The dice object is shared
 * with the game, so draws loaded by a test decide what the game does next.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Growth;

/// <summary>The growth buttons of the details screen.</summary>
public sealed class NurtureTests : IDisposable
{
    private const int Mutant = 5;

    private readonly LoadedDice dice = new();
    private readonly TestGame game;
    private readonly PetUI pet;

    public NurtureTests()
    {
        // Species 1 gets one random evolution, into species 5, with a chance of 30: a draw of 29
        // reaches it and 30 misses.
        game = new(
            tables => tables.Pets[1].PetEvolutions = [Arranging.Rule(Pet.Evolution.Radnom, 30, Mutant)],
            new() { Random = dice });
        game.Manage.Tamer.SetLevel(25, 0);
        pet = game.Own(1, level: 24, quality: 2, love: 6);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelIsPaidInFullOrNotAtAll()
    {
        var inventory = game.Manage.Inventory;
        // The level costs 2118 experience, 2560 souls and 27 gold souls. With 26 gold souls a
        // single one is missing, and the balances of 1, 2 and 3 at the end show that the refused
        // taps cost nothing.
        inventory.Exp = 2119;
        inventory.Souls(1).Load(2562);
        inventory.GoldSouls(1).Load(26);
        Open(DetailsTab.Stats);
        game.Refuses("LevelUpBTN", "升级所需物品不足");
        var (costs, plates) = (game.Find("LevelUpMask").Bounds, 0);
        // Runs until the toast is gone and checks its plate at each look, since a plate that moves
        // could cover the price later on. The count afterwards guards against a loop that found no
        // plate and so checked nothing.
        game.Until(() =>
        {
            foreach (var plate in game.FindAll("ToastPlate"))
            {
                Assert.True(plate.Bounds.Intersect(costs).IsEmpty, $"The toast covers the price at {plate.Bounds}.");
                Assert.Equal(plate.Bounds.Centre, game.Manage.Ui.Toasts.TiPs.OfType<Label>().Single().Bounds.Centre);
                plates++;
            }

            return game.Toast == "";
        });
        Assert.True(plates > 10);
        inventory.GoldSouls(1).Load(30);
        game.Manage.Tamer.SetLevel(24, 0);
        game.Refuses("LevelUpBTN", "宠物等级不可超过玩家等级");

        game.Manage.Tamer.SetLevel(25, 0);
        game.Tap("LevelUpBTN");
        Assert.Equal((25, 1, 2, 3), (pet.Level, inventory.Exp, inventory.Souls(1).value, inventory.GoldSouls(1).value));
        // Pet and tamer are both at level 25, so the tamer's limit would apply too; the maximum
        // level is reported ahead of it.
        game.Refuses("LevelUpBTN", "已达到最大等级");
    }

    [Fact]
    public void APotionIsSpentOnlyOnOkAndOnlySomeMindTheLock()
    {
        // The pet stays locked through the intimacy potion and the burst potion, which both work.
        // Mutation and the talent potion are refused until it is unlocked.
        pet.suoding = true;
        Open(DetailsTab.Genes);
        game.Refuses("PetQinMiUp", "亲密药水不足");
        var intimacy = game.Stock(ItemIds.IntimacyPotion, 1);
        game.Tap("PetQinMiUp");
        // Leaving the question through its back button must cost neither potion nor intimacy.
        game.Tap("QueRenBack");
        Assert.Equal((6, 1), (pet.Love, intimacy.value));
        game.Confirm("PetQinMiUp");
        Assert.Equal(["系统：将【宠物1】的亲密等级提升为7级"], game.Read());

        var (talent, burst) = (game.Stock(ItemIds.TalentPotion, 1), game.Stock(ItemIds.PotentialBurstPotion, 1));
        game.Tap("TabPotentials");
        game.Confirm("SetYiHua");
        Assert.Single(game.FindAll("Potentials/Burst"));
        game.Refuses("PetYiHua", "只有拥有第二金框或者激活共鸣的宠物才可以进行异化");
        pet.MoreFive = true;
        game.Refuses("PetYiHua", "请先将宠物解锁");
        game.Refuses("PetRandomUp", "请先将宠物解锁");

        pet.suoding = false;
        dice.Next(1, 1, 100, 20);
        game.Confirm("PetRandomUp");
        Assert.Equal((120, 0, 0, 0), (pet.HpUpMax, intimacy.value, talent.value, burst.value));
        Assert.Equal(DetailsTab.Potentials, game.Manage.Details.Tab);
    }

    /// <summary>
    /// In burst mode a first draw up to 89 does nothing, 90 to 94 threatens the genes and 95
    /// upwards the life; the second draw decides whether the bond averts it. Averted or not,
    /// intimacy drops by 10 but not below zero: 12 becomes 2 and 7 becomes 0. Without burst, a
    /// second draw of 1 changes quality at 79 and growth at 80.
    /// </summary>
    [Theory]
    [InlineData(true, 6, new[] { 89 }, "", 6)]
    [InlineData(true, 7, new[] { 90, 9 }, "宠物的基因被重置了。", 0)]
    [InlineData(true, 7, new[] { 94, 10 }, "宠物和你的羁绊使宠物的基因没有发生改变，但是亲密度似乎降低了。", 0)]
    [InlineData(true, 12, new[] { 95, 16 }, "宠物和你的羁绊使宠物没有死亡，但是亲密度似乎降低了。", 2)]
    [InlineData(false, 6, new[] { 79, 1 }, "宠物的品质发生了变化。", 6)]
    [InlineData(false, 6, new[] { 80, 1 }, "宠物的特性发生了变化。", 6)]
    [InlineData(false, 6, new[] { 30, 0 }, "异化失败。", 6)]
    public void AMutationThatThePetSurvivesKeepsItsScreenOpen(bool burst, int love, int[] draws, string notice, int loveAfter)
    {
        pet.Love = love;
        Assert.Equal(notice, Mutate(burst, draws));
        Assert.Equal((loveAfter, false, true), (pet.Love, pet.IsGone, game.CanTap("PetDetailsBack")));
    }

    [Theory]
    [InlineData(true, new[] { 95, 15 }, "【宠物1】死亡了。", new int[0])]
    [InlineData(false, new[] { 29, 0 }, "将【宠物1】异化为【宠物5】", new[] { Mutant })]
    public void AMutationThatEndsThePetEmptiesItsPlaces(bool burst, int[] draws, string notice, int[] speciesLeft)
    {
        // The pet is sent out first, so that its place in the team has to be emptied along with
        // the centre's list and the open screen. An evolved pet leaves species 5 in the list, a
        // dead one leaves nothing.
        game.Manage.Pets.Send([pet]);
        Assert.Equal(notice, Mutate(burst, draws));
        Assert.Equal(speciesLeft, game.Manage.Owned.PetCenterList.Select(left => left.Pet.id));
        Assert.Null(game.Manage.Pets.Lead);
        Assert.False(game.Manage.Ui.Screens.PetDetailCanvas.IsOpen);
        Assert.DoesNotContain("宠物1", game.Texts);
    }

    [Theory]
    [InlineData(0, Mutation.NewGrowth)]
    [InlineData(1, Mutation.NewQuality)]
    public void ASpeciesWithoutAMutantNeverFails(int toss, Mutation mutation)
    {
        // A second draw of 0 means the mutant or a failure for a species that can evolve. A new
        // Pet has no evolution, so a third draw decides instead: 0 for growth, 1 for quality.
        dice.Next(0, 0, toss);
        Assert.Equal(mutation, MutationRules.Harmless(new Pet(), dice));
    }

    [Fact]
    public void ThePlainBlessingIsFreeUpToAltarLevelThirtyAndOfferingsArePaidOnlyWhenTheyAct()
    {
        Open(DetailsTab.Blessing);
        game.Refuses("Change", "祭坛还没有建造完成，你还不需要使用祭品");
        game.Refuses("QiFu", "众神现在还没降临Holmbrack大陆，暂时不可以进行赐福");
        game.FinishStory();
        // At altar level 31 the plain blessing asks for a stone. At level 30 it is free, which is
        // why the one stone stocked below is still there afterwards.
        game.Manage.Altar.Load([0, 31], godExp: 0);
        pet.suoding = true;
        game.Refuses("QiFu", "请现将宠物解锁后进行操作");
        pet.suoding = false;
        game.Refuses("QiFu", "祈福石不足");

        game.Manage.Altar.Load([0, 30], godExp: 0);
        var (stone, hp) = (game.Stock(ItemIds.BlessingStone, 1), pet.Hp);
        dice.Next(1, 0, 0, 0, 0);
        game.Tap("QiFu");
        Assert.Equal((1, hp, true), (stone.value, pet.HpNow, pet.Hp > hp));

        game.Tap("Change");
        game.Tap($"Sac{ItemIds.FirstStripStone}");
        game.Refuses("QiFu", "忆境剥离石不足");
        var strip = game.Stock(ItemIds.FirstStripStone, 2);
        // Healing to the raised maximum first shows that stripping the blessing also brings
        // current health down to the old maximum. The second attempt finds nothing to strip and
        // leaves the other stone unspent.
        pet.HPChange(pet.Hp);
        game.Tap("QiFu");
        game.Refuses("QiFu", "无可剥离赐福");
        Assert.Equal((1, hp, hp), (strip.value, pet.Hp, pet.HpNow));
    }

    /// <summary>Drinks the one mutation potion and returns what the game says.</summary>
    private string Mutate(bool burst, int[] draws)
    {
        (pet.MoreFive, pet.yihua) = (true, burst);
        // MoreFive is set beforehand because mutation is refused without it or an active
        // resonance. The draws are loaded only once the tab is open, directly before the
        // confirmation that uses them.
        var potion = game.Stock(ItemIds.MutationPotion, 1);
        Open(DetailsTab.Potentials);
        dice.Next(draws);
        // The question itself must fit the mode: burst warns of possible loss, the other mode
        // rules it out.
        Assert.Contains(burst ? "可能导致" : "不会导致", game.Confirm("PetYiHua"));
        Assert.Equal(0, potion.value);
        return string.Concat(game.Read()).Replace("系统：", "");
    }

    /// <summary>
    /// The pet is chosen on the training screen before its details open, and the tab is tapped only
    /// after a few steps.
    /// </summary>
    private void Open(DetailsTab tab)
    {
        game.Tap("TrainBTN");
        game.TapPet(pet);
        game.Tap("XiangQing");
        game.Step(4);
        game.Tap($"Tab{tab}");
    }
}
