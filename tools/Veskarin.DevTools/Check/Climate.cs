using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>The weathers of a map, and who lives in them.</summary>
internal static class Climate
{
    public const int Clear = 0, Thunderstorm = 2, Snow = 4, Weathers = 6, Phases = 3;

    /// <summary>The weights by weather number.</summary>
    public static int[] Weights(Map map) => [map.None, map.Rain, map.LightingRain, map.DaWu, map.Snow, map.Wind];

    /// <summary>Whether a map's weather roll can give this weather. Not for rifts, which are always clear.</summary>
    public static bool Rolls(Map map, int weather) => Weights(map)[weather] > 0;

    /// <summary>Whether a player who waits on the map for long enough meets this encounter.</summary>
    public static bool Occurs(PetWight wild, Map map, bool rift = false) =>
        wild.wight > 0 && wild.quyu >= 0 && wild.quyu < map.QuYu.Count && wild.tianqi switch
        {
            >= 0 and < Weathers => rift ? wild.tianqi == Clear : Rolls(map, wild.tianqi),
            _ => wild.tianqi is >= PetWight.AnyWeather and < PetWight.FirstPhase + Phases,
        };

    /// <summary>The species that visit a map in some month of the year.</summary>
    public static IEnumerable<int> Visitors(Map map) =>
        from month in Enumerable.Range(1, 12)
        let visit = Seasons.VisitorOf(new DateOnly(2000, month, 1))
        where visit?.Map == map.id && Occurs(visit.Value.Encounter, map)
        select visit!.Value.Encounter.id;

    public static IEnumerable<int> WildSpecies(Map map, bool rift = false) =>
        map.PetWights.Where(wild => Occurs(wild, map, rift)).Select(wild => wild.id);
}
