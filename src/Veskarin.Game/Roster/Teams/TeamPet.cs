namespace Veskarin.Game.Roster;

/// <summary>One slot of the active team. A pet stands in at most one.</summary>
public sealed class TeamPet(PetChoice choice)
{
    private Handle<PetUI> held;

    public PetUI? petUI => held.Value;

    /// <summary>In change mode the slot is waiting for the chosen pet, unless it holds that already.</summary>
    public bool Change => choice.change && choice.EnterPetUI is { } chosen && chosen != petUI;

    /// <summary>Ends change mode, upon which whatever shows the team is painted again.</summary>
    /// <param name="bo">False releases its pet first.</param>
    public void UpData(bool bo)
    {
        if (!bo)
        {
            petUI?.enterteam = null;
            held = default;
        }

        choice.ChangeClose();
    }

    /// <summary>A tap in change mode: the chosen pet moves here.</summary>
    public void BTN()
    {
        if (choice is { change: true, EnterPetUI: { } chosen })
        {
            Place(chosen);
        }
    }

    /// <summary>
    /// A move, not a swap: the pet that stood here leaves the team, and the new pet's former slot becomes empty.
    /// </summary>
    public void Place(PetUI? pet)
    {
        UpData(false);
        pet?.enterteam?.UpData(false);
        held = pet;
        pet?.enterteam = this;
        UpData(true);
    }
}
