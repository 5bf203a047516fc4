/*
 * Tests the redemption codes: what each one gives, when it is refused and that it works once. The
 * constructor opens the options and then the code panel, so every test starts there. Redeem enters
 * a code and returns the single line the game says in reply.
 */
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Saves;

public sealed class RedemptionTests : IDisposable
{
    private readonly TestGame game = new();

    public RedemptionTests()
    {
        game.Tap("OptionsBTN");
        game.Tap("DuiHuanBTN");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("青石古桥夜雨初晴", null, new[] { SpeciesIds.LightDragon }, 3)]
    [InlineData("晚风轻拂柳梢", null, new[] { SpeciesIds.Sunflower, SpeciesIds.Sunflower }, 3)]
    [InlineData("云卷舒", "这个兑换码现在还不能使用", new[] { SpeciesIds.FrostBomb }, 3)]
    [InlineData("一叶扁舟独钓寒江", "该兑换码需要50级使用", new[] { SpeciesIds.Greatsword }, 5)]
    public void ACodeWaitsForItsConditionAndIsGoodOnce(string code, string? refusal, int[] species, int quality)
    {
        var (manage, pets) = (game.Manage, game.Manage.Owned.PetCenterList);
        // June and level 49 are too early for either conditional code, while July and level 50
        // satisfy both. The refused attempt must not use the code up, since the same code succeeds
        // right after.
        if (refusal is not null)
        {
            manage.Date.Month = 5;
            manage.Tamer.SetLevel(49, 0);
            Assert.Equal("系统：" + refusal, Redeem(code));
            manage.Date.Month = 6;
            manage.Tamer.SetLevel(50, 0);
        }

        Assert.StartsWith("Holmbrack：恭喜您获得了：", Redeem(code));
        Assert.Equal("系统：该兑换码已使用", Redeem(code));
        Assert.Equal(species, pets.Select(pet => pet.Pet.id));
        // Where a code gives two pets, only the first is Light. With one pet both ends of the list
        // are the same pet, so both are false.
        Assert.Equal((species.Length == 2, false), (pets[0].Light, pets[^1].Light));
        Assert.True(manage.Catalog.HuoQuList[species[0]]);

        // Quality and health are noted before the pet is recalculated. Equal values afterwards
        // show that the gift was complete when it was handed over.
        var shown = (pets[0].GetPinZhi(), pets[0].Hp);
        pets[0].UpDataDL();
        Assert.Equal((quality, pets[0].Hp), shown);
    }

    [Fact]
    public void AWrongCodeStaysInTheField()
    {
        // Typing works without tapping the field first, and Enter confirms as the button does.
        game.Type("云卷");
        game.Press(EditKey.Enter);
        Assert.Equal("兑换码输入错误", game.Toast);
        Assert.Contains("云卷", game.Texts);
    }

    private string Redeem(string code)
    {
        game.Tap("DuiHuanMa");
        game.Type(code);
        game.Tap("DuiHuanOK");
        return Assert.Single(game.Read());
    }
}
