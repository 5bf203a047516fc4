using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Battle;

/// <summary>An enemy pet's numbers in battle.</summary>
public readonly record struct EnemyStats(int Hp, int Att, int Speed)
{
    private const int LastLinearLevel = 20;

    public static EnemyStats Of(Pet species, int level, int quality, GrowthVector grow)
    {
        var factor = level <= LastLinearLevel ? level : LastLinearLevel * MathF.Pow(1.1f, level - LastLinearLevel);
        var grade = quality * 5 + 50;
        return new(
            Hp: Rounding.ToInt(factor * ((grow.Hp + species.Hp) * 5) * grade / 50 + 100),
            Att: Rounding.ToInt(factor * (grow.Att + species.Att) * grade / 50) + 20,
            Speed: Rounding.ToInt(factor * (grow.Speed + species.Speed) * grade / 50));
    }

    /// <summary>A wild pet grows as an owned one does; a scripted pet gets a little less from every mixed type.</summary>
    public static GrowthVector Growth(Pet.GrowUp type, bool wild)
    {
        var full = GrowthVector.Of(type);
        return wild ? full : new(Lessened(full.Hp), Lessened(full.Att), Lessened(full.Speed));

        static float Lessened(float growth) => growth switch { 1 => 0.9f, 0.67f => 0.5f, 0.5f => 0.4f, _ => growth };
    }
}
