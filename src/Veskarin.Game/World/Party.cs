using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>The player's pets as the world's people see them.</summary>
public sealed class Party(Catalog catalog, OwnedPets owned, PlayerEnterTeam team)
{
    public PlayerEnterTeam Team => team;

    public bool Owns(int species) => catalog.PetList[species].Value > 0;

    /// <summary>An NPC's gift, which is always epic.</summary>
    public void Give(int species, int level, Pet.GrowUp growth)
    {
        owned.NewPets(level, species, (int)PetUI.Quality.Epic, growth, light: false, load: false);
        MarkObtained(species);
    }

    /// <summary>Has the atlas show a species.</summary>
    public void MarkObtained(int species) => catalog.MarkObtained(species);

    public void HealEveryPet()
    {
        foreach (var pet in owned.PetCenterList)
        {
            pet.HPChange(pet.Hp);
        }
    }
}
