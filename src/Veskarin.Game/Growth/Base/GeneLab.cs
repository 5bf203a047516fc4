using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>Where a pet learns genes into its slots, or forgets them all for a fresh roll of slots.</summary>
public sealed class GeneLab
{
    /// <summary>What a fresh roll of slots costs beside a forgetting potion.</summary>
    public static readonly PetPrice ResetPrice = new(Exp: 100, Souls: 80, GoldSouls: 2);

    private readonly GameUi ui;
    private readonly BasePetList list;
    private readonly Catalog catalog;
    private readonly Inventory inventory;
    private readonly GeneLabView view;

    public GeneLab(GameUi ui, BasePetList list, Catalog catalog, Inventory inventory, Action leave)
    {
        (this.ui, this.list, this.catalog, this.inventory) = (ui, list, catalog, inventory);
        view = new GeneLabView(ui, catalog, inventory, this, leave);
    }

    public Panel Root => view.Root;

    /// <summary>The slot whose genes are listed; -1 for none.</summary>
    public int DNANumber { get; private set; } = PetUI.Empty;

    /// <summary>The selected pet, while the learning panel is open.</summary>
    public PetUI? Pupil => view.IsLearning ? list.enterpethangup : null;

    private Item ForgettingPotion => inventory.Items[ItemIds.ForgettingPotion];

    /// <summary>Shows a pet with none of its slots selected.</summary>
    public void Advance(PetUI? petUI)
    {
        DNANumber = PetUI.Empty;
        view.Show(petUI);
    }

    /// <summary>Souls may come in while the lab is open.</summary>
    public void RefreshPrice()
    {
        if (list.enterpethangup is { } pet)
        {
            view.ShowPrice(pet);
        }
    }

    /// <summary>Closes the learning panel, which uncovers the list of pets.</summary>
    public void AdvanceChangePet() => SetLearning(false);

    /// <summary>Opens or closes the learning panel.</summary>
    public void XunLianIng() => SetLearning(!view.IsLearning);

    /// <summary>Selects a slot and lists the genes in stock that it accepts.</summary>
    public void Select(PetUI pet, int slot)
    {
        DNANumber = slot;
        var stock = GeneRules.Accepted(pet.Pet, pet.IsGoldSlot(slot), catalog.DNAList)
            .Select(gene => inventory.DNAItemList[gene.ID]).Where(item => item.value > 0);
        view.ShowChoices(pet, slot, stock.Select(item => new DNAStudy(ui, this, pet, item)));
    }

    /// <summary>Fits a gene that has been paid for. The next one begins with a tap on a slot again.</summary>
    public void Learn(PetUI pet, int slot, DNA gene)
    {
        GeneRules.Learn(pet, slot, gene, catalog);
        Advance(pet);
    }

    /// <summary>Offers to roll the pet's slots afresh, at the price of its genes and its intimacy.</summary>
    public void DNAClear()
    {
        if (list.enterpethangup is not { } pet)
        {
            return;
        }

        var isShort = !ResetPrice.CanBePaid(inventory, pet) || ForgettingPotion.value < 1;
        if (isShort || pet.suoding)
        {
            ui.Toasts.TIP(isShort ? "材料不足！" : "请先前往宠物中心将宠物解锁在进行此操作！");
            return;
        }

        var question = $"<size=35>是否使【{pet.petnamestr()}】忘掉以前的记忆？</size>\n"
            + "<size=30>（该操作将会清除基因并重置基因插槽，并且重置宠物好感度。）\n<color=red>（精良品质宠物最优4蓝，史诗品质最优1金2蓝）</color></size>";
        ui.queRen.Ask(question, () =>
        {
            ResetPrice.Pay(inventory, pet);
            ForgettingPotion.ChangeItem(-1);
            pet.DLSG();
            AdvanceChangePet();
        });
    }

    private void SetLearning(bool open)
    {
        view.IsLearning = open;
        Advance(list.enterpethangup);
    }
}
