/*
 * Drives one game with Measure.ManyPets pets through opening, scrolling, searching and sorting the
 * grid, and reports the longest frame of each. The order matters: the first measurement closes the
 * grid after itself, and the tap that follows it opens the grid for the rest.
 */
namespace Veskarin.DevTools.Bench;

/// <summary>The longest frame of each thing that a player does with a large collection.</summary>
internal static class PetGridBench
{
    private const double Goal = 16;

    public static void Run(Report report)
    {
        using var game = Measure.GameWith(Measure.ManyPets);
        var (tab, sorts) = (game.Manage.Centre.PetsTab, 0);
        report.Repeated("opening the grid", Goal, () =>
        {
            var longest = Longest(() => game.Tap("TrainBTN"));
            // Closes the grid outside the timed frames, so that the next repeat can open it again.
            game.Tap("TrainBackBTN");
            return longest;
        });

        game.Tap("TrainBTN");
        var list = tab.List.Scroll;
        report.Repeated("a scroll step of a whole page", Goal, () => Longest(() => game.Scroll(list, list.Extent.Y)));

        game.Tap(tab.SouSuoPeT);
        report.Repeated("a search", Goal, () => Longest(() =>
        {
            game.Type("火");
            // Takes the typed character out again, so that repeats do not pile up text.
            game.Press(EditKey.Backspace);
        }));

        report.Repeated("a sort", Goal, () => Longest(() =>
        {
            game.Tap("PetOrderDrop");
            // The count rises before the remainder is taken, so the taps go Option1, Option0,
            // Option1 and each repeat changes the option.
            game.Tap($"Option{++sorts % 2}");
            game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
        }));

        double Longest(Action play) => game.Frames(play).Max();
    }
}
