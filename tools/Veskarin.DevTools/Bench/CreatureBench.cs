/*
 * Measures through a real window how long frames with models take, how portraits scroll and how
 * much memory stays after models are released, and prints the figures without holding them to a
 * goal. Run first draws until the window has nothing left to load; the three measurements then
 * share one stage, made of a backdrop and a holder. Each fills the holder and empties it again
 * through Clear, or its nodes would weigh on the next.
 */
using System.Diagnostics;
using Veskarin.Desktop;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Bench;

/// <summary>What models and portraits cost in time and memory, drawn by the real window over one picture.</summary>
public sealed class CreatureBench
{
    /// <summary>
    /// MeanFrame drops 5 of the 65 frames, so each printed mean rests on 8 × 60 = 480 frames.
    /// </summary>
    private const int Turns = 8, FramesPerTurn = 65;
    private const int TileColumns = 5, TileRows = 8, TileSide = 200;
    private const int FramesPerRow = 4;
    private const int ReleaseRounds = 4;
    private const float StandbyScale = .6f;

    private readonly GameWindow window;
    private readonly Stage stage;
    private readonly Catalog catalog;
    private readonly Node holder = new Node("Holder").Stretch();

    private CreatureBench(GameWindow window, Platform platform)
    {
        this.window = window;
        catalog = new Catalog(platform.Assets);
        var backdrop = new Image("Backdrop", "BattleBackground/JiaoWai") { Fit = SpriteFit.Cover }.Stretch();
        stage = new Stage(platform, [new("Bench", () => scene => scene.Root.With(backdrop, holder))]);
    }

    public static void Run(GameWindow window, Platform platform)
    {
        var bench = new CreatureBench(window, platform);
        do
        {
            bench.Frame();
        }
        while (window.Busy);

        bench.SixModels("six first species", bench.catalog.PetList.Take(6));
        bench.SixModels("six largest species", bench.catalog.PetList.OrderByDescending(pet => pet.Size).Take(6));
        bench.ScrollPortraits();
        bench.LoadAndRelease();
    }

    private void SixModels(string title, IEnumerable<Pet> pets)
    {
        // In turns, so that whatever else the machine is doing weighs on both figures alike.
        Place(pets);
        var (frame, picture) = (0.0, 0.0);
        for (var turn = 0; turn < Turns; turn++)
        {
            // With the holder hidden only the backdrop is drawn, which gives the price of one
            // full-screen picture.
            holder.Active = false;
            picture += MeanFrame() / Turns;
            holder.Active = true;
            frame += MeanFrame() / Turns;
        }

        Console.WriteLine($"{title}: {frame:F2} ms, {frame / picture:F1} times one full-screen picture ({picture:F2} ms)");
        Clear();
    }

    private void ScrollPortraits()
    {
        // Tiles fill row by row: tile 7 is in column 2 of row 1, at x = 40 + 2 × 200 = 440 and y =
        // 200.
        var tiles = Enumerable.Range(0, TileColumns * TileRows)
            .Select(i => new Image("Tile").At(40 + i % TileColumns * TileSide, i / TileColumns * TileSide, TileSide, TileSide))
            .ToList();
        tiles.ForEach(holder.Add);
        List<double> times = [];
        // Each pass moves on by one row, so after the first only five portraits are new. The loop
        // stops at the last full set of 40.
        for (var first = 0; first + tiles.Count <= catalog.PetList.Count; first += TileColumns)
        {
            foreach (var (i, tile) in tiles.Index())
            {
                tile.Sprite = PetSprites.Portrait(catalog.PetList[first + i]);
            }

            // At least four frames a row, and more while the window is still loading, so that late
            // pictures count too.
            for (var frame = 0; frame < FramesPerRow || window.Busy; frame++)
            {
                times.Add(Frame());
            }
        }

        Console.WriteLine(
            $"scrolling {catalog.PetList.Count} new portraits: {times.Sum() / 1000:F1} s, longest frame {times.Max():F1} ms");
        Clear();
    }

    private void LoadAndRelease()
    {
        List<long> resident = [];
        for (var round = 0; round < ReleaseRounds; round++)
        {
            foreach (var six in catalog.PetList.Chunk(6))
            {
                Place(six);
                Frame();
                Clear();
            }

            // Shifting by 20 bits turns bytes into whole megabytes.
            resident.Add(Environment.WorkingSet >> 20);
        }

        Console.WriteLine($"resident after each showing and release of every model: {string.Join(", ", resident)} MB");
    }

    /// <summary>As in a battle: two at full size and four standing by.</summary>
    private void Place(IEnumerable<Pet> pets)
    {
        foreach (var (i, pet) in pets.Index())
        {
            var model = PetModels.Instantiate(catalog, pet, light: false, holder);
            // Two columns, 500 apart: model 3 stands at x = 250 and y = -100.
            model.Position = new Vector2(i % 2 * 500 - 250, i / 2 * 500 - 600);
            model.Scale = pet.Size * (i < 2 ? 1 : StandbyScale);
            model.Euler = new Vector3(0, 160, 0);
        }
    }

    private void Clear()
    {
        // The models must leave the tree before unused assets are released, or they would still be
        // in use. The frame after that lets the window draw the emptied stage.
        holder.DestroyChildren();
        stage.Platform.ReleaseUnusedAssets();
        Frame();
    }

    /// <summary>The first frames after a change build what is new, and are left out.</summary>
    private double MeanFrame() => Enumerable.Range(0, FramesPerTurn).Select(_ => Frame()).ToArray()[5..].Average();

    /// <returns>Its time in milliseconds.</returns>
    private double Frame()
    {
        // The time covers both the step of the stage and its drawing.
        var start = Stopwatch.GetTimestamp();
        stage.Step(1 / 60f);
        window.Draw(stage);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
