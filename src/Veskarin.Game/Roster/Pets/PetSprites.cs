using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The resource paths of a pet's pictures.</summary>
public static class PetSprites
{
    /// <summary>Portraits are no files: they are rendered from the species' models.</summary>
    public const string Folder = "PetSprite/";

    /// <summary>The picture of an empty place.</summary>
    public const string Blank = Folder + "1";

    /// <summary>What the names of a rare-coloured pet's portrait and model end in.</summary>
    public static string Suffix(bool light) => light ? "_Light" : "";

    public static string Portrait(Pet species, bool light = false) => Folder + species.EnglishName + Suffix(light);

    public static string Race(Pet.Race race) => $"RaceImage/{(int)race}";

    public static string SkillRace(Pet.Race race) => $"SkillRace/{(int)race}";

    /// <summary>None for a pet that follows no god.</summary>
    public static string? GodMark(int god) => god <= GodIds.None ? null : $"RaceImage/God_{god}";
}
