/*
 * Maps a growth type to fixed additions for hit points, attack and speed, which share out about 2
 * points in total.
 */
using Veskarin.Game.Core;
using static Veskarin.Game.Core.Pet.GrowUp;

namespace Veskarin.Game.Roster;

/// <summary>What a growth type adds to a species' three factors.</summary>
public readonly record struct GrowthVector(float Hp, float Att, float Speed)
{
    /// <summary>
    /// A type without an arm, such as None, adds nothing; BB's equal shares come to 2.01.
    /// </summary>
    public static GrowthVector Of(Pet.GrowUp type) => type switch
    {
        HH => new(2, 0, 0),
        PP => new(0, 2, 0),
        SS => new(0, 0, 2),
        BB => new(0.67f, 0.67f, 0.67f),
        HP => new(1, 1, 0),
        HS => new(1, 0, 1),
        HB => new(1, 0.5f, 0.5f),
        PS => new(0, 1, 1),
        PB => new(0.5f, 1, 0.5f),
        SB => new(0.5f, 0.5f, 1),
        _ => default,
    };
}
