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

/// <summary>The rolls that make a wild pet.</summary>
public static class WildRolls
{
    private const int CommonWeight = 6;

    /// <summary>A weighted pick among a region's encounters. A rare one is seldom met, or only in one weather.</summary>
    public static (int Species, bool Rare) Encounter(List<PetWight> candidates, GameRandom random)
    {
        var remaining = candidates.Sum(candidate => candidate.wight);
        foreach (var candidate in candidates)
        {
            if (random.Range(0, remaining) < candidate.wight)
            {
                return (candidate.id, candidate.wight < CommonWeight || candidate.tianqi < PetWight.AnyWeather);
            }

            remaining -= candidate.wight;
        }

        return (random.Pick(candidates).id, false);
    }

    /// <summary>The quality, 0 to 5. Each of the team's encounter bonuses widens its own quality's share.</summary>
    public static int Quality(bool rare, int moreEpic, int moreImmortality, int moreLegend, GameRandom random)
    {
        var draw = random.Range(0, moreEpic + moreImmortality + moreLegend + 20);
        int[] limits = rare
            ? [0, 0, 8, moreEpic + 12, moreEpic + moreImmortality + 16]
            : [8, 14, 16, moreEpic + 18, moreEpic + moreImmortality + 19];
        return limits.Count(limit => draw >= limit);
    }
}
