using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>A price in pet experience and in the souls and gold souls of a pet's own species.</summary>
public readonly record struct PetPrice(int Exp, int Souls, int GoldSouls)
{
    public bool CanBePaid(Inventory inventory, PetUI pet) =>
        inventory.Exp >= Exp && inventory.Souls(pet.Pet.id).value >= Souls && inventory.GoldSouls(pet.Pet.id).value >= GoldSouls;

    /// <summary>The caller has asked <see cref="CanBePaid"/>.</summary>
    public void Pay(Inventory inventory, PetUI pet)
    {
        inventory.ChangeExp(-Exp);
        inventory.Souls(pet.Pet.id).ChangeHun(-Souls);
        inventory.GoldSouls(pet.Pet.id).ChangeHun(-GoldSouls);
    }
}
