using System.Collections.Concurrent;
using System.Text;
using Veskarin.DevTools.Driving;
using Veskarin.Game;

namespace Veskarin.DevTools.Soak;

/// <summary>One run of the game under random hands. Its number alone decides the save, the date and every action.</summary>
public static class Sitting
{
    /// <summary>The mean number of actions from one of the costly checks to the next.</summary>
    private const int ActionsPerReload = 800, ActionsPerWayHome = 200, ActionsPerLook = 20;

    private static readonly int[] FrameRates = [10, 20, 30, 60];

    /// <exception cref="PlayException">A check failed; the message tells how to see it again.</exception>
    public static void Play(int number, int actions, Tally tally)
    {
        var dice = new GameRandom(~number);
        var start = StartingSave.Numbered(number);
        var options = new GameOptions
        {
            Files = new MemoryFiles(),
            Seed = number,
            Date = dice.Percent(60) ? new DateOnly(2022, 1, 1).AddDays(dice.Range(0, 730)) : null,
            FramesPerSecond = dice.Pick(FrameRates),
        };
        var trail = new Queue<string>();
        try
        {
            start.Write(options with { Date = options.Date?.AddDays(dice.Percent(50) ? 0 : -dice.Range(1, 60)) }, dice);
            using var game = new Driver(options with { Scene = GameScenes.Login });
            var player = new RandomPlayer(game, dice, new ButtonWatch(game, tally, trail));
            for (var done = 1; done <= actions; done++)
            {
                tally.Count($"actions: {player.Act()}");
                Check(game, options, dice, tally, isLast: done == actions);
            }

            tally.Count($"sittings: {start}, {(options.Date is null ? "offline" : "with a date")}");
        }
        catch (Exception fault)
        {
            var cause = fault is PlayException ? fault.InnerException : fault;
            var replay = $"soak taps {actions} --seed {number}";
            throw new PlayException(
                $"{fault.Message}\n  last taps: {string.Join(", ", trail)}\n  to see it again: {replay}", cause);
        }
    }

    private static void Check(Driver game, GameOptions options, GameRandom dice, Tally tally, bool isLast)
    {
        if (game.IsPlaying)
        {
            Invariants.Check(game.Manage);
            if (IsDue(ActionsPerReload) && Reload.Check(game.Manage, options))
            {
                tally.Count("checks: saved and loaded");
            }
        }

        if (IsDue(ActionsPerLook))
        {
            Invariants.CheckDrawable(game.Scene);
        }

        if (IsDue(ActionsPerWayHome))
        {
            WayOut.ToTown(game);
            tally.Count("checks: found the way to the town");
            var hasNoPet = game.Manage.Owned.PetCenterList.Count == 0;
            if (isLast || hasNoPet || dice.Percent(20))
            {
                WayOut.ToBattle(game);
                tally.Count($"checks: got from there into a battle{(hasNoPet ? ", having had no pet" : "")}");
                WayOut.ToTown(game);
            }

            if (dice.Percent(70))
            {
                Outings.Go(game, dice);
            }
        }

        bool IsDue(int period) => isLast || dice.Range(0, period) == 0;
    }

    /// <summary>Spares the disk the many thousands of saves of a run.</summary>
    private sealed class MemoryFiles() : DataDirectory("memory")
    {
        private readonly ConcurrentDictionary<string, byte[]> files = [];

        public override bool Exists(string name) => files.ContainsKey(name);

        public override string Read(string name) => Encoding.UTF8.GetString(ReadBytes(name));

        public override byte[] ReadBytes(string name) => [.. files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name)];

        public override void Write(string name, byte[] content) => files[name] = content;
    }
}
