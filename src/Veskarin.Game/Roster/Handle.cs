using System.Collections;

namespace Veskarin.Game.Roster;

/// <summary>Something that can stop existing while others still refer to it.</summary>
public interface IRemovable
{
    bool IsGone { get; }
}

/// <summary>
/// A reference to a pet or a club that reads as empty once that is gone. Whatever remembers one holds it this way.
/// </summary>
public readonly struct Handle<T>(T? target) where T : class, IRemovable
{
    public T? Value => target is { IsGone: false } ? target : null;

    public static implicit operator Handle<T>(T? target) => new(target);
}

/// <summary>The three places of a preset or of a club's row; any may be empty.</summary>
public sealed class PetRow : IReadOnlyList<PetUI?>
{
    public const int Length = 3;

    private readonly Handle<PetUI>[] places = new Handle<PetUI>[Length];

    public int Count => Length;

    public PetUI? this[int index]
    {
        get => places[index].Value;
        set => places[index] = value;
    }

    /// <summary>Takes the pets in order; places left over become empty.</summary>
    public void Fill(IEnumerable<PetUI?> pets)
    {
        var taken = pets.ToList();
        for (var i = 0; i < Length; i++)
        {
            this[i] = taken.ElementAtOrDefault(i);
        }
    }

    /// <summary>The save numbers of its pets.</summary>
    public List<int> Save() => [.. this.Select(SaveNumbers.Of)];

    public void Load(IEnumerable<int> numbers, IReadOnlyList<PetUI?> PetUILists) =>
        Fill(numbers.Select(number => SaveNumbers.Find(number, PetUILists)));

    public IEnumerator<PetUI?> GetEnumerator() => places.Select(place => place.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
