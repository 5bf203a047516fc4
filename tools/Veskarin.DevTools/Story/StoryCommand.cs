/*
 * Plays the story for one seed and turns the outcome into a printed report and an exit code.
 * Unless the novice command takes over, PlayThrough leads a single player through the plot's
 * chapters in order, and Play gives each one a time budget and a table row. A chapter that gets
 * stuck throws out of Run, so neither the verdict nor the gift trial follows. Goals missed in a
 * finished playthrough come back as a list instead, and the exit code is 0 only if that list is
 * empty and the trial ran to its end.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>Plays a new game to its end by taps, prints how it went, and fails unless it was complete and fair.</summary>
public static class StoryCommand
{
    /// <summary>A chapter that takes longer has met a wall.</summary>
    private static readonly TimeSpan ChapterBudget = TimeSpan.FromHours(6);

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        if (arguments.Flag("--novice"))
        {
            return NoviceCommand.Run(arguments);
        }

        var (seed, saves) = (arguments.Option<int>("--seed") ?? 1, arguments.Option("--saves"));
        arguments.End();

        var faults = PlayThrough(seed, saves);
        faults.ForEach(Console.Error.WriteLine);
        var trialHeld = TryTheGifts(seed);
        Console.WriteLine(faults.Count == 0 ? "Every goal is reached, and the game is fair." : "The story failed.");
        return faults.Count == 0 && trialHeld ? 0 : 1;
    }

    private static List<string> PlayThrough(int seed, string? saves)
    {
        // Disposing the player deletes its data folder, so saves worth keeping must be copied out
        // before this method returns.
        using var player = new Player(seed);
        var (plot, falls) = (new Plot(player), new List<TimeSpan>());
        Console.WriteLine($"Seed {seed}\n{ChapterHeading}");
        player.SitDown();
        foreach (var chapter in plot.Chapters)
        {
            Play(chapter, player, plot.Duels);
            if (chapter.Master is not null)
            {
                // Read after Play, so where the chapter also names a save, this time includes the
                // restarts that its table row leaves out.
                falls.Add(player.Time);
            }

            if (chapter.Save is not null && saves is not null)
            {
                // The folder holds a fresh save at this point because Play ends such a chapter
                // with CallItADay, which saves before each restart.
                player.CopyFilesTo(Path.Combine(saves, chapter.Save));
            }
        }

        var (shares, hunt) = (Goals.Shares(falls).Select(share => $"{share:0%}"), plot.Hunter.LongestHunt);
        Console.WriteLine($"Main quest: {falls[^1].TotalHours:F1} hours, shared {string.Join(" ", shares)}.");
        Console.WriteLine($"Longest hunt: {hunt.Time.TotalMinutes:F0} minutes, for {hunt.Quarry}.");
        Console.WriteLine($"{player.Restarts} restarts found the save whole.");
        return [.. Goals.Missed(player.Manage, plot), .. Goals.Unfair(falls)];
    }

    private static void Play(Chapter chapter, Player player, Duels duels)
    {
        try
        {
            // Replaces the previous chapter's deadline. Player.Time adds up all sittings, so the
            // budget also covers the restarts below.
            player.Allow(ChapterBudget);
            chapter.Play();
            Console.WriteLine(Row());
            if (chapter.Save is not null)
            {
                player.CallItADay();
            }
        }
        catch (PlayException fault)
        {
            // The row shows how far the player got. The fault's text goes into the new message, so
            // only its inner exception is passed on.
            throw new PlayException($"{Row()}\nStuck in {chapter.Title}: {fault.Message}", fault.InnerException);
        }

        string Row() => ChapterRow(player, duels.Fought, duels.Lost, chapter.Title);
    }

    /// <summary>The heading of the chapter table, after the seed.</summary>
    internal const string ChapterHeading = "    time  battles  lost  tamer  chapter: team";

    /// <summary>A row of the chapter table, for the reader of the report, not for the player.</summary>
    internal static string ChapterRow(Player player, int fought, int lost, string chapter)
    {
        var team = player.Manage.Pets.Members.OfType<PetUI>().Select(pet => $"{pet.Pet.name} {pet.Level}");
        // Whole hours are cut from the total and do not wrap at a day: 26 hours and 5 minutes
        // print as 26:05. The widths 5+3, 9, 6 and 7 line up with ChapterHeading, so change them
        // together.
        return $"{(int)player.Time.TotalHours,5}:{player.Time.Minutes:00}{fought,9}{lost,6}"
            + $"{player.Manage.Tamer.Levle,7}  {chapter}: {string.Join(", ", team)}";
    }

    /// <summary>
    /// Tells how the untrained gifts fare against the later masters, outside the verdict, and whether the trial could be
    /// played to its end.
    /// </summary>
    private static bool TryTheGifts(int seed)
    {
        Dictionary<Master, int> wins;
        try
        {
            wins = GiftTrial.Run(seed);
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine($"Beside the verdict, the gifts' trial broke off: {fault.Message}");
            return false;
        }

        var (won, fought) = (wins.Values.Sum(), wins.Count * GiftTrial.Tries);
        Console.WriteLine($"Beside the verdict, with the masters' teams called up directly: the untrained gifts won {won} "
            + $"of {fought} battles from the third master on{string.Concat(wins.Where(entry => entry.Value > 0)
                .Select(entry => $", {entry.Value} against {entry.Key.Name}"))}.");
        return true;
    }
}
