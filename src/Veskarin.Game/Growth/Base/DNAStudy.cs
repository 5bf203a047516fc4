using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The tile of a gene that the selected slot accepts.</summary>
public sealed class DNAStudy : StockTile
{
    private readonly GameUi ui;
    private readonly GeneLab lab;
    private readonly PetUI pet;

    /// <summary>The stock that the tile stands for.</summary>
    private readonly DNAItem dNA;

    public DNAStudy(GameUi ui, GeneLab lab, PetUI pet, DNAItem dNA) : base(nameof(DNAStudy), ui.Tooltip)
    {
        (this.ui, this.lab, this.pet, this.dNA) = (ui, lab, pet, dNA);
        SG();
    }

    /// <summary>Offers to learn the gene into the selected slot.</summary>
    protected override void BTN()
    {
        if (pet.HasWord && pet.suoding)
        {
            ui.Toasts.TIP("您接下来的操作会使基因共鸣消失，请先解锁后操作");
            return;
        }

        var (slot, name) = (lab.DNANumber, dNA.dna.DNAName);
        var question = pet.HasWord ? "您这么做将使基因共鸣消失，是否继续？"
            : pet.DNASlot[slot] == PetUI.Empty ? $"是否在{slot + 1}号位基因领悟【{name}】？"
            : $"是否将{slot + 1}号位基因替换为【{name}】？";
        ui.queRen.Ask(question, () =>
        {
            if (dNA.Change(-1))
            {
                lab.Learn(pet, slot, dNA.dna);
            }
        });
    }

    /// <summary>Fills the tile from its stock.</summary>
    private void SG() => Dress(Icons.Gene(dNA.dna.ID), dNA.dna.DNAName, dNA.value, GeneTexts.OnTile(dNA.dna));
}
