/*
 * Toggles a screen with a detail card above a grid of the species whose FS flag is set. AtlasBTN
 * both opens and closes it, and refills the grid and the tally each time. Opening and a tap on a
 * tile both lead to SetAtlasText, which records the species in chosen, fills the card and rebinds
 * the grid, so that Paint moves the mark.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>Every collectable species, as a silhouette until it has been obtained.</summary>
public sealed class Atlas
{
    /// <summary>
    /// The card spans 150 to 990, and the grid's top follows from it at 170 + 840 = 1010, which
    /// leaves 20 between them.
    /// </summary>
    private const float DetailHeight = 840;

    private readonly Screens screens;
    private readonly Catalog catalog;
    private readonly ListWell<Pet, AtlasPet> list;
    private readonly Label name;
    private readonly Image race;
    private readonly Image portrait;
    private readonly Image rarePortrait;
    private readonly Label description;
    private readonly Pill progress;
    /// <summary>
    /// Null until a species is first described. It then outlasts closing, so the atlas reopens on
    /// the same one.
    /// </summary>
    private Pet? chosen;

    public Atlas(Screens screens, Catalog catalog)
    {
        (this.screens, this.catalog) = (screens, catalog);
        var grid =
            new RecyclingGrid<Pet, AtlasPet>("AtlasPetList", new(4, PetTile.Width + 8, 236), () => new(SetAtlasText), Paint);
        screens.AtlasCanvas.Screen("宠物图鉴", nameof(AtlasBTN), AtlasBTN).With(
            new Image("PetAtlas", Theme.Card)
            {
                (race = new Image("Race").At(34, 26, 72, 72)),
                (name = new Label("Name", Theme.Title with { Align = Align.Left }).At(122, 22, 540, 80)),
                (progress = new Pill("Progress", icon: "Ui/Atlas").Pin(Align.TopRight, -30, -32, 0, 60)),
                new Image("Stage", Theme.Well)
                {
                    new Row("Portraits", gap: 60)
                    {
                        (portrait = new Image("Portrait").Sized(280, 280)),
                        (rarePortrait = new Image("Light").Sized(280, 280)),
                    },
                }.At(30, 114, 960, 296),
                (description = new Label("Text", Theme.Paragraph with { Size = 33, LineHeight = 1.45f }).At(40, 424, 940, 396)),
            }.At(Theme.Margin, 150, 1020, DetailHeight),
            list = new(grid, 170 + DetailHeight, Canvas.Height - 24));
    }

    /// <summary>Opens or closes the atlas.</summary>
    public void AtlasBTN()
    {
        // The foot bar takes the atlas's state from before the flip, so the two end up opposite:
        // with the atlas closed, the bar gets false here and the atlas true below. Swapping the
        // lines would leave both open or both closed.
        screens.FootCanvas.IsOpen = screens.AtlasCanvas.IsOpen;
        screens.AtlasCanvas.IsOpen = !screens.AtlasCanvas.IsOpen;
        var species = catalog.PetList.FindAll(pet => pet.FS);
        list.Show(species);
        progress.Label.Text = $"{species.Count(IsObtained)}/{species.Count}";
        // Falls back to the first species when none was chosen yet; if there is no species either,
        // nothing is described.
        if ((chosen ?? species.FirstOrDefault()) is { } shown)
        {
            SetAtlasText(shown);
        }
    }

    /// <summary>A species not yet obtained is a black silhouette.</summary>
    private static void Shade(Image picture, bool obtained) => picture.Color = obtained ? Rgba.White : Rgba.Black;

    /// <summary>Describes a species. Only the portraits are kept from a player who has not obtained it.</summary>
    private void SetAtlasText(Pet pet)
    {
        // Must be set before the Rebind below, since Paint compares each tile's species with it.
        chosen = pet;
        name.Text = pet.name;
        race.Sprite = PetSprites.Race(pet.race);
        (portrait.Sprite, rarePortrait.Sprite) = (PetSprites.Portrait(pet), PetSprites.Portrait(pet, light: true));
        Shade(portrait, IsObtained(pet));
        Shade(rarePortrait, IsObtained(pet));
        rarePortrait.Active = pet.Light;
        description.Text = DetailsTexts.Atlas(pet, catalog);
        list.Grid.Rebind();
    }

    /// <summary>
    /// The list is indexed by species id, so it must reach the highest id in use.
    /// </summary>
    private bool IsObtained(Pet species) => catalog.HuoQuList[species.id];

    private void Paint(AtlasPet tile, Pet species)
    {
        tile.SG(species);
        tile.Set(IsObtained(species));
        tile.MarkChosen(species == chosen);
    }

    private sealed class AtlasPet : Button
    {
        private readonly Image image;
        private readonly Label text;
        private Pet pet = null!;

        public AtlasPet(Action<Pet> onTap) : base(nameof(AtlasPet))
        {
            // Reads the field at the tap, so a reused tile reports the species it shows now. SG
            // must have run before.
            OnTap = () => onTap(pet);
            this.Sized(PetTile.Width, 224).With(
                image = new Image("Portrait").Pin(Align.Top, 0, -8, 156, 156),
                text = new Label("Name", Theme.Caption).Pin(Align.Bottom, 0, 14, PetTile.Width, 44));
        }

        /// <summary>Fills the tile from a species.</summary>
        public void SG(Pet peT) => (pet, image.Sprite, text.Text) = (peT, PetSprites.Portrait(peT), peT.name);

        /// <param name="a">The species has been obtained.</param>
        public void Set(bool a) => Shade(image, a);
    }
}
