using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Bench;

/// <summary>What a frame of game logic costs, and that the number of pets has no say in it.</summary>
internal static class LogicBench
{
    private const int FewPets = 5;
    private const int Turns = 41, FramesPerTurn = 100;

    public static void Run(Report report)
    {
        using Driver few = Measure.GameWith(FewPets), many = Measure.GameWith(Measure.ManyPets);
        Compare("town", _ => { });
        Compare("field", game =>
        {
            game.EnterMap(MapIds.Outskirts);
            game.Until(() => game.Manage.EnemyTeams.Cards.Any());
        });
        Compare("battle", game => game.Engage(game.Manage.EnemyTeams.Cards.First()));

        void Compare(string place, Action<Driver> goThere)
        {
            goThere(few);
            goThere(many);

            // In turns, so that whatever else the machine is doing weighs on both games alike.
            var turns = Enumerable.Range(0, Turns).Select(_ => (Few: MeanFrame(few), Many: MeanFrame(many))).ToList();
            var (small, large) = (turns.Select(turn => turn.Few).Median(), turns.Select(turn => turn.Many).Median());
            report.AtMost($"{place}: a frame", large, 0.2, "ms");
            report.AtMost($"{place}: against {FewPets} pets", large / small, 1.5, "x", $"{small:0.0000} ms");

            // The median leaves out the turns in which something happens: a wild team turns up, the base pays.
            var allocated = Enumerable.Range(0, Turns).Select(_ => Allocation(many)).Median();
            report.AtMost($"{place}: {FramesPerTurn} idle frames allocate", allocated, 0, "bytes");
        }
    }

    private static double MeanFrame(Driver game) => Measure.Time(() => game.Step(FramesPerTurn)) / FramesPerTurn;

    private static double Allocation(Driver game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(FramesPerTurn);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
