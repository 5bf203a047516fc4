namespace Veskarin.Game.Roster;

/// <summary>How many more tries each rare outcome takes. They are saved, so that reloading changes no outcome.</summary>
public sealed class PityCounters
{
    private const int Start = 30;

    /// <summary>Until a rare pet gets the four slots of a resonance.</summary>
    public int GongMingDiaoLuo { get; set; } = Start;

    /// <summary>Until an epic pet gets a gold slot.</summary>
    public int FiveDiaoLuo { get; set; } = Start;

    /// <summary>Until a victory over legends turns the lead pet's second slot gold.</summary>
    public int MoreFiveDiaoLuo { get; set; }

    /// <summary>Until a beaten pet drops a common gene.</summary>
    public int DNADiaoLuo { get; set; } = Start / 2;
}
