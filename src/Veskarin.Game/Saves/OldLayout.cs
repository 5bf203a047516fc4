using Veskarin.Game.Roster;

namespace Veskarin.Game.Saves;

/// <summary>The previous version's saves were plain text and easily edited, so their pets are looked over.</summary>
/// <param name="Pets">The records by save number, up to where reading stops; null for one that is skipped.</param>
/// <param name="Notice">What was found to be edited; empty for an honest save.</param>
public sealed record OldLayout(List<PetSave?> Pets, string Notice)
{
    private const int LastSpecies = 66;

    /// <summary>The masters' leads of that version.</summary>
    private static readonly int[] Unobtainable = [26, 52, 53, 54, 64];

    public static OldLayout Review(IEnumerable<PetSave> records)
    {
        var (pets, notice) = (new List<PetSave?>(), "");
        foreach (var record in records)
        {
            if (record.id > LastSpecies)
            {
                return new(pets, notice + "检测到您拥有超出当前版本的宠物,");
            }

            var skipped = Unobtainable.Contains(record.id);
            if (skipped)
            {
                notice += "检测到您拥有不可获取宠物,";
            }
            else if (record.level > PetUI.MaxLevel)
            {
                notice += "检测到您拥的宠物等级异常,";
            }

            pets.Add(skipped ? null : record);
        }

        return new(pets, notice);
    }

    /// <summary>A level that no pet can reach falls back to 1.</summary>
    public static int LevelOf(PetSave record) => record.level > PetUI.MaxLevel ? 1 : record.level;
}
