using Veskarin.Desktop;
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Shots;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Bench;

/// <summary>What the real screens cost to draw and present.</summary>
internal static class ScreenBench
{
    private const double ScreenGoal = 4, BattleGoal = 6;
    private const int ScreenFrames = 28, MotionFrames = 400;
    private const int TopSpeed = 4;

    /// <summary>Canvas units a frame: a brisk drag, of about a screen a second.</summary>
    private const float ScrollStep = 24;

    /// <summary>What to try in a round, until one is allowed: the three skills, then skipping the turn.</summary>
    private static readonly string[] Actions = ["BTN0", "BTN1", "BTN2", "BTN6"];

    /// <summary>Every screen that the tours reach, left to itself for a moment.</summary>
    public static void Tours(Report report, GameWindow window)
    {
        using var yardstick = new Yardstick(window);
        foreach (var (_, walk) in ShotsCommand.Tours)
        {
            walk((game, name) =>
            {
                var goal = game.FindAll("BattleOut").Any() ? BattleGoal : ScreenGoal;
                yardstick.Compare(report, name, goal, game, () => game.Step(ScreenFrames));
            });
        }
    }

    /// <summary>The screens in which the most pixels change from frame to frame.</summary>
    public static void Motion(Report report, GameWindow window)
    {
        using var yardstick = new Yardstick(window);
        Scrolling(report, window, yardstick);
        Details(report, yardstick);
        Battle("six models", giants: false);
        Battle("the six largest models", giants: true);

        void Battle(string cast, bool giants)
        {
            using var game = BattleShots.Open(giants);
            yardstick.Compare(report, $"battle of {cast}, waiting", BattleGoal, game, () => game.Step(MotionFrames));
            yardstick.Compare(report, $"battle of {cast}, in action", BattleGoal, game, () => Fight(game));
            while (game.Manage.Battles.Speed.speed != TopSpeed)
            {
                game.Tap("ChangeSpeed");
            }

            yardstick.Compare(report, $"battle of {cast}, at speed {TopSpeed}", BattleGoal, game, () => Fight(game));
        }
    }

    private static void Scrolling(Report report, GameWindow window, Yardstick yardstick)
    {
        using var game = Measure.GameWith(Measure.ManyPets);
        var list = game.Manage.Centre.PetsTab.List.Scroll;

        // As a player gets there: by way of the town and the list's first page, where the code and the shaders are compiled.
        window.Settle(game);
        game.Tap("TrainBTN");
        window.Settle(game);

        List<double> frames = [];
        game.During(() => Scroll(ScrollStep), () =>
        {
            var frame = game.LastFrame.TotalMilliseconds + Measure.Time(() => window.Draw(game.Stage));
            frames.Add(frame);
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Measure.Frame - frame)));
        });
        var median = $"median {frames.Median():0.0} ms";
        report.AtMost("scrolling through new portraits: the longest frame", frames.Max(), 50, "ms", median);
        yardstick.Compare(report, "scrolling the pet grid", ScreenGoal, game, () => Scroll(-ScrollStep));

        void Scroll(float step)
        {
            for (var i = 0; i < MotionFrames; i++)
            {
                game.Scroll(list, step);
            }
        }
    }

    private static void Details(Report report, Yardstick yardstick)
    {
        using var game = new Driver();
        game.Begin();
        var giant = game.Manage.Catalog.PetList.Where(species => species.FS).MaxBy(species => species.Size)!;
        var pet = game.Manage.Owned.NewPets(1, giant.id, pinzhi: 0, Pet.GrowUp.None, light: false, load: false);
        game.Tap("TrainBTN");
        game.TapPet(pet);
        game.Tap("XiangQing");
        yardstick.Compare(report, "details of the largest species to be had", ScreenGoal, game, () => game.Step(MotionFrames));
    }

    /// <summary>Round after round with no time for thought, and healed between them, so that all six stay on screen.</summary>
    private static void Fight(Driver game)
    {
        var battle = game.Manage.Battles;
        for (var end = game.Stage.Time + MotionFrames * game.FrameSeconds; game.Stage.Time < end;)
        {
            var round = battle.RoundText;
            (battle.Player.Active.HpNow, battle.Enemy.Active.HpNow) = (battle.Player.Active.Hp, battle.Enemy.Active.Hp);
            foreach (var action in Actions.TakeWhile(_ => battle.RoundText == round))
            {
                game.Act(action);
            }

            if (battle.RoundText == round || !battle.IsRunning)
            {
                throw new PlayException("The battle did not go on, so there is no action to measure.");
            }
        }
    }
}
