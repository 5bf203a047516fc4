using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Growth;

/// <summary>A pet's three first or three last blessing slots, and the draws that fill them without gaps.</summary>
public sealed class PointSlots(List<int> ids, List<int> tiers, List<Point> table, Faith faith, GameRandom random)
{
    public const int Capacity = HeldPoint.Slots;

    /// <summary>The id and the tier of an empty slot.</summary>
    public const int None = PetUI.Empty;

    public int Count => ids.Take(Capacity).TakeWhile(id => id >= 0).Count();

    public void Clear()
    {
        for (var slot = 0; slot < Capacity; slot++)
        {
            (ids[slot], tiers[slot]) = (None, None);
        }
    }

    /// <summary>Draws a point and its tier into the first empty slot. False when either draw chooses nothing.</summary>
    public bool Draw(TierWalk walk) => Pick(devoted: false) is { } point && Add(point, Walk(point, walk));

    /// <summary>Draws one of the open points that the pet lacks; null when there is none, or no slot for it.</summary>
    /// <param name="devoted">Only the points of the pet's god take part.</param>
    public Point? Pick(bool devoted)
    {
        var held = ids[..Count].ConvertAll(id => table[id]);
        if (held.Count == Capacity)
        {
            return null;
        }

        // Every held point lowers the total, even one from outside the pool, which favours the pool's earlier points.
        var pool = table.FindAll(
            point => faith.Opens(point.PointLevels[0]) && !(devoted && point.PointLevels[0].GodId == GodIds.None));
        var draw = random.Range(0, pool.Sum(point => point.Weight) - held.Sum(point => point.Weight));
        return Weighted.At(pool.Except(held), point => point.Weight, draw);
    }

    public int Walk(Point point, TierWalk walk) => walk.Choose(point, faith, random.Range(0, point.MaxLevelWeight));

    /// <summary>Fills the first empty slot. A point without a tier is not placed.</summary>
    public bool Add(Point point, int tier)
    {
        if (tier != None)
        {
            var slot = Count;
            (ids[slot], tiers[slot]) = (point.PointID, tier);
        }

        return tier != None;
    }

    /// <summary>Draws a slot's tier anew. A walk that chooses nothing keeps the old one.</summary>
    public void Retier(int slot, TierWalk walk, bool keepBetter = false)
    {
        var tier = Walk(table[ids[slot]], walk);
        if (tier > (keepBetter ? tiers[slot] : None))
        {
            tiers[slot] = tier;
        }
    }

    public void RetierAll(TierWalk walk, bool keepBetter = false)
    {
        for (var slot = 0; slot < Count; slot++)
        {
            Retier(slot, walk, keepBetter);
        }
    }

    public int AnyFilledSlot() => random.Range(0, Count);

    /// <summary>Takes one point away at random and closes the gap.</summary>
    public void Strip()
    {
        var slot = AnyFilledSlot();
        ids.RemoveAt(slot);
        tiers.RemoveAt(slot);
        ids.Insert(Capacity - 1, None);
        tiers.Insert(Capacity - 1, None);
    }
}
