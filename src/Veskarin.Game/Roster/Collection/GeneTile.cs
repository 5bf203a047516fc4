using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The tile of a gene's stock, with its effect when held and the pity chance of an exclusive gene.</summary>
internal sealed class GeneTile : CountTile
{
    private readonly GameUi ui;
    private readonly Item fragments;
    private DNAItem stock = null!;

    public GeneTile(GameUi ui, Item fragments) : base(ui.Tooltip) => (this.ui, this.fragments, OnTap) = (ui, fragments, BTN);

    /// <summary>Fills the tile from a gene's stock.</summary>
    public void SG(DNAItem gene)
    {
        stock = gene;
        var pity = gene.DiBaoSet();
        var caption = pity == "" ? gene.dna.DNAName : $"{gene.dna.DNAName}\n{pity}";
        Show(gene, Icons.Gene(gene.dna.ID), caption, GeneTexts.OnTile(gene.dna));
    }

    /// <summary>Offers to turn one gene into gene fragments.</summary>
    private void BTN()
    {
        var gene = stock;
        if (gene.value <= 0)
        {
            ui.Toasts.TIP("基因不足");
            return;
        }

        ui.queRen.Ask($"是否分解基因：【{gene.dna.DNAName}】？", () =>
        {
            fragments.ChangeItem(gene.dna.Worth);
            gene.Change(-1);
            ui.Dialogue.Say($"获得了【{fragments.ItemName}】x{gene.dna.Worth}");
        });
    }
}
