using static Veskarin.Game.Core.Pet;

namespace Veskarin.Game.Battle;

/// <summary>Which race is strong against which.</summary>
public static class RaceChart
{
    public const float Beats = 1.5f;
    public const float Resisted = 0.5f;

    /// <summary>A race that neither beats nor resists itself, for changes that the chart is not to weigh.</summary>
    public const Race Neutral = Race.Kid;

    /// <summary>The factor of an attack of one race on a pet of another.</summary>
    public static float KeZhiXiShu(Race att, Race damage) => (att, damage) switch
    {
        (_, Race.None) => Beats,
        (Race.None, _) or (Race.Devil, Race.Devil) => 1,
        (_, Race.God) => Resisted,
        (Race.Devil, _) => Beats,
        _ when Matchups(att).Prey == damage => Beats,
        _ when Matchups(att).Resister == damage => Resisted,
        _ => 1,
    };

    private static (Race? Prey, Race? Resister) Matchups(Race race) => race switch
    {
        Race.Kid => (Race.Dead, Race.Human),
        Race.Dead => (Race.Human, Race.Quatic),
        Race.Human => (Race.Dragon, Race.Beast),
        Race.Dragon => (Race.Magic, Race.Dead),
        Race.Magic => (Race.Fly, Race.Mechanics),
        Race.Fly => (Race.Quatic, Race.Dragon),
        Race.Quatic => (Race.Element, Race.Magic),
        Race.Element => (Race.Mechanics, Race.Kid),
        Race.Mechanics => (Race.Beast, Race.Element),
        Race.Beast => (Race.Kid, Race.Fly),
        Race.God => (Race.Devil, null),
        _ => (null, null),
    };
}
