using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>A blessing point at the tier that a pet has of it.</summary>
public readonly record struct HeldPoint(int Slot, Point Point, PointLevel Tier)
{
    /// <summary>A pet has this many first slots, and as many last ones.</summary>
    public const int Slots = 3;

    public int Value => Tier.Value;

    /// <summary>Which effect it has, if it is a point of that kind.</summary>
    public int? EffectAs(Point.GodPointRace kind) => Point.Kind == kind ? Point.EnumValue : null;

    internal static IEnumerable<HeldPoint> In(List<Point> table, List<int> ids, List<int> tiers)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (ids[slot] >= 0 && tiers[slot] >= 0)
            {
                yield return new(slot, table[ids[slot]], table[ids[slot]].PointLevels[tiers[slot]]);
            }
        }
    }
}
