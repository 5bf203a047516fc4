/*
 * Checks which genes a slot accepts, how four genes form a word, and what the gene lab charges for
 * learning and resetting. The first two tests call GeneRules directly, one on a bare Pet and one
 * on an owned pet. The last two play through the screen: Enter opens the lab and selects the pet,
 * then buttons are tapped, and stock and pet values are read back. Refusals are tried before the
 * paid step, so the final balances also show that a refusal took nothing.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Growth;

public sealed class GeneLabTests
{
    private const int Exclusive = 49;

    /// <summary>
    /// A plain slot ends at gene 34 and a gold one at 48, with the pet's own gene 49 after them. At
    /// level 3 the plain slot takes gene 49 too; at level 5 only the gold one does.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 34, false)]
    [InlineData(false, 3, 34, true)]
    [InlineData(true, 5, 48, true)]
    public void ASlotAcceptsItsBandAndTheOwnExclusiveGeneByItsLevel(bool gold, int ownLevel, int lastCommon, bool takesOwn)
    {
        var genes = new FixtureAssets().DNAs;
        genes[Exclusive].Level = ownLevel;
        Assert.Equal(
            Enumerable.Range(0, lastCommon + 1).Concat(takesOwn ? [Exclusive] : []),
            GeneRules.Accepted(new Pet { DNA = Exclusive }, gold, genes).Select(gene => gene.ID));
    }

    /// <summary>Word k is four copies of gene k, up to 26.</summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 5, 5, 5, 5 }, 5)]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 5, Exclusive, 5, 5 }, 5)]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { Exclusive, Exclusive, Exclusive, Exclusive }, 26)]
    [InlineData(new[] { 0, 2, 1, 3 }, new[] { 5, 5, 5, 5 }, 0)]
    [InlineData(new[] { 0, 0, 1, 2, 3 }, new[] { 4, 5, 5, 5, 5 }, 0)]
    [InlineData(new[] { 0, 1, 2, 3, 3 }, new[] { 5, 5, 5, 6, 5 }, 0)]
    public void AWordFormsOnlyFromFourEmptySlotsFilledInOrder(int[] slots, int[] genes, int word)
    {
        // GongMing starts true and ends false in each case, so learning must clear it even when a
        // word forms. In the last case the four slots end up holding gene 5, yet the word is 0,
        // because slot 3 was filled over a 6 and was not empty.
        using var game = new TestGame();
        var pet = game.Own(1);
        pet.GongMing = true;
        foreach (var (slot, gene) in slots.Zip(genes))
        {
            GeneRules.Learn(pet, slot, game.Manage.Catalog.DNAList[gene], game.Manage.Catalog);
        }

        Assert.Equal((word, false), (pet.dnaWord.ID, pet.GongMing));
    }

    [Fact]
    public void AWordIsLearnedGeneByGeneAndLostWithTwoThirdsOfTheAttackCap()
    {
        using var game = new TestGame();
        var (pet, stock) = (game.Own(1, love: 3), game.Manage.Inventory.DNAItemList[5]);
        (pet.GongMing, pet.suoding, pet.AttUpMax) = (true, true, 299);
        stock.Change(5);
        Enter(game, pet);
        game.Tap("XunLianBTN");
        game.Refuses("DNASlots/DNASlot3", "该基因插槽必须亲密度达到4级才能使用。");
        pet.Five = true;
        game.Refuses("DNASlots/DNASlot0", "传说基因插槽必须亲密度达到5级才能使用。");

        // Five genes are in stock. Four go into the word, leaving 1, and the fifth is spent on
        // breaking it. The cap of 299 then falls to 99, a third rounded down.
        pet.Love = 5;
        for (var slot = 0; slot < 4; slot++)
        {
            game.Tap($"DNASlots/DNASlot{slot}");
            Assert.Equal($"是否在{slot + 1}号位基因领悟【基因5】？", game.Confirm("DNAStudy"));
            // Learning takes the button away, so the next round has to tap a slot before it can
            // learn again.
            Assert.False(game.CanTap("DNAStudy"));
        }

        Assert.Contains("激活共鸣：共鸣5", game.Texts);
        Assert.Equal((1, 40, 10), (stock.value, pet.MoreAtt, pet.MoreHP));

        game.Tap("DNASlots/DNASlot1");
        game.Refuses("DNAStudy", "您接下来的操作会使基因共鸣消失，请先解锁后操作");
        pet.suoding = false;
        Assert.Equal("您这么做将使基因共鸣消失，是否继续？", game.Confirm("DNAStudy"));
        Assert.Equal((0, false, 0, 99), (stock.value, pet.HasWord, pet.MoreHP, pet.AttUpMax));
    }

    [Fact]
    public void AResetTakesItsWholePriceOrNothingAndKeepsThePetSelected()
    {
        using var game = new TestGame();
        var (pet, inventory) = (game.Own(1, love: 4), game.Manage.Inventory);
        var potion = game.Stock(ItemIds.ForgettingPotion, 1);
        (pet.DNASlot[0], pet.suoding, inventory.Exp) = (5, true, 101);
        inventory.Souls(1).Load(82);
        inventory.GoldSouls(1).Load(1);
        Enter(game, pet);
        // One gold soul is too few, and the shortage is reported although the pet is locked as
        // well; the lock is named only once the materials suffice. The reset then takes 100
        // experience, 80 souls, 2 gold souls and the potion.
        game.Refuses("ClearBTN", "材料不足！");
        inventory.GoldSouls(1).Load(5);
        game.Refuses("ClearBTN", "请先前往宠物中心将宠物解锁在进行此操作！");

        pet.suoding = false;
        game.Confirm("ClearBTN");
        Assert.Equal((1, 0, 2, 3), (inventory.Exp, potion.value, inventory.Souls(1).value, inventory.GoldSouls(1).value));
        Assert.Equal(0, pet.Love);
        Assert.Empty(pet.Genes);
        // No pet is tapped again here, so an answer about materials shows that the selection
        // outlived the reset.
        game.Refuses("ClearBTN", "材料不足！");
    }

    private static void Enter(Driver game, PetUI pet)
    {
        // The lab has to count as built before its door is tapped; otherwise the tap brings only a
        // notice.
        game.Manage.Studies.JiYinGongCheng = true;
        game.Tap("HangUpBTN");
        game.Tap("ChangeHangUp");
        game.TapPet(pet);
    }
}
