using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>One gene slot of a pet: its frame, its gene, its lock and its tooltip.</summary>
public class GeneSlot : Button
{
    private readonly Image gene;
    private readonly Image lockMark;
    private readonly ShuoMing explanation;

    public GeneSlot(Tooltip tooltip, float size) : base("DNASlot")
    {
        Size = new(size);
        Add(gene = new Image("Gene").Stretch(size / 8, size / 8));
        Add(lockMark = new Image("Lock", "Ui/Lock").Sized(size / 2, size / 2));
        explanation = tooltip.Explain(this);
    }

    /// <param name="namesTheOnlyOne">The first gold slot's tooltip calls it the only one, as the details screen does.</param>
    public void Dress(PetUI pet, int slot, Catalog catalog, bool namesTheOnlyOne = false)
    {
        var (gold, needed, id) = (pet.IsGoldSlot(slot), pet.LoveNeededFor(slot), pet.DNASlot[slot]);
        var locked = pet.Love < needed;
        lockMark.Active = locked;
        Sprite = gold ? "DNA/KuangJiaYellow" : "DNA/KuangJias";
        Color = Rgba.Grey(locked ? 0.8f : 1);
        gene.Sprite = id == PetUI.Empty ? PetSprites.Blank : Icons.Gene(id);

        var about = gold
            ? $"这是一个强大的基因插槽，\n可以使宠物领悟五级基因{(namesTheOnlyOne && slot == 0 ? "（唯一）" : "")}。"
            : "这是一个普通的基因插槽，\n当领悟基因的时候会产生响应的作用。";
        explanation.str = id != PetUI.Empty ? GeneTexts.OnSlot(catalog.DNAList[id])
            : locked ? $"{about}\n该基因插槽必须亲密度达到{needed}级才可以使用"
            : about;
    }
}

/// <summary>All of a pet's gene slots, side by side.</summary>
/// <param name="makeSlot">Makes the slot of an index, for a row whose slots answer taps.</param>
public sealed class GeneSlotRow(string name, Catalog catalog, Tooltip tooltip, float size, Func<int, GeneSlot>? makeSlot = null)
    : Row(name, gap: size / 10)
{
    private readonly List<GeneSlot> slots = [];

    /// <summary>By index; those beyond the pet's count are inactive.</summary>
    public IReadOnlyList<GeneSlot> Slots => slots;

    /// <inheritdoc cref="GeneSlot.Dress"/>
    public void Show(PetUI pet, bool namesTheOnlyOne = false)
    {
        while (slots.Count < pet.DNASlot.Length)
        {
            var added = makeSlot?.Invoke(slots.Count) ?? new(tooltip, size);
            added.Name = $"DNASlot{slots.Count}";
            slots.Add(added);
            Add(added);
        }

        foreach (var (index, slot) in slots.Index())
        {
            slot.Active = index < pet.DNASlot.Length;
            if (slot.Active)
            {
                slot.Dress(pet, index, catalog, namesTheOnlyOne);
            }
        }
    }
}
