using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The active team: the three pets that fight, and what its lead pet's blessings do to encounters.</summary>
public sealed class PlayerEnterTeam
{
    private const float SpawnSeconds = 7;

    private readonly PetChoice choice;

    public PlayerEnterTeam(PetChoice choice)
    {
        this.choice = choice;
        Pets = [new(choice), new(choice), new(choice)];
    }

    /// <summary>The effects of special points by their numbers in the table.</summary>
    private enum Effect { Legend, Immortality, Epic, Light, SpawnSeconds }

    /// <summary>The slots; the first holds the lead pet.</summary>
    public IReadOnlyList<TeamPet> Pets { get; }

    /// <summary>The pet of each slot; null for an empty one.</summary>
    public IEnumerable<PetUI?> Members => Pets.Select(slot => slot.petUI);

    public PetUI? Lead => Pets[0].petUI;

    /// <summary>The first slot holds a pet that has not fainted.</summary>
    public bool LeadIsPresent => Lead is { del: false };

    /// <summary>That pet has hit points left, too, so a battle can begin.</summary>
    public bool LeadIsReady => Lead is { del: false, HpNow: > 0 };

    /// <summary>Added to the weight of legendary wild pets.</summary>
    public int MoreLegend { get; private set; }

    public int MoreImmortality { get; private set; }

    public int MoreEpic { get; private set; }

    /// <summary>Added to the chance of a rare-coloured wild pet.</summary>
    public int MoreLight { get; private set; }

    /// <summary>Seconds from one wild team to the next.</summary>
    public float tm { get; private set; } = SpawnSeconds;

    /// <summary>Refreshes the slots and takes the encounter bonuses from the lead pet.</summary>
    public void UpData()
    {
        foreach (var slot in Pets)
        {
            slot.UpData(true);
        }

        MoreLegend = Bonus(Effect.Legend);
        MoreImmortality = Bonus(Effect.Immortality);
        MoreEpic = Bonus(Effect.Epic);
        MoreLight = Bonus(Effect.Light);
        tm = SpawnSeconds - Bonus(Effect.SpawnSeconds);
    }

    /// <summary>Replaces the whole team, slot by slot; slots left over become empty.</summary>
    public void Send(IEnumerable<PetUI?> pets)
    {
        var lineUp = pets.ToList();
        foreach (var (i, slot) in Pets.Index())
        {
            slot.Place(lineUp.ElementAtOrDefault(i));
        }

        choice.EnterPetUI = null;
        UpData();
    }

    /// <summary>The save numbers of the three slots.</summary>
    public List<int> Save() => [.. Members.Select(SaveNumbers.Of)];

    public void Load(IEnumerable<int> numbers, IReadOnlyList<PetUI?> PetUILists) =>
        Send(numbers.Select(number => SaveNumbers.Find(number, PetUILists)));

    private int Bonus(Effect effect) =>
        Lead?.FirstPoints.Where(point => point.EffectAs(Point.GodPointRace.特殊) == (int)effect).Sum(point => point.Value) ?? 0;
}
