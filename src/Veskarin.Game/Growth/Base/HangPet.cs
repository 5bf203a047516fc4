using Veskarin.Game.Roster;

namespace Veskarin.Game.Growth;

/// <summary>A hang-up slot of the pet base. It reads as empty once its pet is gone.</summary>
public sealed class HangPet
{
    private Handle<PetUI> held;

    public PetUI? petUI => held.Value;

    /// <summary>The species whose souls the slot pays.</summary>
    public int ID { get; private set; }

    /// <summary>Binds the slot to a pet.</summary>
    public void SG(PetUI uI) => (held, ID) = (uI, uI.Pet.id);

    public void Close() => (held, ID) = (null, 0);
}
