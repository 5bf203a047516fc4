using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>The taps by which things are done to pets, in the pet centre and the pet base. Each ends where it began.</summary>
public sealed class PetScreens(Player player)
{
    private Manage Manage => player.Manage;

    /// <summary>Makes these the active team, unless they are.</summary>
    public void Field(IReadOnlyList<PetUI> team)
    {
        var misplaced = team.Index().Where(entry => Manage.Pets.Pets[entry.Index].petUI != entry.Item).ToList();
        if (misplaced.Count > 0)
        {
            InCentre(() => Place(misplaced, "Change"));
        }
    }

    /// <summary>Taps one button on a tab of a pet's details for as long as there is a reason to.</summary>
    public void Repeat(PetUI pet, DetailsTab tab, string button, Func<bool> goOn) => InCentre(() =>
    {
        Choose(pet);
        player.Tap("XiangQing", $"Tab{tab}");
        while (goOn())
        {
            player.Tap(button);
        }

        player.Tap("PetDetailsBack");
    });

    /// <summary>Makes the active team the first row of the war club, which is founded if there is none.</summary>
    public void Enlist() => InCentre(() =>
    {
        player.Tap("ClubBTN");
        if (Manage.Clubs.StarWarClub is null)
        {
            player.Tap("ClubAdd", "StarWar", "Club/BTN");
        }
        else if (!Manage.Centre.ClubsTab.ClubDetails.IsOpen)
        {
            player.Tap("Club/BTN");
        }

        player.Tap("Row0/SaveTeam");
    });

    /// <summary>Inside a dungeon: fields those of the war club's first row who are still standing.</summary>
    public void Regroup() => InCentre(() => player.Tap("Row0/GoWar"));

    public void Lodge(IEnumerable<(int Slot, PetUI Pet)> lodgers) => InBase(() => Place(lodgers, "ChangeHangUpPet"));

    public void Teach(PetUI pet, int slot, DNA gene) => InBase(() =>
    {
        player.Tap("ChangeHangUp");
        Choose(pet);
        player.Tap("XunLianBTN", $"DNASlots/DNASlot{slot}");
        player.Tap(player.Game.FindAll("DNAStudy").First(tile => tile.OfType<Label>().Any(label => label.Text == gene.DNAName)));
    });

    /// <summary>Evolves a pet by a way, and tells what the lab said of it.</summary>
    public List<string> Evolve(PetUI pet, Pet.Evolution way)
    {
        List<string> said = [];
        InBase(() =>
        {
            player.Tap("ChangeEvolition");
            Choose(pet);
            player.Tap($"Ways/{way}");
            said = player.Heard;
        });
        return said;
    }

    private void InCentre(Action work) => Between("TrainBTN", work, "TrainBackBTN");

    private void InBase(Action work) => Between("HangUpBTN", work, "HangUpBTN");

    private void Between(string open, Action work, string close)
    {
        player.Tap(open);
        work();
        player.Tap(close);
    }

    private void Place(IEnumerable<(int Slot, PetUI Pet)> pets, string slotButton)
    {
        foreach (var (slot, pet) in pets)
        {
            Choose(pet);
            player.Tap($"{slotButton}{slot}");
        }
    }

    /// <summary>Taps a pet in the list of pets that is on top.</summary>
    private void Choose(PetUI pet)
    {
        var grid = player.Game.Scene.Root.ShownNodes().OfType<RecyclingGrid<PetUI, PetTile>>().Last();
        player.Tap(player.Game.ScrollTo(grid.Enclosing<ScrollView>()!, () => grid.TileOf(pet)));
    }
}
