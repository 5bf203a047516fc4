/*
 * Names positions in Catalog.MapList that MapCards also uses to index its cards, so each number
 * must match the row order of both worlds' tables.
 */
namespace Veskarin.Game.World;

/// <summary>Rows of both worlds' map tables, and their cards.</summary>
public static class MapIds
{
    public const int Outskirts = 0;
    public const int Farm = 1;
    public const int Wilds = 2;
    public const int BeastMountains = 3;
    public const int Coast = 4;
    public const int Plain = 5;
    public const int WindMountains = 6;
    public const int Cemetery = 7;
    public const int MagicValley = 8;
    public const int Island = 9;
    public const int ScorchingCanyon = 10;
    public const int DragonCanyon = 11;
}
