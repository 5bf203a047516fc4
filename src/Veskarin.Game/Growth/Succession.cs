using Veskarin.Game.Roster;

namespace Veskarin.Game.Growth;

/// <summary>The change of species that every evolution and some mutations end in.</summary>
public static class Succession
{
    /// <summary>
    /// Replaces a pet by a new one of level 1 with its quality, growth type, colour and make-up. Its marks, its traits
    /// and its places in teams and slots end with it.
    /// </summary>
    public static PetUI Replace(this OwnedPets owned, PetUI old, int species)
    {
        var heir = owned.NewPets(1, species, (int)old.QualitY, old.GrowUp, old.Light, load: true);
        heir.Inherit(old);
        owned.Context.Catalog.MarkObtained(species);
        owned.Remove(old);
        return heir;
    }
}
