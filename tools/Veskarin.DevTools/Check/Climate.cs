using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>The weathers of a map, and who lives in them.</summary>
internal static class Climate
{
    public const int Weathers = (int)TianQi.大风 + 1, Phases = (int)ShiJian.晚上 + 1;

    /// <summary>Whether a map's weather roll can give this weather. Not for rifts, which are always clear.</summary>
    public static bool Rolls(Map map, int weather) => map.WeatherWeights()[weather] > 0;

    /// <summary>Whether a player who waits on the map for long enough meets this encounter.</summary>
    public static bool Occurs(PetWight wild, Map map, bool rift = false) =>
        wild.wight > 0 && wild.quyu >= 0 && wild.quyu < map.QuYu.Count && wild.tianqi switch
        {
            >= 0 and < Weathers => rift ? wild.tianqi == (int)TianQi.晴天 : Rolls(map, wild.tianqi),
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
