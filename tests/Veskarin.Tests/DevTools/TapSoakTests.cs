/*
 * Tests the random tapping and the checks that go with it, mostly by breaking a game on purpose
 * and expecting the right complaint. Sabotage and Hangs map words of the expected message to the
 * deed that must bring them, and their keys feed the theories, so a new entry is a new case. The
 * hang tests give the watchdog one second, make a tap or a disk read spin, and let it go in a
 * finally block. One test plays unharmed games, and another walks out of a dungeon without pets.
 */
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Soak;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Saves;
using Veskarin.Game.Ui;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

public class TapSoakTests
{
    /// <summary>By a word of the complaint that it must bring.</summary>
    private static readonly Dictionary<string, Action<Manage>> Sabotage = new()
    {
        ["negative"] = manage => manage.Inventory.Items[3].Load(-1),
        ["two hang-up slots"] = manage => manage.Income.PetHangUp[1].SG(manage.Income.PetHangUp[0].petUI!),
        ["counted"] = manage => manage.Catalog.PetList[0].Value++,
        ["/petSaves/0/HpUpMax"] = manage => manage.Owned.PetCenterList[0].HpUpMax = 9999,
        ["as they fight/0/Att"] = manage => manage.Owned.PetCenterList[0].Att++,
        ["No way to the town"] = manage => manage.Ui.Screens.AtlasCanvas.With(Controls.Scrim()).XianShi(),
    };

    /// <summary>By how the watchdog tells the hang.</summary>
    private static readonly Dictionary<string, Action<Driver, ManualResetEventSlim>> Hangs = new()
    {
        ["spent more than 1 s of real time in one frame"] = (game, release) =>
        {
            // Each tap handler is replaced by one that does not return until released, so the
            // frame that handles the tap cannot end. The other hang is the opposite: with
            // FrameSeconds at 0 the frames do end, but game time stands still.
            foreach (var button in Descendants(game.Scene.Root).OfType<Button>())
            {
                button.OnTap = () => SpinWait.SpinUntil(() => release.IsSet);
            }
        },
        ["let 1 s of real time pass without game time moving on"] = (game, _) => game.FrameSeconds = 0,
    };

    /// <summary>A read that the second game of a save-and-load check makes while it is built, and while it loads.</summary>
    public static TheoryData<string> SecondGameReads => [MusicSL.FileName, Slots.FileOf(Slots.Backup)];

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    public static TheoryData<string> HangsTold => [.. Hangs.Keys];

