using Veskarin.Game;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Who should sit in the pet base, so that the pupils' souls come in as evenly as they are needed. The base shows who sits
/// where and what each slot pays, and the bag how many souls there are.
/// </summary>
public sealed class Lodging(Manage manage, IReadOnlyList<PetUI> pupils)
{
    /// <summary>A pet whose own quality earns plain souls in the slot that pays by quality.</summary>
    public static bool EarnsSouls(PetUI.Quality quality) => quality < PetUI.Quality.Rare;

    /// <summary>The slots that hold the wrong pet, or still pay by a level that their pet has left behind.</summary>
    public List<(int Slot, PetUI Pet)> Moves() => [.. Plan().Index().Where(entry =>
        manage.Income.PetHangUp[entry.Index].petUI != entry.Item
        || (entry.Index != HangUpIncome.QualitySlot && manage.Income.ShouYiValue[entry.Index] < entry.Item.Level))];

    /// <summary>The level at which a pet's stock of something will run out.</summary>
    private static int Reach(PetUI pet, int stock, Func<PetPrice, int> price)
    {
        var level = pet.Level;
        while (level < PetUI.MaxLevel && (stock -= price(LevelCost.From(level, collectable: true))) >= 0)
        {
            level++;
        }

        return level;
    }

    private int SoulReach(PetUI pet) => Reach(pet, manage.Inventory.Souls(pet.Pet.id).value, cost => cost.Souls);

    private int GoldReach(PetUI pet) => Reach(pet, manage.Inventory.GoldSouls(pet.Pet.id).value, cost => cost.GoldSouls);

    private PetUI? Spare(PetUI pupil) =>
        manage.Owned.PetCenterList.Where(pet => pet.Pet.id == pupil.Pet.id && EarnsSouls(pet.QualitY)).MaxBy(pet => pet.QualitY);

    /// <summary>By slot. The first goes to a pupil held up by gold souls, or else to a spare that earns plain ones.</summary>
    private List<PetUI> Plan()
    {
        var needy = pupils.OrderBy(SoulReach).ToList();
        var wantsGold = needy.Find(pet => GoldReach(pet) <= pet.Level + 1 && GoldReach(pet) < PetUI.MaxLevel);
        var first = wantsGold ?? needy.Select(Spare).OfType<PetUI>().FirstOrDefault() ?? needy[^1];
        var others = needy.OrderBy(pet => pet.Pet.id == first.Pet.id).Take(2);
        return [first, .. others.OrderBy(pet => pet.EnterHang switch { 1 => 0, 2 => 2, _ => 1 })];
    }
}
