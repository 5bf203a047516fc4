using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>Which item or gene a roll stands for.</summary>
public static class LootRules
{
    /// <summary>An evolution stone: by the enemy's race, the weather or the hour, in an order that the roll picks.</summary>
    /// <param name="roll">0 to 99.</param>
    public static int Stone(int roll, Pet.Race race, WorldClock clock) => roll switch
    {
        < 40 => StoneOf(race) ?? StoneOf(clock.tianQi),
        < 80 => StoneOf(clock.tianQi) ?? StoneOf(race),
        _ => null,
    } ?? StoneOf(clock.shiJian, clock.shijian);

    /// <summary>The positions in the list of common genes that an enemy of a level drops from; the end is excluded.</summary>
    public static (int First, int End) GeneBand(int level, int commonGenes) => level switch
    {
        <= 5 => (0, 3),
        <= 10 => (3, 9),
        <= 15 => (9, 19),
        <= 20 => (19, 35),
        _ => (19, commonGenes),
    };

    /// <summary>A rift boss's item; none stands for a toss between the rift's own two.</summary>
    /// <param name="roll">0 to 9.</param>
    public static int? BossItem(int roll) => roll switch
    {
        0 => ItemIds.AmplifyEssence,
        <= 2 => ItemIds.IdealScroll,
        <= 5 => ItemIds.RecallScroll,
        <= 8 => ItemIds.MirrorScroll,
        _ => null,
    };

    /// <param name="roll">0 to 9.</param>
    public static int KingItem(int roll, int rift) => roll switch
    {
        0 => ItemIds.RecallScroll,
        1 => ItemIds.MirrorScroll,
        <= 6 => ItemIds.EssenceOfRift(rift),
        _ => ItemIds.PotionOfRift(rift),
    };

    private static int? StoneOf(Pet.Race race) => race switch
    {
        Pet.Race.Dead => ItemIds.GhostStone,
        Pet.Race.Dragon => ItemIds.DragonStone,
        Pet.Race.Magic => ItemIds.MagicStone,
        Pet.Race.Element => ItemIds.ElementStone,
        _ => null,
    };

    private static int? StoneOf(TianQi weather) => weather switch
    {
        TianQi.下雪 => ItemIds.SnowStone,
        TianQi.雷暴 => ItemIds.ThunderStone,
        _ => null,
    };

    private static int StoneOf(ShiJian phase, float seconds) => phase switch
    {
        ShiJian.白天 => ItemIds.SunStone,
        ShiJian.傍晚 => ItemIds.DuskStone,
        _ when seconds < 200 => ItemIds.FullMoonStone,
        _ when seconds > 400 => ItemIds.CrescentStone,
        _ => ItemIds.StarStone,
    };
}
