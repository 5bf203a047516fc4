/*
 * Renders creatures off the game's screens and saves them as PNG files. Write loads the catalog
 * and shares one Studio among all the pictures: first single portraits, then paged sheets of
 * species and rare colours, then one sheet of clips for each body plan. The sheets all pass
 * through Save, which takes lazily rendered cells, lays them out on a ContactSheet and disposes of
 * the pictures. The studio closes when Write ends, so an instance must not outlive that call.
 */
using SkiaSharp;
using Veskarin.Desktop.Creatures;
using Veskarin.Desktop.Creatures.Drawing;
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Motion;
using Veskarin.Desktop.Creatures.Recipes;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Shots;

/// <summary>A portrait of every species, and contact sheets of the species, the rare colours and the clips.</summary>
public sealed class CreatureSheets
{
    private const int PortraitPixels = 384;
    private const int CellPixels = 192;
    private const int Columns = 10;
    /// <summary>
    /// Fifty cells in ten columns fill five rows.
    /// </summary>
    private const int SpeciesPerSheet = 50;

    /// <summary>
    /// The frame is 1.9 by 1.9, square like the cell. It is the same for each moment, so a
    /// creature's movement and size can be compared across the sheet.
    /// </summary>
    private static readonly Bounds ClipFrame = new(new(-.95f, -.3f, 0), new(.95f, 1.6f, 0));
    private static readonly Matrix4x4 ClipView = CreatureRenderer.View(new(40, 224, 24));

    /// <summary>
    /// Six fixed moments and two for each of three skills make twelve. WriteClips uses half the
    /// count as columns, which puts the skills in the second row.
    /// </summary>
    private static readonly (string Name, int Clip, float Progress)[] Moments =
    [
        ("idle", PetClip.Idle, 0),
        ("run", PetClip.Run, .25f),
        ("run", PetClip.Run, .75f),
        ("struggle", PetClip.Struggle, .42f),
        ("flinch", PetClip.Hurt, .25f),
        ("fall", PetClip.Die, 1),
        .. Enumerable.Range(0, 3).SelectMany(slot => new[]
        {
            ($"skill {slot + 1} gathers", PetClip.Skill(slot), .4f),
            ($"skill {slot + 1} strikes", PetClip.Skill(slot), PetClip.StrikeAt),
        }),
    ];

    private readonly Assets assets;
    private readonly string directory;
    private readonly RecipeBook book;
    private readonly Studio studio;

    private CreatureSheets(Assets assets, string directory, Studio studio) =>
        (this.assets, this.directory, this.studio, book) = (assets, directory, studio, RecipeBook.Of(assets));

    /// <summary>Fills the folders pets and sheets of <paramref name="directory"/>. Needs an open window.</summary>
    public static void Write(Assets assets, string directory)
    {
        using var studio = new Studio();
        var sheets = new CreatureSheets(assets, directory, studio);
        var pets = new Catalog(assets, fault => Console.Error.WriteLine(fault)).PetList;
        sheets.WritePortraits(pets);
        sheets.WriteSpecies("species", pets, rare: false);
        sheets.WriteSpecies("rare-colours", pets.Where(pet => pet.Light), rare: true);
        // The first species of each plan, in catalog order, stands for the whole plan.
        foreach (var plan in pets.GroupBy(pet => sheets.book.Read(pet.EnglishName).Plan))
        {
            sheets.WriteClips(plan.Key, plan.First());
        }
    }

    private void WritePortraits(IEnumerable<Pet> pets)
    {
        var folder = Directory.CreateDirectory(Path.Combine(directory, "pets")).FullName;
        foreach (var pet in pets)
        {
            using var portrait = Portrait(pet, rare: false, PortraitPixels);
            using var png = portrait.Encode();
            File.WriteAllBytes(Path.Combine(folder, pet.EnglishName + ".png"), png.Span);
        }
    }

    private void WriteSpecies(string name, IEnumerable<Pet> pets, bool rare)
    {
        foreach (var (page, some) in pets.Chunk(SpeciesPerSheet).Index())
        {
            // Nothing is rendered until Save lists the cells, so only one page of pictures is held
            // at a time. With 120 species the pages hold 50, 50 and 20.
            var cells = some.Select(pet => ($"{pet.id} {pet.name}", Portrait(pet, rare, CellPixels)));
            Save($"{name}-{page + 1}", Columns, cells);
        }
    }

    private void WriteClips(string plan, Pet pet)
    {
        // The creature must live until Save returns, because the moments are photographed inside
        // that call.
        using var creature = new GpuCreature(CreatureMesh.Build(book, pet.EnglishName, rare: false, Fineness.Small));
        Save($"clips-{plan}", Moments.Length / 2, Moments.Select(moment =>
        {
            var pose = Choreography.At(creature.Mesh.Figure.Plan, moment.Clip, moment.Progress);
            return (moment.Name, Square(studio.Photograph(creature, pose, ClipView, CellPixels, ClipFrame), CellPixels));
        }));
    }

    private void Save(string name, int columns, IEnumerable<(string Label, SKImage Picture)> cells)
    {
        var sheet = new ContactSheet(assets, name, columns, new SKSizeI(CellPixels, CellPixels));
        // Listing the cells renders each picture once; going through the sequence again would
        // render new ones.
        var pictures = cells.ToList();
        foreach (var (label, picture) in pictures)
        {
            sheet.Add(label, (canvas, box) => canvas.DrawImage(picture, box, SKSamplingOptions.Default));
        }

        sheet.Save(Path.Combine(directory, "sheets", name + ".png"));
        // The sheet draws its cells only while it is being saved, so the pictures cannot be
        // released earlier.
        pictures.ForEach(cell => cell.Picture.Dispose());
    }

    private SKImage Portrait(Pet pet, bool rare, int pixels)
    {
        using var creature = new GpuCreature(CreatureMesh.Build(book, pet.EnglishName, rare, Fineness.CloseUp));
        return Square(studio.Photograph(creature, default, Studio.PortraitView, pixels), pixels);
    }

    /// <summary>
    /// Expects four bytes a pixel with premultiplied alpha, so a side of 192 needs 147,456 bytes.
    /// The pixels are copied, so the image does not depend on the array afterwards.
    /// </summary>
    private static SKImage Square(byte[] rgba, int side) =>
        SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul), rgba);
}
