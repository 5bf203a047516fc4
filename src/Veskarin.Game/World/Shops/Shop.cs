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
