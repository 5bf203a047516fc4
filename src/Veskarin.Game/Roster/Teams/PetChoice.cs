namespace Veskarin.Game.Roster;

/// <summary>The pet chosen in the pet centre, and whether the active team's slots are waiting for it.</summary>
public sealed class PetChoice
{
    private Handle<PetUI> chosen;

    /// <summary>Raised by every write, and so by every change of an active slot, which ends change mode.</summary>
    public event Action? Changed;

    /// <summary>The chosen pet, which the summary card and the details screen show.</summary>
    public PetUI? EnterPetUI
    {
        get => chosen.Value;
        set
        {
            chosen = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Change mode: a tap on an active slot puts the chosen pet there.</summary>
    public bool change { get; private set; }

    public void Change() => SetChange(EnterPetUI is not null);

    public void ChangeClose() => SetChange(false);

    /// <summary>Ends change mode and drops the choice.</summary>
    public void ChangeBack()
    {
        ChangeClose();
        EnterPetUI = null;
    }

    private void SetChange(bool on)
    {
        change = on;
        Changed?.Invoke();
    }
}
