/*
 * Draws the SVG sprites as labelled contact sheets, one PNG for each entry in Sheets. Write
 * gathers display names from the catalogue, lists each folder's sprites through SpritesIn, and
 * adds them to a ContactSheet with a callback that loads and draws the picture. The entry's Layout
 * sets the columns, the cell size and the drawing method, which is either DrawFitted or DrawIcon,
 * itself built on DrawFitted.
 */
using SkiaSharp;
using Svg.Skia;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Shots;

/// <summary>The contact sheets of the drawn sprites: icons, people and backgrounds.</summary>
public static class SpriteSheets
{
    /// <summary>The smallest size at which an icon must still be readable.</summary>
    private const int SmallIcon = 36;

    private static readonly SKColor DarkPill = new(0x4a, 0x3b, 0x31);

    /// <summary>
    /// The cell is 96 + 36 = 132 wide and 96 high: a square for the large icon and a strip for the
    /// small one.
    /// </summary>
    private static readonly Layout IconLayout = new(12, new SKSizeI(96 + SmallIcon, 96), DrawIcon);
    private static readonly Layout Portraits = new(8, new SKSizeI(208, 208), DrawFitted);
    private static readonly Layout Scenes = new(8, new SKSizeI(216, 384), DrawFitted);

    /// <summary>
    /// Must stay below the three layouts. Static fields are initialised in the order they are
    /// written, so moving this up would store null layouts.
    /// </summary>
    private static readonly (string Name, Layout Layout, string[] Folders)[] Sheets =
    [
        ("icons-interface", IconLayout, ["Ui", "RaceImage", "SkillRace"]),
        ("icons-items", IconLayout, ["Item"]),
        ("icons-genes", IconLayout, ["DNA"]),
        ("icons-effects", IconLayout, ["BUFFImage"]),
        ("npcs", Portraits, ["NPC"]),
        ("backgrounds-maps", Scenes, ["Map"]),
        ("backgrounds-battles", Scenes, ["BattleBackground"]),
        ("backgrounds-screens", Scenes, ["Screens", "BackGround", "Town"]),
    ];

    /// <summary>Writes every sheet into <paramref name="directory"/>.</summary>
    public static void Write(Assets assets, string directory)
    {
        // The tables only supply labels here, so a fault in one is told and the sheets are still drawn.
        var names = DisplayNames(new Catalog(assets, fault => Console.Error.WriteLine(fault)));
        foreach (var (name, layout, folders) in Sheets)
        {
            var sheet = new ContactSheet(assets, name, layout.Columns, layout.Picture);
            foreach (var sprite in folders.SelectMany(folder => SpritesIn(assets, folder)))
            {
                // A named sprite shows its file name and display name; any other shows its folder
                // and file name, so it can still be found.
                var label = names.TryGetValue(sprite, out var shown) ? $"{Path.GetFileName(sprite)} {shown}" : sprite;
                sheet.Add(label, (canvas, box) =>
                {
                    // The picture belongs to the SKSvg, so it has to be drawn before this callback
                    // ends and disposes of it.
                    using var svg = new SKSvg();
                    var picture = svg.Load(assets.SpriteFile(sprite)) ?? throw new InvalidDataException($"{sprite} is empty.");
                    layout.Draw(canvas, picture, box);
                });
            }

            sheet.Save(Path.Combine(directory, name + ".png"));
        }
    }

    /// <summary>What the player calls the thing that a sprite shows, by sprite path.</summary>
    private static Dictionary<string, string> DisplayNames(Catalog catalog) =>
        catalog.ItemList.Select(item => (Sprite: Icons.Item(item.ID), Name: item.ItemName))
            .Concat(catalog.DNAList.Select(gene => (Sprite: Icons.Gene(gene.ID), Name: gene.DNAName)))
            .Concat(catalog.BuffList.Select(effect => (Sprite: effect.Tubiao, Name: effect.BuffName)))
            .Concat(catalog.MapList.SelectMany(map => map.NPCS).SelectMany(region => region.nPCLists)
                .Select(npc => (Sprite: $"NPC/{npc.English}", npc.Name)))
            .DistinctBy(entry => entry.Sprite)
            .ToDictionary();

    /// <summary>
    /// Sorts numeric names by value and puts the others after them in ordinal order: 2, 10, then
    /// abc. The results have the form folder/name, without extension, which is also the form of the
    /// keys that Write looks up. A missing folder throws.
    /// </summary>
    private static IEnumerable<string> SpritesIn(Assets assets, string folder) =>
        Directory.EnumerateFiles(Path.Combine(assets.Root, "sprites", folder), "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(name => int.TryParse(name, out var id) ? id : int.MaxValue)
            .ThenBy(name => name, StringComparer.Ordinal)
            .Select(name => $"{folder}/{name}");

    /// <summary>Draws an icon twice: large on the parchment, and at its smallest on a dark pill.</summary>
    private static void DrawIcon(SKCanvas canvas, SKPicture picture, SKRect box)
    {
        // In a 132 by 96 box at the origin this is the square from (96, 60) to (132, 96), and the
        // large icon gets the 96 by 96 left of it.
        var small = new SKRect(box.Right - SmallIcon, box.Bottom - SmallIcon, box.Right, box.Bottom);
        using var pill = new SKPaint { Color = DarkPill };
        canvas.DrawRect(small, pill);
        DrawFitted(canvas, picture, small);
        DrawFitted(canvas, picture, box with { Right = small.Left });
    }

    private static void DrawFitted(SKCanvas canvas, SKPicture picture, SKRect box)
    {
        // Keeps the proportions and centres the result: a 100 by 50 picture in a 208 by 208 box
        // becomes 208 by 104, starting 52 down, at scale 2.08.
        var target = box.AspectFit(picture.CullRect.Size);
        using var restore = new SKAutoCanvasRestore(canvas);
        // The clip is in the box's coordinates, so it must come before the translation and
        // scaling.
        canvas.ClipRect(target);
        canvas.Translate(target.Location);
        canvas.Scale(target.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
    }

    private sealed record Layout(int Columns, SKSizeI Picture, Action<SKCanvas, SKPicture, SKRect> Draw);
}