    [Fact]
    public void Random_play_from_every_kind_of_save_breaks_nothing()
    {
        // One tally is shared by all five sittings, so the battle asserted below may have come up
        // in any of them.
        var tally = new Tally();
        for (var number = 0; number < 5; number++)
        {
            Sitting.Play(number, actions: 600, tally);
        }

        // Without this the test would also pass if the random taps had never reached a battle.
        Assert.Contains(tally.SetOff, path => path.StartsWith("BattleCanvas"));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_checks_notice_a_broken_game(string complaint)
    {
        // The disk is declared before the game and so is disposed after it.
        using var disk = new TestDisk();
        using var game = disk.Play();
        Veteran.Furnish(game.Manage, pets: 5);
        Sabotage[complaint](game.Manage);

        // The checks run in this order and the first to throw ends the run, so a sabotage must not
        // set off an earlier check with other words.
        var fault = Assert.Throws<PlayException>(() =>
        {
            Invariants.Check(game.Manage);
            // The second game gets options of its own but the same disk, so that it loads what the
            // first one saved.
            Reload.Check(game.Manage, new() { Assets = new FixtureAssets(), Files = disk });
            WayOut.ToTown(game);
        });
        Assert.Contains(complaint, fault.Message);
    }

    [Theory]
    [MemberData(nameof(HangsTold))]
    public void A_sitting_that_hangs_fails_with_its_seed_and_screen(string hang)
    {
        using var release = new ManualResetEventSlim();
        try
        {
            // The deed is handed in as a callback, since the sitting builds its own game and the
            // test has no other hold on it.
            var fault = Assert.Throws<PlayException>(() =>
                Sitting.Watched(1, actions: 600, new Tally(), TimeSpan.FromSeconds(1), game => Hangs[hang](game, release)));

            // The message must hold all that is needed to repeat the run: the sitting's number,
            // the hang, a canvas on the screen line, and a command with the same 600 actions and
            // seed 1.
            Assert.StartsWith($"Sitting 1 {hang}\n  screen: ", fault.Message);
            Assert.Matches("screen: [^\n]*Canvas", fault.Message);
            Assert.EndsWith("to see it again: soak taps 600 --seed 1", fault.Message);
        }
        finally
        {
            // The spinning tap outlives the failed sitting, so it is let go here, before the event
            // is disposed.
            release.Set();
        }
    }

    [Theory]
    [MemberData(nameof(SecondGameReads))]
    public void A_second_game_that_hangs_while_it_checks_the_save_fails_the_watchdog(string file)
    {
        using var disk = new HangingDisk(file);
        try
        {
            using var game = disk.Play();
            var (watchdog, options) = (new Watchdog(TimeSpan.FromSeconds(1)), new GameOptions { Assets = new FixtureAssets(), Files = disk });

            // The disk is armed only inside the watched run, for the first game has to start from
            // it without hanging. The watchdog is also passed on to the reload check, and the
            // identity function keeps the message to the bare words of the hang.
            var fault = Assert.Throws<PlayException>(() => watchdog.Run(
                () => { disk.Hangs = true; Reload.Check(game.Manage, options, watchdog); }, hang => hang));

            Assert.Equal("spent more than 1 s of real time in one frame", fault.Message);
        }
        finally
        {
            disk.Release.Set();
        }
    }

    [Fact]
    public void A_player_who_loses_the_whole_war_club_inside_a_dungeon_can_leave_and_fight_again()
    {
        using var game = new TestGame();
        var manage = game.Manage;
        Veteran.Furnish(manage, pets: 3);
        manage.Clubs.StarWarClub!.ClubTeams[0].SaveTeam();
        game.EnterMap(2);
        game.Tap("MiMiJiDi");
        game.Tap("OK");
        // The list is copied because Remove takes pets out of the very list they are read from.
        manage.Owned.Remove([.. manage.Owned.PetCenterList]);
        game.Tap("TrainBTN");
        Assert.True(manage.Place.fuben);

        WayOut.ToTown(game);
        WayOut.ToBattle(game);

        // All three pets were removed above, so this one was gained on the way out or on the way
        // to the battle.
        Assert.Single(manage.Owned.PetCenterList);
    }

    /// <summary>A disk on which reading one file spins, once armed, until released or for half a minute.</summary>
    private sealed class HangingDisk(string file) : DataDirectory(Directory.CreateTempSubdirectory("veskarin-test-").FullName), IDisposable
    {
        /// <summary>
        /// Volatile, because the thread that reads the file need not be the one that arms the disk.
        /// </summary>
        public volatile bool Hangs;

        public ManualResetEventSlim Release { get; } = new();

        public Driver Play()
        {
            var game = new Driver(new() { Assets = new FixtureAssets(), Files = this });
            game.Begin();
            return game;
        }

        /// <summary>
        /// All three kinds of access go through Wait, so the hang comes whichever of them touches
        /// the file first.
        /// </summary>
        public override bool Exists(string name) => Wait(name, () => base.Exists(name));

        public override string Read(string name) => Wait(name, () => base.Read(name));

        public override byte[] ReadBytes(string name) => Wait(name, () => base.ReadBytes(name));

        public void Dispose()
        {
            Release.Dispose();
            Directory.Delete(Root, recursive: true);
        }

        /// <summary>
        /// The condition is already true while the disk is unarmed, for other files and after the
        /// release, so those reads go straight through. The limit of 30 seconds lies far above the
        /// watchdog's one second, yet ends the spin if nobody releases it.
        /// </summary>
        private T Wait<T>(string name, Func<T> read)
        {
            SpinWait.SpinUntil(() => !Hangs || name != file || Release.IsSet, TimeSpan.FromSeconds(30));
            return read();
        }
    }

    /// <summary>
    /// Goes depth first, each child before its own children, and leaves out the node it starts
    /// from.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.SelectMany(child => Descendants(child).Prepend(child));
}
