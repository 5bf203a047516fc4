using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>What the game's texts call each race.</summary>
internal static class Races
{
    private static readonly Dictionary<Pet.Race, string> Words = new()
    {
        [Pet.Race.Kid] = "小宠物",
        [Pet.Race.Dead] = "亡灵",
        [Pet.Race.Human] = "人形",
        [Pet.Race.Dragon] = "龙类",
        [Pet.Race.Magic] = "魔法",
        [Pet.Race.Fly] = "飞行",
        [Pet.Race.Quatic] = "水栖",
        [Pet.Race.Element] = "元素",
        [Pet.Race.Mechanics] = "机械",
        [Pet.Race.Beast] = "野兽",
        [Pet.Race.God] = "神族",
        [Pet.Race.Devil] = "恶魔",
    };

    /// <summary>Every race's word.</summary>
    public static IEnumerable<string> Named => Words.Values;

    /// <summary>The race's word; its member name for a race that no text names.</summary>
    public static string Word(Pet.Race race) => Words.GetValueOrDefault(race, race.ToString());

    /// <summary>The race that a word names; none for a word that is no race's.</summary>
    public static Pet.Race? Of(string word) => Words.FirstOrDefault(pair => pair.Value == word) is { Value: not null } pair ? pair.Key : null;
}
