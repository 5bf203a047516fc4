using static Veskarin.Game.Core.Pet.GrowUp;
using static Veskarin.Game.Roster.PetUI.Quality;
using static Veskarin.Game.World.ScriptedTeam;

namespace Veskarin.Game.World;

/// <summary>An NPC who fights any tamer of a high enough level, for a reward pack.</summary>
/// <param name="Key">The NPC key.</param>
/// <param name="Gate">The tamer level needed.</param>
/// <param name="Advice">The level that the NPC tells a weaker tamer to wait for; some name one above their gate.</param>
public sealed record Challenger(string Key, string Name, int Gate, string Advice, ScriptedTeam Team)
{
    public static readonly Challenger FuHuXianSheng = new(
        nameof(FuHuXianSheng), "福虎先生", Gate: 15, "15级左右",
        new([Common(66, 18, Legend, PP), Common(46, 18, Legend, PP, light: true), Common(28, 18, Legend, HH)], Pack: 0));

    public static readonly Challenger XinJi = new(
        nameof(XinJi), "炼金大师的魂魄", Gate: 20, "20级左右",
        new([Common(20, 20, Immortality, PP), Common(15, 30, Immortality, PP), Common(56, 20, Immortality, HH)], Pack: 1));

    public static readonly Challenger YeRen = new(
        nameof(YeRen), "孤岛野人", Gate: 23, "24级左右",
        new([Boss(108, 40, Immortality, PP), Common(109, 30, Immortality, HH), Common(109, 30, Immortality, HH)], Pack: 2));

    public static readonly Challenger YeRenKing = new(
        nameof(YeRenKing), "野人王", Gate: 24, "25级",
        new([Boss(137, 30, Legend, HH), Common(12, 25, Normal, None), Common(12, 25, Normal, None)], Pack: 3));

    public static readonly Challenger EYuXianSheng = new(
        nameof(EYuXianSheng), "鳄鱼先生", Gate: 24, "25级",
        new([Boss(142, 40, Immortality, HH), Boss(144, 40, Immortality, PP), Boss(143, 40, Immortality, HP)], Pack: 12));

    public static IReadOnlyList<Challenger> All { get; } = [FuHuXianSheng, XinJi, YeRen, YeRenKing, EYuXianSheng];
}
