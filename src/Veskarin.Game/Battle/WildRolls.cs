using Veskarin.Game.Core;

namespace Veskarin.Game.Battle;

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
