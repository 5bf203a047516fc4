using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>A gene slot on the lab's bench.</summary>
public sealed class DNAsloatBTN : GeneSlot
{
    private readonly Toasts toasts;
    private readonly GeneLab lab;

    /// <summary>The slot's index.</summary>
    private readonly int Number;

    public DNAsloatBTN(GameUi ui, GeneLab lab, int number, float size) : base(ui.Tooltip, size) =>
        (toasts, this.lab, Number, OnTap) = (ui.Toasts, lab, number, BTN);

    /// <summary>While the learning panel is open, selects the slot if the pet's intimacy has unlocked it.</summary>
    private void BTN()
    {
        if (lab.Pupil is not { } pet)
        {
            return;
        }

        var needed = pet.LoveNeededFor(Number);
        if (pet.Love < needed)
        {
            toasts.TIP(pet.IsGoldSlot(Number) ? $"传说基因插槽必须亲密度达到{needed}级才能使用。" : $"该基因插槽必须亲密度达到{needed}级才能使用。");
            return;
        }

        lab.Select(pet, Number);
    }
}
