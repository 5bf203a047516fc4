using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>One offer of the item shop. It never runs out.</summary>
public sealed class Shop(ShopOffer offer, GameUi ui, Inventory inventory, Rewards rewards, Action onBought)
{
    public ShopOffer Offer => offer;

    /// <summary>Buys the offer once, without asking. The refusal speaks of medals whatever the currency is.</summary>
    public void BTN()
    {
        if (!inventory.Items[offer.Currency].ChangeItem(-offer.Ecpend))
        {
            ui.Toasts.TIP("大师勋章不足");
            return;
        }

        var code = offer.Code;
        rewards.Pay(code, offer.value, offer.Light);
        var lead = code.Kind is RewardKind.TamerExp or RewardKind.PetExp ? "获得了" : "获得了：";
        ui.Dialogue.Say(lead + rewards.Describe(code, offer.value));
        onBought();
    }
}

/// <summary>One gene of the gene shop, sold for gene fragments.</summary>
public sealed class ShopDNA(DNAItem dna, GameUi ui, Item fragments, Action onBought)
{
    public DNA Gene => dna.dna;

    public int Price => 5 * Gene.Worth;

    /// <summary>Asks whether to buy the gene.</summary>
    public void BTN()
    {
        if (fragments.value < Price)
        {
            ui.Toasts.TIP("基因碎片不足");
            return;
        }

        ui.queRen.Ask($"是否购买基因【{Gene.DNAName}】？", Buy);
    }

    private void Buy()
    {
        fragments.ChangeItem(-Price);
        dna.Change(1);
        ui.Dialogue.Say($"恭喜你获得了【{Gene.DNAName}】基因");
        onBought();
    }
}
