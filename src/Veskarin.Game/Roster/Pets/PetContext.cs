using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>What all the pets of one game share.</summary>
public sealed class PetContext(Catalog catalog, GameDate date, GameRandom random)
{
    /// <summary>Raised when something that a tile or a card shows of a pet has changed.</summary>
    public event Action<PetUI>? PetChanged;

    public Catalog Catalog { get; } = catalog;

    public GameDate Date { get; } = date;

    public GameRandom Random { get; } = random;

    public PityCounters Pity { get; } = new();

    internal void Announce(PetUI pet) => PetChanged?.Invoke(pet);
}
