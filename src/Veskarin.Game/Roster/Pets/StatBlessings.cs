/*
 * Sorts a pet's stat-boosting points into running totals, one property per kind of boost, for
 * other code to read. AddFirst handles the base and flat effects, AddLast the percentages, some of
 * which are drawn from the pet's own stats or resonance word. Those are read at the moment of the
 * call, so the pet's values must be in place before AddLast runs.
 */
using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The sums of a pet's stat-boosting points.</summary>
internal sealed class StatBlessings(PetUI pet)
{
    /// <summary>
    /// The effects by their numbers in the tables. The first four belong to first points, the rest to last points.
    /// </summary>
    private enum Effect
    {
        /// <summary>
        /// Numbered from 0 by position, so HpPercent is 4; reordering the names would give table
        /// numbers other meanings.
        /// </summary>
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
        // An effect outside these four, or null, adds nothing.
        switch (EffectOf(point))
        {
            case Effect.HpBase:
                HpBase += point.Value;
                break;
            case Effect.AttBase:
                AttBase += point.Value;
                break;
            case Effect.SpeedBase:
                SpeedBase += point.Value;
                break;
            case Effect.FlatAtt:
                FlatAtt += point.Value;
                break;
        }
    }

    public void AddLast(HeldPoint point)
    {
        var (effect, value) = (EffectOf(point), point.Value);
        // Kept apart from AttPercent, so a reader can apply it separately.
        FinalAttPercent += effect == Effect.FinalAttPercent ? value : 0;
        // The two conversions add the pet's other stat and ignore the point's value: a MoreAtt of
        // 12 adds 12. A word effect multiplies instead, so a word Hp of 5 and a value of 3 add 15;
        // without a word it adds 0.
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
