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

    /// <summary>Plays a sitting on a thread of its own, under the watchdog of the battle soak.</summary>
    /// <param name="plant">Changes the game once it is in its main scene: for showing that the checks fire.</param>
    /// <exception cref="PlayException">A check failed, or the sitting hung; the message tells how to see it again.</exception>
    public static void Watched(int number, int actions, Tally tally, TimeSpan frameLimit, Action<Driver>? plant = null)
    {
        var (watchdog, seen, trail) = (new Watchdog(frameLimit), new Seen(), new Trail());
        watchdog.Run(
            () => Play(number, actions, tally, trail, (watchdog, seen, plant)),
            hang => $"Sitting {number} {hang}\n  screen: {seen}\n  last taps: {trail}\n  to see it again: {Replay(number, actions)}");
    }

    /// <exception cref="PlayException">A check failed; the message tells how to see it again.</exception>
    public static void Play(int number, int actions, Tally tally) => Play(number, actions, tally, new Trail(), watch: null);

    private static void Play(
        int number, int actions, Tally tally, Trail trail, (Watchdog Dog, Seen Seen, Action<Driver>? Plant)? watch)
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
        try
        {
            // Building the game is watched as well as its frames.
            watch?.Dog.Beat();
            start.Write(options with { Date = options.Date?.AddDays(dice.Percent(50) ? 0 : -dice.Range(1, 60)) }, dice);
            using var game = new Driver(options with { Scene = GameScenes.Login });
            if (watch is var (dog, seen, plant))
            {
                var planted = plant is null;
                game.Stepped += () =>
                {
                    dog.Beat(game.Stage.Time);
                    if (!planted && game.IsPlaying)
                    {
                        planted = true;
                        plant!(game);
                    }
                };
            }

            var player = new RandomPlayer(game, dice, new ButtonWatch(game, tally, trail));
            for (var done = 1; done <= actions; done++)
            {
                tally.Count($"actions: {player.Act()}");
                watch?.Seen.Note(game);
                Check(game, options, dice, tally, watch?.Dog, isLast: done == actions);
            }

            tally.Count($"sittings: {start}, {(options.Date is null ? "offline" : "with a date")}");
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            var cause = fault is PlayException ? fault.InnerException : fault;
            throw new PlayException(
                $"{fault.Message}\n  last taps: {trail}\n  to see it again: {Replay(number, actions)}", cause);
        }
    }

    private static string Replay(int number, int actions) => $"soak taps {actions} --seed {number}";

    /// <param name="watchdog">Watches the second game that loads the save, too.</param>
    private static void Check(Driver game, GameOptions options, GameRandom dice, Tally tally, Watchdog? watchdog, bool isLast)
    {
        if (game.IsPlaying)
        {
            Invariants.Check(game.Manage);
            if (IsDue(ActionsPerReload))
            {
                if (Reload.Check(game.Manage, options, watchdog))
                {
                    tally.Count("checks: saved and loaded");
                }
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

    /// <summary>The screens that were open after the last action, for telling from another thread where a sitting hung.</summary>
    private sealed class Seen
    {
        private volatile string screen = "not yet begun";

        public void Note(Driver game)
        {
            var open = game.Scene.Root.OfType<Panel>().Where(panel => panel.IsOpen).Select(panel => panel.Name);
            var toast = game.IsInMainScene && game.Toast is not "" and var text ? $"; the toast {text}" : "";
            screen = string.Join(", ", open) + toast;
        }

        public override string ToString() => screen;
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
