namespace Veskarin.Game.Roster;

/// <summary>Inside a save file a pet is referred to by its position among the file's pets.</summary>
public static class SaveNumbers
{
    public const int None = -1;

    /// <summary>Valid once the pets of the file being written have been saved.</summary>
    public static int Of(PetUI? pet) => pet?.savenumber ?? None;

    /// <summary>A number that names no pet is an empty place.</summary>
    /// <param name="PetUILists">The loaded pets by save number; null where a record was skipped.</param>
    public static PetUI? Find(int number, IReadOnlyList<PetUI?> PetUILists) =>
        number >= 0 && number < PetUILists.Count ? PetUILists[number] : null;
}
