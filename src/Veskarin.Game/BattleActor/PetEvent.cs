using Veskarin.Game.Core;

namespace Veskarin.Game.BattleActor;

public sealed class PetEvent(Pet species)
{
    public Pet pet { get; } = species;

    public bool BuZhuo { get; set; }
}
