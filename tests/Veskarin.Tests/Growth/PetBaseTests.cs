/*
 * Covers the pet base: three slots that pay souls over time, the searchable pet list beside them,
 * and the doors to the labs. Tests tap a pet and then a slot, or load the slots directly, and
 * UntilPaid brings the next payout close. What was paid is read from the inventory and the toast.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Growth;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Growth;

public sealed class PetBaseTests
{
    /// <summary>
    /// Quality 0 and 1 pay 10 and 20 souls, while higher ones pay gold souls. Quality 3 pays 2, and
    /// its MorePinZhi of 2 is added to make 4. The base screen is never opened here, so the toast
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0)]
    [InlineData(1, 0, 20, 0)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(3, 2, 0, 4)]
    public void TheFirstSlotPaysByQualityAndSilentlyWhileTheBaseIsClosed(int quality, int bonus, int souls, int goldSouls)
    {
        using var game = new TestGame();
        var pet = game.Own(7, quality: quality);
        pet.MorePinZhi = bonus;
        game.Manage.Income.Load([pet, null, null]);
        UntilPaid(game);
        var inventory = game.Manage.Inventory;
        Assert.Equal((souls, goldSouls, ""), (inventory.Souls(7).value, inventory.GoldSouls(7).value, game.Toast));
    }

    [Fact]
    public void SlotsPayTheAmountsOfTheirLastChangeAndNothingForAPetThatIsGone()
    {
        using var game = new TestGame();
        var (epic, grown, released) = (game.Own(1, quality: 3), game.Own(2, level: 12), game.Own(3, level: 5));
        game.Tap("HangUpBTN");
        foreach (var (slot, pet) in new[] { epic, grown, released }.Index())
        {
            game.TapPet(pet);
            game.Tap($"ChangeHangUpPet{slot}");
        }

        // The second slot pays by level, fixed when the pet was put in: 12 souls, although the pet
        // is level 13 by the time of payment. The third pet is removed after its slot was set, and
        // its slot must then pay nothing.
        grown.LevelUp();
        game.Manage.Owned.Remove(released);
        UntilPaid(game);
        Assert.Equal("获得：【宠物1】的金魂x2【宠物2】的魂魄x12", game.Toast);
        Assert.Contains("60秒后获得下次收益", game.Texts);
        Assert.Equal((12, 0), (game.Manage.Inventory.Souls(2).value, game.Manage.Inventory.Souls(3).value));
    }

    [Fact]
    public void APetHoldsOneSlotAndTurnsOutWhoeverHeldIt()
    {
        using var game = new TestGame();
        var (mover, other, income) = (game.Own(1), game.Own(2), game.Manage.Income);
        // The mover starts in slot 0 and the other pet in slot 2. Tapping the mover's own slot
        // leaves it chosen, and the tap on slot 2 moves it there and turns the other out, whose
        // EnterHang becomes -1. That move uses up the choice, so the last tap on slot 1 changes
        // nothing.
        income.Load([mover, null, other]);
        game.Tap("HangUpBTN");
        game.TapPet(mover);
        game.Tap("ChangeHangUpPet0");
        game.Tap("ChangeHangUpPet2");
        game.Tap("ChangeHangUpPet1");
        Assert.Equal([null, null, mover], income.PetHangUp.Select(slot => slot.petUI));
        Assert.Equal((2, -1), (mover.EnterHang, other.EnterHang));
        Assert.Equal([0, 0, 1], income.ShouYiValue);
    }

    [Fact]
    public void TheListHoldsCollectablePetsIsSearchedInOrderAndReachesItsLastRow()
    {
        using var game = new TestGame();
        // Species 26 is owned first yet must not head the list, as it is not collectable.
        game.Own(26);
        var pets = Enumerable.Range(0, 21).Select(species => game.Own(species)).ToList();
        game.Tap("HangUpBTN");
        Assert.Equal(pets[0], game.PetsInReach()[0]);

        game.Tap("SouSuo");
        game.Type("宠2");
        // The typed characters must occur in this order but may have others between them, so 宠2
        // finds pets 2, 12 and 20. Adding a 1 makes 宠21, which fits none, pet 12 having its digits
        // the other way round.
        Assert.Equal([pets[2], pets[12], pets[20]], game.PetsInReach());
        game.Type("1");
        Assert.Empty(game.PetsInReach());
        for (var i = 0; i < 3; i++)
        {
            game.Press(EditKey.Backspace);
        }

        // The three backspaces have emptied the search, so the list is whole again. The distance
        // is far more than the list needs, which tests that scrolling stops with the last row in
        // reach.
        game.Scroll(game.Find("PetList/Pets/Panel"), 10_000);
        Assert.Contains(pets[^1], game.PetsInReach());
    }

    [Theory]
    [InlineData("ChangeHangUp", "当前基因区未建造")]
    [InlineData("ChangeEvolition", "当前进化区未建造")]
    public void ALabThatIsNotBuiltStaysShutAndTheChosenPetKeepsWaiting(string door, string notice)
    {
        using var game = new TestGame();
        var pet = game.Own(1);
        game.Tap("HangUpBTN");
        game.TapPet(pet);
        game.Tap(door);
        Assert.Contains(notice, Assert.Single(game.Read()));
        // The pet is not tapped again, so its arrival in slot 0 proves that the shut door left it
        // chosen.
        game.Tap("ChangeHangUpPet0");
        Assert.Equal(0, pet.EnterHang);
    }

    private static void UntilPaid(Driver game)
    {
        // One second before payment is enough; the timer returning to 0 marks that the payout has
        // happened.
        game.Manage.Income.HangTime = HangUpIncome.PaySeconds - 1;
        game.Until(() => game.Manage.Income.HangTime == 0);
    }
}
