using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The three hang-up slots, which pay souls of their pets' species every minute of play.</summary>
public sealed class HangUpIncome(Inventory inventory, GameUi ui)
{
    public const int PaySeconds = 60;

    /// <summary>The slot that pays by its pet's quality; the others pay by level.</summary>
    public const int QualitySlot = 0;

    private readonly int[] amounts = new int[3];

    /// <summary>Raised every frame, once the timer has moved and any payment is made.</summary>
    public event Action? Ticked;

    public event Action? Paid;

    public IReadOnlyList<HangPet> PetHangUp { get; } = [new(), new(), new()];

    /// <summary>What each slot pays. The amounts follow a pet's growth only when a slot changes or the game is loaded.</summary>
    public IReadOnlyList<int> ShouYiValue => amounts;

    /// <summary>Seconds since the last payment.</summary>
    public float HangTime { get; set; }

    /// <summary>
    /// Whether a slot would now be paid in gold souls. Unlike the amount, this follows the pet's quality at once.
    /// </summary>
    public bool PaysGold(int slot) => slot == QualitySlot && PetHangUp[slot].petUI?.GetPinZhi() >= (int)PetUI.Quality.Rare;

    /// <summary>Puts a pet into a slot. It leaves its former slot, and turns out whoever held this one.</summary>
    public void Place(PetUI pet, int slot)
    {
        if (pet.EnterHang != PetUI.Empty)
        {
            Vacate(pet.EnterHang);
        }

        Vacate(slot);
        pet.EnterHang = slot;
        PetHangUp[slot].SG(pet);
        SetJiangLi();
    }

    /// <summary>Restores the slots of a save, null for an empty one. A list of any other length than three is ignored.</summary>
    public void Load(IReadOnlyList<PetUI?> pets)
    {
        if (pets.Count == PetHangUp.Count)
        {
            foreach (var (slot, pet) in pets.Index())
            {
                Vacate(slot);
                if (pet is not null)
                {
                    Place(pet, slot);
                }
            }
        }

        SetJiangLi();
    }

    /// <summary>Works out the slots' amounts.</summary>
    public void SetJiangLi()
    {
        for (var slot = 0; slot < amounts.Length; slot++)
        {
            amounts[slot] = PetHangUp[slot].petUI is { } pet ? AmountOf(pet, slot) : 0;
        }
    }

    /// <summary>Pays the slots, and says so while the pet base is open.</summary>
    public void ShouYi()
    {
        var message = "获得：";
        foreach (var (index, slot) in PetHangUp.Index())
        {
            if (slot.petUI is { } pet)
            {
                var souls = inventory.Souls(slot.ID, PaysGold(index));
                souls.ChangeHun(amounts[index]);
                message += $"【{pet.Pet.name}】的{souls.KindName}x{amounts[index]}";
            }
        }

        if (ui.Screens.HangUpCanvas.IsOpen)
        {
            ui.Toasts.TIP(message);
        }

        Paid?.Invoke();
    }

    public void Update(float seconds)
    {
        HangTime += seconds;
        if (HangTime > PaySeconds)
        {
            HangTime = 0;
            ShouYi();
        }

        Ticked?.Invoke();
    }

    private int AmountOf(PetUI pet, int slot)
    {
        if (slot != QualitySlot)
        {
            return pet.Level;
        }

        return PaysGold(slot) ? pet.GetPinZhi() - 1 : 10 * (pet.GetPinZhi() + 1);
    }

    private void Vacate(int slot)
    {
        PetHangUp[slot].petUI?.EnterHang = PetUI.Empty;
        PetHangUp[slot].Close();
    }
}
