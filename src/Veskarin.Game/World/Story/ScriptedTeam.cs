using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>The enemies that an NPC fields, and the reward pack for beating them.</summary>
public sealed record ScriptedTeam(IReadOnlyList<FuBenPet> Pets, int? Pack = null)
{
    /// <summary>The model folder of the species that only NPCs have.</summary>
    public const string NoHave = "NoHave/";

    /// <summary>An enemy that a player could own too.</summary>
    public static FuBenPet Common(int species, int level, PetUI.Quality quality, Pet.GrowUp growth, bool light = false) =>
        new() { ID = species, Level = level, PinZhi = (int)quality, ChengZhang = (int)growth, Light = light };

    /// <summary>An enemy that belongs to its NPC alone.</summary>
    public static FuBenPet Boss(int species, int level, PetUI.Quality quality, Pet.GrowUp growth)
    {
        var pet = Common(species, level, quality, growth);
        pet.fanzuobi = NoHave;
        return pet;
    }
}
