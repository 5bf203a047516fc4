using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The blessing tab's two buttons: the choice of an offering, and its use on the pet on show.</summary>
public sealed class Blessing(
    GameUi ui, PetContext context, PetChoice choice, PetDetailsScreen details, Inventory inventory, Altar altar,
    Func<bool> isAltarBuilt)
{
    /// <summary>Up to this altar level the plain blessing costs nothing.</summary>
    public const int FreeUpTo = 30;

    /// <summary>The refusals of offerings that have run out, from the blessing stone on.</summary>
    private static readonly string[] Shortages =
    [
        "祈福石不足", "改造精华不足", "增幅精华不足", "理想卷轴不足", "追忆卷轴不足", "映射卷轴不足",
        "生命之神的崇高精华不足", "生命之神的赐福药水不足",
        "战争之神的崇高精华不足", "战争之神的赐福药水不足",
        "迅捷之神的崇高精华不足", "迅捷之神的赐福药水不足",
        "剥离石不足", "忆境剥离石不足", "映射剥离石不足", "精准理想药剂不足", "崇高理想精华不足", "强效增幅精华不足",
    ];

    /// <summary>Shows or hides the offering chooser.</summary>
    public void SacBTN()
    {
        var chooser = details.View.GodCanvas.SacObj;
        chooser.Active = isAltarBuilt() && !chooser.Active;
        if (!isAltarBuilt())
        {
            ui.Toasts.TIP("祭坛还没有建造完成，你还不需要使用祭品");
        }
    }

    /// <summary>Blesses the pet with the chosen offering.</summary>
    public void QiFu()
    {
        if (choice.EnterPetUI is not { } pet)
        {
            return;
        }

        var offering = details.QiFuItem;
        var price = offering == ItemIds.BlessingStone && altar.GodLevelMax <= FreeUpTo ? 0 : 1;
        var rite = new Rite(pet, context.Catalog, altar.GodLevelMax, context.Random, ui.Scene.Stage.Platform.Log);
        var refusal = Refusal(pet, offering, price) ?? rite.Perform(offering);
        if (refusal is not null)
        {
            ui.Toasts.TIP(refusal);
            return;
        }

        inventory.Items[offering].ChangeItem(-price);
        pet.UpData(false);

        // A blessing heals nothing: the hit points stay within the new maximum, and a fainted pet stays fainted.
        pet.HPChange(pet.HpNow);
        details.PetDetails(DetailsTab.Blessing);
    }

    private string? Refusal(PetUI pet, int offering, int price) =>
        context.Date.TimeWorld != GameDate.PresentWorld ? "众神现在还没降临Holmbrack大陆，暂时不可以进行赐福"
        : pet.suoding ? "请现将宠物解锁后进行操作"
        : inventory.Items[offering].value < price ? Shortages[offering - ItemIds.BlessingStone]
        : null;
}
