using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The searchable list of collectable pets that the pet base's three views share, and the pet selected in it.</summary>
public sealed class BasePetList
{
    private readonly HangPetGrid grid;
    private readonly InputField inputPet;
    private List<PetUI> pets = [];
    private bool onlyEvolving;

    public BasePetList(PetContext context, Action<PetUI> onTap)
    {
        Root = LabLayout.Sheet("PetList").With(
            inputPet = Controls.Search("SouSuo", "搜索宠物名字").At(40, 30, 1000, Theme.Target),
            grid = new HangPetGrid("Pets", context, onTap).InList());
        inputPet.Changed += InPutPet;
    }

    public Image Root { get; }

    /// <summary>The selected pet.</summary>
    public PetUI? enterpethangup
    {
        get => grid.Chosen;
        set => grid.Chosen = value;
    }

    /// <summary>Takes the list's pets, once for each opening: what a pet evolves into is listed from the next.</summary>
    public void Fill(IEnumerable<PetUI> owned) => pets = [.. owned.Where(pet => pet.Pet.FS)];

    /// <summary>Starts a view afresh, with nothing searched for or selected.</summary>
    public void Reset(bool forEvolution)
    {
        onlyEvolving = forEvolution;
        enterpethangup = null;
        ClearSearch();
    }

    public void ClearSearch()
    {
        inputPet.Text = "";
        InPutPet();
    }

    /// <summary>Filters the list by the search text.</summary>
    private void InPutPet() => grid.Show(
        pets.FindAll(Admits),
        inputPet.Text != "" ? "没有找到这个名字的宠物" : onlyEvolving ? "还没有可以进化的宠物" : "捕捉到的宠物会出现在这里");

    private bool Admits(PetUI pet) =>
        !pet.IsGone && (!onlyEvolving || pet.Pet.PetEvolutions.Count > 0) && NameSearch.Matches(pet.Pet.name, inputPet.Text);
}
