using System.Diagnostics;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Ui;

namespace Veskarin.DevTools.Soak;

/// <summary>Plays numbered battles through the real buttons, at all speeds and frame rates, with stray taps in between.</summary>
public sealed class BattleSoak : IDisposable
{
    /// <summary>In game time.</summary>
    private const double LongestStall = 30;

    private const int MostRoundsWithoutChoice = 200;

    /// <summary>
    /// Over half as long again as the longest of sixty thousand battles (3150 rounds: heals and barriers can keep up with
    /// the strikes of a player who chooses at random for a long time), and short enough that a battle which goes on for
    /// ever, piling up effects that the round end goes through one a frame, soon gets there. A battle that goes on past
    /// it is a fault, unless the rules make it endless (<see cref="Endless"/>), and from that the player flees.
    /// </summary>
    private const int RoundLimit = 5000;

    /// <summary>Prepared battles enough for a path that the run must reach in a share of them.</summary>
    private const int PreparedEnoughToReach = 5;

    /// <summary>
    /// The share of the battles prepared for a rare path that must reach it: half the lowest seen, two in three on the
    /// shipped tables over six thousand battles from six seeds (all of them on the test tables), so that only a game
    /// which has made the path rare falls short of it.
    /// </summary>
    private const double LeastShareReached = 1.0 / 3;

    private static readonly int[] FrameRates = [15, 60, 144];
    private static readonly int[] Speeds = [1, 2, 4];

    private readonly Restartable random = new();
    private readonly Driver game;
    private readonly Battles battle;
    private readonly List<Button> buttons;
    private readonly Button skip, flee, speed, confirm;
    private readonly Watchdog? watchdog;
    private readonly int roundLimit;
    private GameRandom dice = new(0);
    private (int State, double Time) progress;
    private int lastChoiceRound;
    private int victories;
    private string? endless;
    private (RarePath? Path, bool Reached) preparedFor;
    private (int Round, HashSet<RarePath> Paths, int State, bool Locked, bool Due) thisRound = (0, [], 0, false, false);

    /// <param name="watchdog">Beaten after every frame of a battle, if any.</param>
    /// <param name="roundLimit">Lower than the soak's own, for showing quickly what happens past it.</param>
    public BattleSoak(Assets assets, Watchdog? watchdog = null, int roundLimit = RoundLimit)
    {
        (this.watchdog, this.roundLimit) = (watchdog, roundLimit);
        game = new Driver(new() { Assets = assets, Random = random });
        game.Begin();
        battle = game.Manage.Battles;
        battle.Won += _ => victories++;
        game.Stepped += Watch;

        var all = Descendants(game.Manage.Ui.Screens.BattleCanvas).OfType<Button>().ToDictionary(button => button.Name);
        (buttons, skip, flee, speed) = ([.. all.Values], all["BTN6"], all["BattleOut"], all["ChangeSpeed"]);
        confirm = Descendants(game.Scene.Root.Single(node => node.Name == "QueRen"))
            .OfType<Button>().Single(button => button.Name == "OK");

        static IEnumerable<Node> Descendants(Node node) => node.SelectMany(child => Descendants(child).Prepend(child));
    }

    public Driver Game => game;

    public int Rounds { get; private set; }

    public int Won { get; private set; }

    /// <summary>The most rounds that a battle has come to, and its number.</summary>
    public (int Rounds, int Number) Longest { get; private set; }

    /// <summary>The rounds played on each rare path, and the battles prepared for it, and of those the ones that reached it.</summary>
    public Dictionary<RarePath, (int Rounds, int Prepared, int Reached)> Paths { get; } =
        RarePath.All.ToDictionary(path => path, _ => (0, 0, 0));

    /// <summary>The numbers of the battles fled from because the rules would let them go on for ever, by their case.</summary>
    public Dictionary<string, List<int>> Fled { get; } = [];

    /// <summary>The number of the battle being played, or of the last one.</summary>
    public int Number { get; private set; }

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var first = arguments.Option<int>("--seed") ?? 1;
        var steady = arguments.Flag("--steady");
        var count = arguments.Next<int>() ?? 1000;
        arguments.End();

