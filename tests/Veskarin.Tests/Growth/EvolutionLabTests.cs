/*
 * Plays the evolution and fusion of pets through the lab's screens, and tests the copying of genes
 * directly. Game puts the given rules on species 1 before the tables are read, and Enter opens the
 * lab with a pet chosen. The tests then tap a way, expect a refusal or confirm the question, and
 * compare the heir, the stock and the owned pets. Random choices are dictated through the shared
 * dice.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;
using static Veskarin.Game.Core.Pet.Evolution;
using static Veskarin.Tests.Growth.Arranging;

namespace Veskarin.Tests.Growth;

public sealed class EvolutionLabTests
{
    /// <summary>
    /// The same object goes into the game, so draws queued here reach its rules. xUnit makes a new
    /// instance for each test case, so leftovers don't carry over.
    /// </summary>
    private readonly LoadedDice dice = new();

    [Theory]
    [InlineData(Level, 12, "未达到等级要求")]
    [InlineData(Love, 3, "未达到亲密度要求")]
    [InlineData(Time, (int)ShiJian.晚上, "当前时间段没有特殊进化")]
    public void AnEvolutionWaitsForItsConditionAndPicksAmongTheRulesThatHold(Pet.Evolution kind, int value, string refusal)
    {
        // The rule with 99 stays unmet while the other two come to hold together, so draw 1 means
        // the second of those two, species 6.
        using var game = Game(Rule(kind, 99, into: 4), Rule(kind, value, into: 5), Rule(kind, value, into: 6));
        var pet = game.Own(1, level: 10, love: 2);
        Enter(game, pet);
        game.Refuses($"Ways/{kind}", refusal);
        (pet.MoreLevel, pet.Love, game.Manage.Clock.shiJian, pet.suoding) = (2, 3, ShiJian.晚上, true);
        // The conditions now hold (level 10 + 2 = 12, love 3, evening), so only the lock can be
        // the cause of this refusal.
        game.Refuses($"Ways/{kind}", "请现将宠物解锁");

        pet.suoding = false;
        dice.Next(1);
        Assert.Equal("是否将宠物1进化为宠物6？", game.Confirm($"Ways/{kind}"));
        Assert.Equal(["系统：将【宠物1】进化为【宠物6】"], game.Read());
        Assert.Equal(6, Assert.Single(game.Manage.Owned.PetCenterList).Pet.id);
    }

    [Fact]
    public void TheHeirKeepsTheMakeUpAndNothingOffersTheOldPet()
    {
        using var game = Game(Rule(Pet.Evolution.Item, ItemIds.SunStone, into: 5));
        var (manage, pet) = (game.Manage, game.Own(1, level: 20, quality: 3, love: 7));
        (pet.Light, pet.HpUp, pet.IsGod, pet.DNASlot[2], pet.LastPointId[0], pet.LastPointLevel[0]) = (true, 40, 2, 9, 3, 1);
        // The old pet is put both in an income place and in the team, so that the checks below can
        // show that each lets go of it.
        manage.Income.Load([null, pet, null]);
        manage.Pets.Send([pet]);
        Enter(game, pet);
        game.Tap("Ways/Item");
        game.Refuses("ItemStudy", "所需物品不足！");
        var stone = game.Stock(ItemIds.SunStone, 2);
        game.Confirm("ItemStudy");
        game.Read();

        var heir = Assert.Single(manage.Owned.PetCenterList);
        // Quality, love and the other make-up pass on, but the level starts again at 1.
        Assert.Equal(
            (1, PetUI.Quality.Epic, true, 7, 40, 2),
            (heir.Level, heir.QualitY, heir.Light, heir.Love, heir.HpUp, heir.IsGod));
        // The extra attack of 10 matches what fixture gene 9 gives, so the inherited gene counts
        // at once, and the heir starts with full hit points.
        Assert.Equal((9, 3, 10, heir.Hp), (heir.DNASlot[2], heir.LastPointId[0], heir.MoreAtt, heir.HpNow));
        Assert.Equal((1, 0, 1), (stone.value, manage.Catalog.PetList[1].Value, manage.Catalog.PetList[5].Value));
        Assert.True(manage.Catalog.HuoQuList[5]);
        Assert.Null(manage.Pets.Lead);
        Assert.DoesNotContain("宠物1", game.Texts);
        game.Tap("EvolutionBack");
        Assert.True(game.CanTap("ChangeHangUpPet1"));
        Assert.DoesNotContain("宠物1", game.Texts);
    }

    [Fact]
    public void AFusionConsumesAStoneAndAnotherPetEvenALockedOne()
    {
        using var game = Game(Rule(Fit, 1, into: 5));
        var (pet, partner, bystander) = (game.Own(1), game.Own(1), game.Own(2));
        partner.DNASlot[1] = 8;
        Enter(game, pet);
        // Species 2 has no rules, so the bystander isn't offered. Once the partner is being
        // chosen, the pet itself drops out too.
        Assert.Equal([pet, partner], game.PetsInReach());
        game.Tap("UpBTN");
        Assert.Equal([partner], game.PetsInReach());
        game.TapPet(partner);
        game.Refuses("Fit", "融合石不足");
        var stone = game.Stock(ItemIds.FusionStone, 1);
        // A lock stops the pet that evolves, as tested above, but not the partner that is
        // consumed.
        partner.suoding = true;
        // One draw goes to each gene slot, and 0 copies the partner's: only the second slot takes
        // over its gene, 8.
        dice.Next(1, 0, 1, 1);
        game.Confirm("Fit");
        var owned = game.Manage.Owned.PetCenterList;
        // Both parents are gone and the heir is added last, hence owned[1].
        Assert.Equal([bystander.Pet.id, 5], owned.Select(left => left.Pet.id));
        Assert.Equal((0, 0, 8), (stone.value, game.Manage.Catalog.PetList[1].Value, owned[1].DNASlot[1]));
    }

    [Fact]
    public void APartnerIsForgottenWithTheViewInWhichItWasChosen()
    {
        using var game = Game(Rule(Fit, 2, into: 5));
        var (pet, partner) = (game.Own(1), game.Own(2));
        game.Stock(ItemIds.FusionStone, 1);
        Enter(game, pet);
        game.Tap("UpBTN");
        game.TapPet(partner);
        game.Tap("HangUpBTN");
        Enter(game, pet);
        game.Tap("UpBTN");
        // The stone is in stock, so the missing partner is what stops the fusion; it does so
        // without toast or question.
        game.Refuses("Fit", toast: "");
    }

    /// <summary>
    /// Genes 35 and 40 are of level 5. The first slot takes one only with Five, the second only
    /// with MoreFive as well. The partner's empty third slot is copied too and wipes gene 3, while
    /// the fourth stays because the partner has only three slots.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 1, 2, -1, 4 })]
    [InlineData(true, false, new[] { 40, 2, -1, 4 })]
    [InlineData(true, true, new[] { 40, 35, -1, 4 })]
    public void AFusionCopiesGoldGenesOnlyIntoPetsWithGoldSlots(bool five, bool moreFive, int[] after)
    {
        using var game = Game();
        var (pet, partner) = (game.Own(1), game.Own(2));
        (pet.DNASlot, partner.DNASlot, pet.Five, pet.MoreFive) = ([1, 2, 3, 4], [40, 35, -1], five, moreFive);
        dice.Next(0, 0, 0);
        EvolutionRules.CopyGenes(pet, partner, dice);
        Assert.Equal(after, pet.DNASlot);
    }

    /// <summary>
    /// Starts from the HangUpBTN view, so it also serves to leave the lab and come back.
    /// </summary>
    private static void Enter(Driver game, PetUI pet)
    {
        game.Manage.Studies.JingHuaRongHe = true;
        game.Tap("HangUpBTN");
        game.Tap("ChangeEvolition");
        game.TapPet(pet);
    }

    private TestGame Game(params List<PetEvolution> rules) =>
        new(tables => tables.Pets[1].PetEvolutions = rules, new() { Random = dice });
}
