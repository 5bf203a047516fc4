using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>Makes the pets' animated models, for battles and the details screen.</summary>
public static class PetModels
{
    /// <summary>Makes a species' model, idling, as the parent's last child.</summary>
    /// <param name="species">A catalog record, or an owned pet's copy: its skills colour the particles.</param>
    /// <param name="prefix">The folder of a scripted enemy's model; every folder holds the same creatures.</param>
    public static Model Instantiate(Catalog catalog, Pet species, bool light, Node parent, string prefix = "")
    {
        var path = "Prefab/Pet/" + prefix + species.EnglishName + PetSprites.Suffix(light);
        var clips = PetClip.Timings(slot => catalog.HasMidStrike(species.id, slot));
        var model = new Template<Model>(path, () => new(species.EnglishName, light, clips)).Instantiate(parent);
        _ = new PetSET(model, species);
        return model;
    }
}
