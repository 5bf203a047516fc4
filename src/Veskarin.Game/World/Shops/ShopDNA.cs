using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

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
