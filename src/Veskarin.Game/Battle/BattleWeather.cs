using Veskarin.Game.Core;
using static Veskarin.Game.Core.Skill;

namespace Veskarin.Game.Battle;

/// <summary>The weather of a battle, which skills and resonance words call up. It has nothing to do with the map's.</summary>
public sealed class BattleWeather
{
    private const int WordStrength = 10;

    public Weather FightWeather { get; private set; }

    /// <summary>The round ends that it still survives.</summary>
    public int FightWeatherRount { get; private set; }

    /// <summary>The flat amount of sand, lightning and scorching heat.</summary>
    public int FightWeatherValue { get; private set; }

    /// <summary>Its name.</summary>
    public string FightWeatherText => Traits(FightWeather).Label;

    /// <summary>
    /// What its tooltip says: the rounds left, this one included, for a weather that has an amount; nothing otherwise.
    /// </summary>
    public string Explanation => FightWeatherValue == 0 ? "" : $"剩余：{FightWeatherRount + 1}回合";

    /// <summary>The status that every pet counts as having.</summary>
    public Buffrace? ForcedStatus => FightWeather switch
    {
        Weather.Dark => Buffrace.致盲,
        Weather.Gas => Buffrace.中毒,
        Weather.Burn => Buffrace.燃烧,
        Weather.Snow => Buffrace.减速,
        Weather.Mud => Buffrace.禁锢,
        _ => null,
    };

    /// <summary>A skill's weather, as strong as its user.</summary>
    public void Call(Weather weather, float power) => Set(weather, Rounding.ToInt(power * Traits(weather).Strength));

    /// <summary>The weather that a battle opens in: that of the lead pet's word, if it has one.</summary>
    public void Open(DNAWord word)
    {
        if (word.DNAWordRace == DNAWord.Race.TianQi)
        {
            Set((Weather)word.ValueO, WordStrength);
        }
    }

    public void Clear() => Set(Weather.None, 0);

    public void EndRound()
    {
        if (FightWeatherRount-- == 0)
        {
            Clear();
        }
    }

    /// <summary>A strike's amount under this weather.</summary>
    public int Boost(int amount, Pet.Race race) => (FightWeather, race) switch
    {
        (Weather.Moon, Pet.Race.Magic) => Rounding.ToInt(amount * 1.1f),
        (Weather.Lighting, Pet.Race.Mechanics) or (Weather.Rain, Pet.Race.Quatic) or (Weather.Snow, Pet.Race.Element)
            or (Weather.Art, Pet.Race.Magic) or (Weather.God, Pet.Race.God) => Rounding.ToInt(amount * 1.25f),
        (Weather.God, Pet.Race.Devil) => Rounding.ToInt(amount * 0.5f),
        _ => amount,
    };

    /// <summary>Rain washes a harmful effect off a round sooner, and miasma keeps it a round longer.</summary>
    public int RoundsOf(BuffRace effect, int rounds) => (effect.YouHai, FightWeather, rounds) switch
    {
        (YouHai.YouHai, Weather.Rain, > 0) => rounds - 1,
        (YouHai.YouHai, Weather.Gas, >= 0) => rounds + 1,
        _ => rounds,
    };

    private static (string Label, int Rounds, float Strength) Traits(Weather weather) => weather switch
    {
        Weather.Dark => ("黑暗", 5, 0),
        Weather.Sand => ("沙尘", 5, 0.25f),
        Weather.Lighting => ("闪电", 5, 0.1f),
        Weather.Gas => ("毒瘴", 9, 0),
        Weather.Burn => ("灼烧", 9, 0.2f),
        Weather.Art => ("奥术", 9, 0),
        Weather.Moon => ("月光", 9, 0),
        Weather.Rain => ("下雨", 9, 0),
        Weather.Sun => ("艳阳", 9, 0),
        Weather.Snow => ("暴雪", 9, 0),
        Weather.Mud => ("泥泞", 4, 0),
        Weather.God => ("圣芒", 5, 0),
        _ => ("晴天", 0, 0),
    };

    private void Set(Weather weather, int strength) =>
        (FightWeather, FightWeatherRount, FightWeatherValue) = (weather, Traits(weather).Rounds, strength);
}
