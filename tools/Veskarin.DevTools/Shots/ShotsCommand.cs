using Veskarin.Desktop;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Ui;

namespace Veskarin.DevTools.Shots;

/// <summary>Called by a tour whenever a screen is ready to be looked at.</summary>
public delegate void Shoot(Driver game, string name);

/// <summary>Writes a picture of every screen, and contact sheets of the art.</summary>
public static class ShotsCommand
{
    /// <summary>Each tour starts its own games and taps its way through the screens of one feature.</summary>
    public static IReadOnlyList<(string Name, Action<Shoot> Walk)> Tours { get; } =
    [
        ("town", TownShots.Walk),
        ("roster", RosterShots.Walk),
        ("world", WorldShots.Walk),
        ("battle", BattleShots.Walk),
        ("saves", SaveShots.Walk),
        ("growth", GrowthShots.Walk),
    ];

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var height = arguments.Option<int>("--height") ?? GameWindow.DefaultHeight;
        var directory = arguments.Next() ?? throw new UsageException("shots needs a folder.");
        var only = arguments.Next();
        arguments.End();

        var platform = new Platform { Assets = Assets.Shipped, Files = new DataDirectory(directory) };
        using var window = new GameWindow(platform, height);
        foreach (var (_, walk) in Tours.Where(tour => Wanted(tour.Name)))
        {
            walk((game, name) =>
            {
                if (!game.Scene.Input.IsDown)
                {
                    game.Scene.Input.Move(Canvas.Rect.Max);
                }

                game.Step();
                window.Screenshot(game.Stage, Path.Combine(directory, "screens", name + ".png"));
                ReportSmallText(game, name);
                ReportCrossingText(game, name);
                ReportCoveredText(game, name);
            });
        }

        if (Wanted("sprites"))
        {
            SpriteSheets.Write(platform.Assets, Path.Combine(directory, "sheets"));
        }

        if (Wanted("creatures"))
        {
            CreatureSheets.Write(platform.Assets, directory);
        }

        return 0;

        bool Wanted(string part) => only is null || only == part;
    }

    /// <summary>
    /// Names two texts in view whose letters run into each other, and the texts that a toast's plate covers. A tooltip
    /// is meant to cover what it explains, and a floating text may pass over the tile that it rises from and over the
    /// texts that queue up with it, so none of those counts.
    /// </summary>
    private static void ReportCrossingText(Driver game, string screen)
    {
        // How far two rectangles must overlap, each way, before either hides the other.
        const float Tolerance = 4;
        var tooltip = game.IsInMainScene ? game.Manage.Ui.Tooltip.ZhuShi : null;
        var texts = game.Scene.Readable()
            .Where(label => tooltip is null || !label.IsWithin(tooltip))
            .Select(label => (label, Boxes: CoveredText.LetterBoxes(label))).ToList();
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                if (!Apart(texts[i].label, texts[j].label)
                    && texts[i].Boxes.Exists(a => texts[j].Boxes.Exists(b => a.Intersect(b) is { Size: { X: > Tolerance, Y: > Tolerance } })))
                {
                    Console.WriteLine($"{screen}: {Named(texts[i].label)} crosses {Named(texts[j].label)}");
                }
            }
        }

        if (game.IsInMainScene && game.FindAll("ToastPlate").FirstOrDefault() is { } plate)
        {
            // What lies under the plate cannot be read, so it is looked for with the plate out of the way.
            plate.Active = false;
            var covered = game.Scene.Readable()
                .Where(label => !label.IsWithin(game.Manage.Ui.Toasts.TiPs)
                    && label.Bounds.Intersect(plate.Bounds) is { Size: { X: > Tolerance, Y: > Tolerance } })
                .ToList();
            plate.Active = true;
            covered.ForEach(label => Console.WriteLine($"{screen}: the toast \"{game.Toast}\" covers {Named(label)}"));
        }

        bool Apart(Label a, Label b) => (a, b) switch
        {
            (Tips, Tips) => a.Parent == b.Parent,
            (Tips, _) => b.IsWithin(RisesFrom(a)),
            (_, Tips) => a.IsWithin(RisesFrom(b)),
            _ => false,
        };

        // A standby's texts rise from its tile; any other floating text has no text of its own to pass over.
        Node RisesFrom(Label tip) => game.IsInMainScene && game.Manage.Battles.View is { } view
            && view.Player.Places.Concat(view.Enemy.Places).FirstOrDefault(place => place.Texts == tip.Parent) is { } place
            && view.Player.Tiles.Concat(view.Enemy.Tiles).FirstOrDefault(place.Stage.IsWithin) is { } tile
                ? tile
                : tip;
    }

    /// <summary>Names the texts in view that a picture drawn over them hides in part. The toast has a report of its own.</summary>
    private static void ReportCoveredText(Driver game, string screen)
    {
        Node[] exempt = game.IsInMainScene ? [game.Manage.Ui.Tooltip.ZhuShi, game.Manage.Ui.Toasts.TiPs, .. game.FindAll("ToastPlate")] : [];
        foreach (var (text, picture) in CoveredText.In(game.Scene, exempt))
        {
            Console.WriteLine($"{screen}: {picture.Path} covers {Named(text)}");
        }
    }

    private static string Named(Label label) => $"{label.Path} \"{label.PlainText.ReplaceLineEndings(" ")}\"";

    private static void ReportSmallText(Driver game, string screen)
    {
        const float Smallest = 29.5f;
        // A text drawn enlarged, as on a tile shown at twice its size, reads at the size it is drawn.
        foreach (var label in game.Scene.Readable()
            .Where(label => label.Layout.Glyphs.Any(glyph => glyph.Size * label.Placement.Scale < Smallest)))
        {
            Console.WriteLine($"{screen}: small text in {label.Path}: {label.PlainText.ReplaceLineEndings(" ")}");
        }
    }
}
