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

/// <summary>The sums of a pet's stat-boosting points.</summary>
internal sealed class StatBlessings(PetUI pet)
{
    /// <summary>
    /// The effects by their numbers in the tables. The first four belong to first points, the rest to last points.
    /// </summary>
    private enum Effect
    {
        HpBase, AttBase, SpeedBase, FlatAtt, HpPercent, AttPercent, SpeedPercent, FinalAttPercent,
        HpFromAtt, HpFromSpeed, AttFromHp, AttFromSpeed, SpeedFromHp, SpeedFromAtt, WordHp, WordAtt, WordSpeed,
    }

    public int HpBase { get; private set; }

    public int AttBase { get; private set; }

    public int SpeedBase { get; private set; }

    public int FlatAtt { get; private set; }

    public int HpPercent { get; private set; }

    public int AttPercent { get; private set; }

    public int SpeedPercent { get; private set; }

    public int FinalAttPercent { get; private set; }

    public void AddFirst(HeldPoint point)
    {
        var effect = EffectOf(point);
        HpBase += effect == Effect.HpBase ? point.Value : 0;
        AttBase += effect == Effect.AttBase ? point.Value : 0;
        SpeedBase += effect == Effect.SpeedBase ? point.Value : 0;
        FlatAtt += effect == Effect.FlatAtt ? point.Value : 0;
    }

    public void AddLast(HeldPoint point)
    {
        var (effect, value) = (EffectOf(point), point.Value);
        FinalAttPercent += effect == Effect.FinalAttPercent ? value : 0;
        HpPercent += effect switch
        {
            Effect.HpPercent => value,
            Effect.HpFromAtt => pet.MoreAtt,
            Effect.HpFromSpeed => pet.MoreSpeed,
            Effect.WordHp when pet.HasWord => pet.dnaWord.Hp * value,
            _ => 0,
        };
        AttPercent += effect switch
        {
            Effect.AttPercent => value,
            Effect.AttFromHp => pet.MoreHP,
            Effect.AttFromSpeed => pet.MoreSpeed,
            Effect.WordAtt when pet.HasWord => pet.dnaWord.Att * value,
            _ => 0,
        };
        SpeedPercent += effect switch
        {
            Effect.SpeedPercent => value,
            Effect.SpeedFromHp => pet.MoreHP,
            Effect.SpeedFromAtt => pet.MoreAtt,
            Effect.WordSpeed when pet.HasWord => pet.dnaWord.Speed * value,
            _ => 0,
        };
    }

    private static Effect? EffectOf(HeldPoint point) => (Effect?)point.EffectAs(Point.GodPointRace.属性提升);
}
