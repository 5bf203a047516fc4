using Veskarin.DevTools.Soak;

namespace Veskarin.DevTools.Bench;

/// <summary>How fast whole battles run without a window.</summary>
internal static class BattleBench
{
    private const int WarmUp = 100, Battles = 300;

    public static void Run(Report report)
    {
        using var soak = new BattleSoak(Assets.Shipped);
        Play(1, WarmUp);

        // The processor time of the whole process: what one core would need, whoever else is using the machine.
        var before = Environment.CpuUsage.TotalTime;
        Play(1 + WarmUp, Battles);
        report.AtLeast("whole battles on one core", Battles / (Environment.CpuUsage.TotalTime - before).TotalSeconds, 50, "/s");

        void Play(int first, int count)
        {
            for (var number = first; number < first + count; number++)
            {
                soak.Play(number, steady: true);
            }
        }
    }
}
