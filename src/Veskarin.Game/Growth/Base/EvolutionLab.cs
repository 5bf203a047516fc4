using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>Where a pet becomes another species: by level, by intimacy, by the time of day, by an item or by fusion.</summary>
public sealed class EvolutionLab
{
    private const string UnlockFirst = "请现将宠物解锁";

    private readonly GameUi ui;
    private readonly BasePetList list;
    private readonly OwnedPets owned;
    private readonly Inventory inventory;
    private readonly WorldClock clock;
    private readonly Action leave;
    private readonly EvolutionView view;

    public EvolutionLab(GameUi ui, BasePetList list, OwnedPets owned, Inventory inventory, WorldClock clock, Action leave)
    {
        (this.ui, this.list, this.owned, this.inventory, this.clock, this.leave) = (ui, list, owned, inventory, clock, leave);
        view = new EvolutionView(ui, owned.Context, this);
    }

    public Panel Root => view.Root;

    /// <summary>The partner chosen for a fusion.</summary>
    public PetUI? enterpetfit
    {
        get => view.Partners.Chosen;
        set => view.ShowPartner(value);
    }

    private Item FusionStone => inventory.Items[ItemIds.FusionStone];

    public void Reset() => Evolution(null);

    /// <summary>Shows a pet with a button for each way in which its species evolves, possible now or not.</summary>
    public void Evolution(PetUI? petUI)
    {
        CloseChoices();
        view.Show(petUI);
    }

    /// <summary>Closes the list of items or partners; without one, leaves the lab.</summary>
    public void EvolutionBack()
    {
        if (view.Con.Active)
        {
            CloseChoices();
        }
        else
        {
            leave();
        }
    }

    public void LevelEvolution() => Offer(Pet.Evolution.Level, "未达到等级要求");

    public void LoveEvolution() => Offer(Pet.Evolution.Love, "未达到亲密度要求");

    public void TimeEvolution() => Offer(Pet.Evolution.Time, "当前时间段没有特殊进化");

    /// <summary>Lists the items by which the pet evolves.</summary>
    public void ItemEvolution()
    {
        if (UnlockedPet() is { } pet)
        {
            view.ShowItems(EvolutionRules.OfKind(pet, Pet.Evolution.Item)
                .Select(rule => new ItemStudy(ui, inventory.Items[rule.value], rule.petid, species => Evolve(pet, species))));
        }
    }

    /// <summary>Lists the other pets that the pet can fuse with.</summary>
    public void FitEvolution()
    {
        if (UnlockedPet() is { } pet)
        {
            var wanted = EvolutionRules.OfKind(pet, Pet.Evolution.Fit).ConvertAll(rule => rule.value);
            view.ShowPartners(
                [.. wanted.SelectMany(species => owned.PetCenterList.Where(other => other != pet && other.Pet.id == species))],
                $"需要一只{string.Join("或", wanted.Select(species => $"【{NameOf(species)}】"))}作为融合对象",
                FusionStone);
        }
    }

    /// <summary>Offers the fusion, which uses up a fusion stone and the partner, locked or not.</summary>
    public void FitUp()
    {
        if (list.enterpethangup is not { } pet || enterpetfit is not { } other)
        {
            return;
        }

        // The partner's lock is not consulted: the player picks the partner by hand, then confirms.
        if (FusionStone.value < 1)
        {
            ui.Toasts.TIP("融合石不足");
        }
        else if (EvolutionRules.OfKind(pet, Pet.Evolution.Fit).Find(rule => rule.value == other.Pet.id) is { } rule)
        {
            ui.queRen.Ask(Question(pet, rule.petid), () =>
            {
                EvolutionRules.CopyGenes(pet, other, owned.Context.Random);
                FusionStone.ChangeItem(-1);
                owned.Remove(other);
                Evolve(pet, rule.petid);
            });
        }
    }

    /// <summary>Offers one of the rules of a kind that hold now, picked anew at every press.</summary>
    private void Offer(Pet.Evolution kind, string whenNone)
    {
        if (UnlockedPet() is not { } pet)
        {
            return;
        }

        var PetsIDs = EvolutionRules.OfKind(pet, kind)
            .FindAll(rule => EvolutionRules.Holds(rule, pet, clock.shiJian)).ConvertAll(rule => rule.petid);
        if (PetsIDs.Count == 0)
        {
            ui.Toasts.TIP(whenNone);
            return;
        }

        var picked = owned.Context.Random.Pick(PetsIDs);
        ui.queRen.Ask(Question(pet, picked), () => Evolve(pet, picked));
    }

    private void Evolve(PetUI pet, int species)
    {
        ui.Dialogue.Say($"将【{pet.petnamestr()}】进化为【{NameOf(species)}】");
        owned.Replace(pet, species);
        list.Reset(forEvolution: true);
        Reset();
    }

    /// <summary>The selected pet, unless it is locked, which is refused aloud.</summary>
    private PetUI? UnlockedPet()
    {
        if (list.enterpethangup is { suoding: true })
        {
            ui.Toasts.TIP(UnlockFirst);
            return null;
        }

        return list.enterpethangup;
    }

    private void CloseChoices()
    {
        enterpetfit = null;
        view.Con.Active = false;
    }

    private string Question(PetUI pet, int species) => $"是否将{pet.petnamestr()}进化为{NameOf(species)}？";

    private string NameOf(int species) => owned.Context.Catalog.PetList[species].name;
}
