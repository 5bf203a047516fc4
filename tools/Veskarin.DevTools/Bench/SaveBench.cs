/*
 * Measures an auto-save and a manual save by their longest frame and a load by its total time,
 * using one large driven game for both saves and a second driver on the same files for the load.
 */
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Bench;

/// <summary>Saving and loading a large collection, on the real disk.</summary>
internal static class SaveBench
{
    public static void Run(Report report)
    {
        using var game = Measure.GameWith(Measure.ManyPets);
        game.WaitsForBackground = false;
        report.Repeated("an auto-save: the longest frame", 50, () => game.Frames(() =>
        {
            game.Manage.Clock.shijian += Game.Core.WorldClock.PhaseSeconds;
            // Waits for the save to begin; otherwise the loop below could end at once and time no
            // save.
            game.Until(() => game.Manage.Saver.saves);
            while (game.Manage.Saver.saves)
            {
                Thread.Sleep(TimeSpan.FromMilliseconds(Measure.Frame));
                game.Step();
            }
        }).Max());

        report.Repeated("a manual save", 150, () => game.Frames(() => game.Tap("SaveM")).Max());
        report.Repeated("a load at 60 frames a second", 3500, () => Load(game.Stage.Platform.Files));
    }

    private static double Load(DataDirectory files)
    {
        using var game = new Driver(new() { Files = files });
        var frames = game.Frames(() => game.Begin());
        // A frame shorter than Measure.Frame counts as a full one: nine quick frames and one of
        // three frame lengths make twelve. A load that loses pets throws instead of giving a
        // flattering time.
        return game.Manage.Owned.PetCenterList.Count == Measure.ManyPets
            ? frames.Sum(frame => Math.Max(frame, Measure.Frame))
            : throw new PlayException("The load did not bring every pet back.");
    }
}
