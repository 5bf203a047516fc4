using System.Collections;

namespace Veskarin.Game.Roster;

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