        Console.WriteLine(Soak(Assets.Shipped, first, count, steady, Watchdog.LongestFrame));
        return 0;
    }

    /// <summary>Plays a run of numbered battles on a thread of its own, watched in real time.</summary>
    /// <param name="plant">Changes the game before the first battle: for showing that the checks fire.</param>
    /// <param name="mostFled">
    /// The battles that may be fled from as endless. None on the shipped tables: every species there has a skill that
    /// hurts, and no battle of thousands has fled, so a flight means that the game has lost a way to hurt; tables made
    /// harmless on purpose allow more.
    /// </param>
    /// <returns>What the run came to.</returns>
    /// <exception cref="PlayException">A check failed, or a frame took longer than the limit.</exception>
    public static string Soak(
        Assets assets, int first, int count, bool steady, TimeSpan frameLimit, Action<BattleSoak>? plant = null,
        int roundLimit = RoundLimit, int mostFled = 0)
    {
        var watchdog = new Watchdog(frameLimit);
        var number = first;
        return watchdog.Run(Play, hang => $"Battle {number} {hang}; to see it again: {Replay(number, steady)}");

        string Play()
        {
            using var soak = new BattleSoak(assets, watchdog, roundLimit);
            plant?.Invoke(soak);
            var clock = Stopwatch.StartNew();
            for (; number < first + count; number++)
            {
                soak.Play(number, steady);
            }

            var seconds = clock.Elapsed.TotalSeconds;
            if (soak.Paths.FirstOrDefault(path => path.Value.Prepared >= PreparedEnoughToReach
                && path.Value.Reached < LeastShareReached * path.Value.Prepared) is { Key: { } missed, Value: var seen })
            {
                throw new PlayException($"Only {seen.Reached} of {seen.Prepared} battles that began on the way to {missed} reached it, "
                    + "fewer than one in three.");
            }

            var fled = soak.Fled.Values.SelectMany(numbers => numbers).Order().ToList();
            if (fled.Count > mostFled)
            {
                throw new PlayException($"{fled.Count} battles were fled from as endless, more than {mostFled}: "
                    + $"{string.Join(", ", soak.Fled.Select(flight => $"{flight.Key} in {string.Join(", ", flight.Value)}"))}; "
                    + $"to see one again: {Replay(fled[0], steady)}");
            }

            var paths = string.Join(", ", soak.Paths.Select(path =>
                $"{path.Key} {path.Value.Rounds} ({path.Value.Reached} of {path.Value.Prepared})"));
            var endless = string.Join(", ", soak.Fled.Select(flight => $"{flight.Value.Count} because {flight.Key}"));
            return $"{count} battles clean ({soak.Won} won), {soak.Rounds} rounds, in {seconds:0.0} s: "
                + $"{count / seconds:0} battles and {soak.Rounds / seconds:0} rounds a second; the longest {soak.Longest.Rounds} rounds "
                + $"(battle {soak.Longest.Number}); fled {(endless == "" ? "none" : endless)}\n"
                + $"rounds on the rare paths (battles that reached them of those prepared for them): {paths}";
        }
    }

    /// <summary>Plays one battle, which its number alone decides.</summary>
    /// <param name="steady">At speed 4 and 60 frames a second, without stray taps: for measuring.</param>
    public void Play(int number, bool steady = false)
    {
        Number = number;
        try
        {
            watchdog?.Beat();
            dice = new GameRandom(~number);
            game.FrameSeconds = 1f / (steady ? 60 : dice.Pick(FrameRates));
            Enter(number, steady ? 4 : dice.Pick(Speeds));
            Fight(strayTapsPerSecond: steady ? 0 : 1);
            Leave();
        }
        catch (PlayException fault)
        {
            throw new PlayException(
                $"{fault.Message} Round {battle.RoundText}; to see it again: {Replay(number, steady)}", fault.InnerException);
        }
        finally
        {
            watchdog?.Rest();
        }
    }

    public void Dispose() => game.Dispose();

    private static string Replay(int number, bool steady) => $"soak battles 1 --seed {number}{(steady ? " --steady" : "")}";

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException(fault);
        }
    }

    private void Enter(int number, int wantedSpeed)
    {
        random.Restart(number);
        var arranged = new BattleCase(game.Manage, number);
        var enemies = arranged.Arrange();
        (victories, lastChoiceRound, endless, preparedFor, game.Manage.Clock.shijian) = (0, 0, null, (null, false), 0);
        progress.Time = game.Stage.Time;
        game.Manage.Ui.Screens.FieldCanvas.XianShi();
        game.Engage(enemies);
        Require(battle.IsRunning, "The battle did not begin.");
        if (arranged.Path is { } path && arranged.Prepare(battle))
        {
            Paths[path] = Paths[path] with { Prepared = Paths[path].Prepared + 1 };
            preparedFor.Path = path;

            // What the battle does with them is seen after the next frame; what was put on proves nothing.
            thisRound.Due = true;
        }

        while (battle.Speed.speed != wantedSpeed)
        {
            game.Tap(speed);
        }
    }

    private void Fight(float strayTapsPerSecond)
    {
        while (battle.IsRunning)
        {
            if (game.Manage.Ui.queRen.IsOpen)
            {
                game.Tap(confirm);
            }
            else if (!battle.JeiDuan)
            {
                Choose();
            }
            else if (strayTapsPerSecond > 0 && dice.Range(0f, 1) < strayTapsPerSecond * game.FrameSeconds)
            {
                game.HoldAt(dice.Pick(buttons).Bounds.Centre);
            }
            else
            {
                game.Step();
            }
        }
    }

    /// <summary>Mostly a skill; whether it is allowed is for the game to say.</summary>
    private void Choose()
    {
        var view = battle.View;
        game.Tap((view.Change.IsOpen, dice.Range(0, 100)) switch
        {
            (true, _) or (_, < 8) => dice.Pick(view.Player.Tiles),
            _ when endless is not null => flee,
            (_, < 12) => skip,
            (_, < 30) => view.Catch,
            _ => dice.Pick(view.Cards),
        });
    }

    /// <summary>Lets a little time pass, in which nothing more may come of the battle.</summary>
    private void Leave()
    {
        var beaten = battle.Enemy.Lineup.All(pet => pet.die);
        game.Manage.Ui.Dialogue.CloseDuiHua();
        game.Wait(0.5f);
        Require(victories == (beaten ? 1 : 0), $"The battle was won {victories} times.");
        Require(!battle.IsRunning && !game.Manage.Ui.Screens.BattleCanvas.IsOpen, "The battle came back.");
        Rounds += battle.RoundText;
        Won += victories;
        Longest = battle.RoundText > Longest.Rounds ? (battle.RoundText, Number) : Longest;
        if (endless is not null)
        {
            Fled[endless] = [.. Fled.GetValueOrDefault(endless) ?? [], Number];
        }

        if (preparedFor is { Path: { } path, Reached: true })
        {
            Paths[path] = Paths[path] with { Reached = Paths[path].Reached + 1 };
        }

        CountPaths(round: 0);
    }


    /// <summary>Counts each rare path once for a round that was played on it, when the next one begins.</summary>
    private void CountPaths(int round)
    {
        if (round == thisRound.Round)
        {
            return;
        }

        foreach (var path in thisRound.Paths)
        {
            Paths[path] = Paths[path] with { Rounds = Paths[path].Rounds + 1 };
        }

        (thisRound.Round, thisRound.Paths) = (round, []);
    }

    /// <summary>What must hold after every frame.</summary>
    private void Watch()
    {
        watchdog?.Beat(game.Stage.Time);
        if (!battle.IsRunning || game.Manage.Ui.Loading.Panel.IsOpen)
        {
            return;
        }

        if (battle.RoundText > roundLimit && endless is null)
        {
            endless = Endless.Case(battle, game.Manage.Catalog);
            Require(endless is not (null or Endless.NoChoiceLeft), endless is null
                ? $"The battle went on past round {roundLimit}, though its pets can still be hurt."
                : $"The battle can never end, and the player cannot leave it: {endless}.");
        }

        var state = HashCode.Combine(battle.RoundText, Inspect(battle.Player), Inspect(battle.Enemy));
        if (state != progress.State)
        {
            progress = (state, game.Stage.Time);
        }

        // Wherever a battle gets to, it does so with a change of round, hit points or strikes, or of whether the player chooses.
        if (state != thisRound.State || battle.JeiDuan != thisRound.Locked || thisRound.Due)
        {
            (thisRound.State, thisRound.Locked, thisRound.Due) = (state, battle.JeiDuan, false);
            CountPaths(battle.RoundText);
            foreach (var path in RarePath.All)
            {
                if (path.IsIn(battle))
                {
                    thisRound.Paths.Add(path);
                    preparedFor.Reached |= path == preparedFor.Path;
                }
            }
        }

        lastChoiceRound = battle.JeiDuan ? lastChoiceRound : battle.RoundText;
        Require(game.Stage.Time - progress.Time < LongestStall, "The battle is stuck.");
        Require(battle.RoundText - lastChoiceRound < MostRoundsWithoutChoice, "The player never gets a choice.");
    }

    /// <summary>Checks a side's pets, and returns a number that changes whenever they get on.</summary>
    private int Inspect(BattleSide side)
    {
        var state = side.number[0];
        foreach (var pet in side.PetEvents)
        {
            if (pet is not null)
            {
                Require(pet.HpNow >= 0 && pet.HpNow <= pet.Hp, "Hit points are out of range.");
                Require(pet.BuZhuo || pet.die == (pet.HpNow == 0), "A pet has hit points and has fallen, or has neither.");
                Require(battle.JeiDuan || battle.View.Change.IsOpen || !pet.IsBusy, "A round goes on while the player chooses.");
                state = state * 31 + pet.HpNow * 64 + pet.x;
            }
        }

        return state;
    }

    /// <summary>The game's source of chance, which starts afresh for every battle.</summary>
    private sealed class Restartable() : GameRandom(seed: 0)
    {
        private GameRandom source = new(0);

        public void Restart(int seed) => source = new(seed + 1_000_000);

        public override int Range(int min, int max) => source.Range(min, max);

        public override float Range(float min, float max) => source.Range(min, max);

        public override float Between(float min, float max) => source.Between(min, max);
    }
}
