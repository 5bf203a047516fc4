using Veskarin.Desktop;
using Veskarin.DevTools.Driving;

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

    private static void ReportSmallText(Driver game, string screen)
    {
        const float Smallest = 29.5f;
        foreach (var label in game.Scene.Readable().Where(label => label.Layout.Glyphs.Any(glyph => glyph.Size < Smallest)))
        {
            Console.WriteLine($"{screen}: small text in {label.Path}: {label.PlainText.ReplaceLineEndings(" ")}");
        }
    }
}
