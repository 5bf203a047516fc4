using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>One card of the map list. It outlives its map: the same card shows the same place in either world.</summary>
public sealed class MapUI(Catalog catalog, GameRandom random, Action<MapUI> onTap)
{
    /// <summary>The map that the card stands for in the current world.</summary>
    public Map map { get; private set; } = new();

    /// <summary>The weather on this map, whether or not the player is there.</summary>
    public TianQi tianQi { get; set; }

    /// <summary>The player knows the way there.</summary>
    public bool Shown { get; set; }

    /// <summary>The card's description. Its level range ends two above the strongest wild pet.</summary>
    public string MiaoShu => $"宠物等级:{map.MinLevel}-{map.MaxLevel + 1}\n{map.MiaoShu}";

    /// <summary>Binds the card to a map of the current world.</summary>
    public void SG(int i) => map = catalog.MapList[i];

    /// <summary>The card's button: asks to go there.</summary>
    public void BTN() => onTap(this);

    /// <summary>Rolls the weather from the map's weights; a map without any is windy.</summary>
    public void RandomTianQi()
    {
        var weights = map.WeatherWeights();
        var roll = random.Range(0, weights.Sum());
        var weather = TianQi.晴天;
        while (weather < TianQi.大风 && roll >= weights[(int)weather])
        {
            roll -= weights[(int)weather];
            weather++;
        }

        tianQi = weather;
    }
}
