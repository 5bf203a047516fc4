using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The details screen's level-up and its four potions, for the pet on show.</summary>
public sealed class Nurture(
    GameUi ui, PetChoice choice, PetDetailsScreen details, Inventory inventory, TamerLevel tamer, Mutations mutations)
{
    public void LevelUpBTN()
    {
        if (choice.EnterPetUI is not { } pet)
        {
            return;
        }

        if (pet.Level >= PetUI.MaxLevel)
        {
            ui.Toasts.TIP("已达到最大等级");
        }
        else if (pet.Level >= tamer.Levle)
        {
            ui.Toasts.TIP("宠物等级不可超过玩家等级");
        }
        else if (!LevelUp(pet))
        {
            ui.Toasts.TIP("升级所需物品不足");
        }
        else
        {
            pet.LevelUp();
            details.PetDetails();
            ui.Toasts.TIP("升级成功");
        }
    }

    /// <summary>The talent potion: three new potential caps.</summary>
    public void PetRandomUp()
    {
        if (choice.EnterPetUI is { } pet && IsUnlocked(pet))
        {
            Offer(ItemIds.TalentPotion, "天赋药水不足", "是否改变宠物天赋上限？", () =>
            {
                pet.RandomUp();
                details.PetDetails(DetailsTab.Potentials);
            });
        }
    }

    /// <summary>The potential-burst potion: until the next day, the pet's mutations are the risky kind.</summary>
    public void SetYiHua()
    {
        if (choice.EnterPetUI is { } pet)
        {
            Offer(ItemIds.PotentialBurstPotion, "潜能爆发药水不足", "是否激活宠物潜能活性？", () =>
            {
                pet.SetYiHua(true);
                details.ShowPotentials(pet);
            });
        }
    }

    /// <summary>The intimacy potion: one more intimacy level.</summary>
    public void PetQinMiUp()
    {
        if (choice.EnterPetUI is { } pet)
        {
            Offer(ItemIds.IntimacyPotion, "亲密药水不足", "是否提升宠物亲密等级？", () =>
            {
                pet.Love++;
                pet.ChangeLove(0);
                details.PetDetails(DetailsTab.Genes);
                ui.Dialogue.Say($"将【{pet.petnamestr()}】的亲密等级提升为{pet.Love}级");
            });
        }
    }

    /// <summary>The mutation potion. The kind that the question names happens, even if the burst ends meanwhile.</summary>
    public void PetYiHua()
    {
        if (choice.EnterPetUI is not { } pet)
        {
            return;
        }

        if (!pet.MoreFive && !pet.HasWord)
        {
            ui.Toasts.TIP("只有拥有第二金框或者激活共鸣的宠物才可以进行异化");
        }
        else if (IsUnlocked(pet))
        {
            Action<PetUI> mutate = pet.yihua ? mutations.YiHua : mutations.WuHaiYiHua;
            var question = pet.yihua
                ? "是否将宠物异化？\n<color=red>（该操作可能导致宠物消失）</color>"
                : "是否将宠物异化？\n<color=red>（该操作不会导致宠物消失）</color>";
            Offer(ItemIds.MutationPotion, "异化药水不足", question, () =>
            {
                mutate(pet);
                if (!pet.IsGone)
                {
                    details.PetDetails(DetailsTab.Potentials);
                }
            });
        }
    }

    /// <summary>Pays for a pet's next level: all of the price, or none of it.</summary>
    private bool LevelUp(PetUI pet)
    {
        var cost = LevelCost.Of(pet);
        if (!cost.CanBePaid(inventory, pet))
        {
            return false;
        }

        cost.Pay(inventory, pet);
        return true;
    }

    private bool IsUnlocked(PetUI pet)
    {
        if (pet.suoding)
        {
            ui.Toasts.TIP("请先将宠物解锁");
        }

        return !pet.suoding;
    }

    /// <summary>Asks before a potion is used; only on OK is it spent, together with its effect.</summary>
    private void Offer(int potion, string whenShort, string question, Action effect)
    {
        if (inventory.Items[potion].value < 1)
        {
            ui.Toasts.TIP(whenShort);
            return;
        }

        ui.queRen.Ask(question, () =>
        {
            inventory.Items[potion].ChangeItem(-1);
            effect();
        });
    }
}
