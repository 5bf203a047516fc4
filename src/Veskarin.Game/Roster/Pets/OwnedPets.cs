using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The player's collection: the one place where pets are made and removed.</summary>
public sealed class OwnedPets(PetContext context, Whereabouts place)
{
    private const int AutumnEventYear = 2022;
    private const int AutumnSkillsInTen = 3;

    /// <summary>As <see cref="GameDate.Month"/> counts them, from 0.</summary>
    private const int August = 7, September = 8;

    private readonly List<PetUI> pets = [];

    /// <summary>Raised when pets have come, gone or changed places.</summary>
    public event Action? ListChanged;

    /// <summary>The owned pets in collection order.</summary>
    public IReadOnlyList<PetUI> PetCenterList => pets;

    public PetContext Context => context;

    public PityCounters Pity => context.Pity;

    /// <summary>Makes a new last pet, met here and today. The caller marks the species as obtained.</summary>
    /// <param name="pinzhi">The quality.</param>
    /// <param name="Growup">None rolls one of the species' types.</param>
    /// <param name="load">Leaves the gene slots unrolled, for a caller that installs a make-up next.</param>
    public PetUI NewPets(int level, int id, int pinzhi, Pet.GrowUp Growup, bool light, bool load)
    {
        var (pet, date) = (NewPetsLoad(level, id, pinzhi, Growup, light, load), context.Date);
        if (date is { net: true, Year: AutumnEventYear, Month: August or September }
            && id == SpeciesIds.AutumnVisitor
            && context.Random.Range(0, 10) < AutumnSkillsInTen)
        {
            pet.Uniques.Add(new() { id = Unique.ReplaceSkill, value1 = 0, value2 = SkillIds.AutumnEvent });
        }

        pet.SetUniques();
        (pet.Year, pet.Month, pet.Day) = (date.Year, date.Month, date.Day);
        pet.World = place.liexi ? PetUI.MetInRift : PetUI.MetOnContinent;
        return pet;
    }

    /// <summary>The loader's factory: traits and the date of meeting come from the pet's record.</summary>
    public PetUI NewPetsLoad(int level, int id, int pinzhi, Pet.GrowUp Growup, bool light, bool load)
    {
        var (pet, species) = (new PetUI(context), context.Catalog.PetList[id]);
        pet.SG(level, Growup == Pet.GrowUp.None ? context.Random.Pick(species.growUp) : Growup, species, pinzhi, light, load);
        species.Value++;
        pets.Add(pet);
        ListChanged?.Invoke();
        return pet;
    }

    /// <summary>Restores the pet of a record of the current save layout.</summary>
    public PetUI Load(PetSave record)
    {
        var pet = NewPetsLoad(record.level, record.id, record.pinzhi, (Pet.GrowUp)record.growup, record.Light, load: true);
        pet.Load(record);
        return pet;
    }

    /// <summary>
    /// Ends pets for good: they leave the list, the active team and their species' count, and every handle empties.
    /// </summary>
    public void Remove(params IEnumerable<PetUI> leaving)
    {
        foreach (var pet in leaving.Where(pet => !pet.IsGone))
        {
            context.Catalog.PetList[pet.Pet.id].Value--;
            pet.enterteam?.UpData(false);
            pet.IsGone = true;
        }

        pets.RemoveAll(pet => pet.IsGone);
        ListChanged?.Invoke();
    }

    /// <summary>Puts smaller keys first; pets with equal keys keep their order.</summary>
    public void Sort(Func<PetUI, int> key)
    {
        var sorted = pets.OrderBy(key).ToList();
        pets.Clear();
        pets.AddRange(sorted);
        ListChanged?.Invoke();
    }

    /// <summary>Ends every pet's potential burst.</summary>
    public void ClearPetYiHua() => pets.ForEach(pet => pet.SetYiHua(false));

    /// <summary>The developer's grant, bound to no control: four of every collectable species, and supplies.</summary>
    public void NewPetCS(Inventory inventory)
    {
        foreach (var species in context.Catalog.PetList.Where(species => species.FS))
        {
            foreach (var light in new[] { true, false })
            {
                NewPets(PetUI.MaxLevel, species.id, (int)PetUI.Quality.Epic, Pet.GrowUp.None, light, load: false);
                NewPets(PetUI.MaxLevel, species.id, (int)PetUI.Quality.Rare, Pet.GrowUp.None, light, load: false);
            }
        }

        inventory.ChangeExp(10_000);
        inventory.Items[ItemIds.ForgettingPotion].ChangeItem(10);
        inventory.GoldSouls(species: 71).ChangeHun(10);
        inventory.Souls(species: 104).ChangeHun(5000);
        inventory.GoldSouls(species: 104).ChangeHun(500);
        inventory.DNAItemList.ToList().ForEach(gene => gene.Change(1));
        inventory.Items.ToList().ForEach(item => item.ChangeItem(10));
        pets.ForEach(pet => pet.ZuoBi());
    }
}
