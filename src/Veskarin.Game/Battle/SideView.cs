using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>One side's share of the battle screen: its active pet with its card, and the tiles of its two standbys.</summary>
public sealed class SideView
{
    public const float TileSize = 220;

    /// <summary>The share of a run-up that shows, whatever the zoom: an enlarged pet would otherwise hide its opponent.</summary>
    private const float RunShown = 0.72f;

    /// <summary>How far right of the tile's middle the pill of a catch sits, clear of the column of effect icons.</summary>
    private const float CaughtInset = 32;

    /// <summary>Where a standby's health bar runs along the foot of its tile.</summary>
    private const float BarBottom = 14;
    private const float BarHeight = 40;

    private static readonly Skin Chip = Theme.Well with { Radius = 26 };

    private readonly Vector2 spot;
    private readonly List<Choice> choices = [];
    private readonly Label att;
    private readonly Label speed;
    private (int Att, int Speed)? shownStats;
    private PetEvent? caughtShown;

    /// <param name="side">"Player" or "Enemy", which begins the names of its nodes.</param>
    /// <param name="spot">Where its active pet stands.</param>
    /// <param name="qualityOf">The quality that a pet may be seen to have; null where it is hidden.</param>
    /// <param name="onStandby">What a tap on each of the two standbys does, if anything.</param>
    public SideView(GameUi ui, string side, Vector2 spot, Func<PetEvent, int?> qualityOf, Action[]? onStandby = null)
    {
        this.spot = spot;
        var active = new BattlePlace(ui, new Node($"{side}EnterPet") { Position = spot }, iconSize: 88);
        var race = new Image("Race").Pin(Align.TopLeft, 24, -20, 56, 56);
        var name = new Label("Name", Theme.Body).Pin(Align.TopLeft, 92, -18, 490, 60);
        var quality = new Node("Quality")
        {
            new Label("Caption", Theme.Note, "品质").Pin(Align.Left, 0, 0, 70, 60),
            (PinZhi = new Label("PinZhi", Theme.Body.RightAligned()).Pin(Align.Right, 0, 0, 80, 60)),
        }.Pin(Align.TopRight, -32, -18, 150, 60);
        Attribute = new Image($"{side}Attribute", Theme.Card).With(
            race, name, quality, active.Blood, active.BuffList,
            Stat("Att", "Ui/Attack", -200, out att),
            Stat("Speed", "Ui/Speed", -24, out speed));
        active.Changed += pet =>
        {
            Attribute.Active = pet is not null;
            if (pet is not null)
            {
                active.Stage.Scale = Zoom(pet.pet.Size);
                (race.Sprite, name.Text) = (PetSprites.Race(pet.pet.race), $"{pet.pet.name}  <size=30>Lv:{pet.Level}</size>");
                (quality.Active, PinZhi.Text) = (!pet.Side.IsPlayer, QualityLabel(qualityOf(pet)));
            }
        };

        Tiles = [Tile(1), Tile(2)];
        Places = [active, .. Tiles.Select(tile => Standby(ui, tile, qualityOf, choices))];

        Image Tile(int position) => onStandby is null
            ? new Image($"{side}AwaitPet{position}", Theme.Frame)
            : new Button($"{side}AwaitPet{position}", onStandby[position - 1], Theme.Frame);
    }

    /// <summary>While a relief is chosen, each standby's tile names its pet and level, as a team slot does.</summary>
    public bool Choosing
    {
        set => choices.ForEach(choice => choice.Show(value));
    }

    /// <summary>The active pet's card.</summary>
    public Image Attribute { get; }

    /// <summary>The active enemy's quality.</summary>
    public Label PinZhi { get; }

    public IReadOnlyList<Image> Tiles { get; }

    /// <summary>By battle position.</summary>
    public IReadOnlyList<BattlePlace> Places { get; }

    /// <summary>Gives the card its place; the bar takes the width that the two stats leave.</summary>
    public Image CardAt(float x, float y, float width)
    {
        Places[0].Blood.Pin(Align.BottomLeft, 24, 24, width - 406, 52);
        return Attribute.At(x, y, width, 160);
    }

    public void Refresh()
    {
        for (var position = 0; position < Places.Count; position++)
        {
            Places[position].Refresh();
        }

        if (Places[0] is not { Pet: { } pet, Stage: var stage })
        {
            return;
        }

        stage.Position = spot - pet.Model.Position * (stage.Scale - RunShown);
        if (pet.BuZhuo && pet != caughtShown && CaughtEffect(pet) is { } caught)
        {
            // A catch is plain to see: its effect's name rises from the pet as it falls.
            caughtShown = pet;
            Places[0].Float(caught.buffname, speed: 1, size: (int)Theme.Floating.Size);
        }

        if (shownStats != (pet.Att, pet.Speed))
        {
            (att.Text, speed.Text, shownStats) = ($"{pet.Att}", $"{pet.Speed}", (pet.Att, pet.Speed));
        }
    }

    /// <summary>An active pet is seen from close by, a small species from closer than a giant.</summary>
    private static float Zoom(float size) => 0.6f + 200 / size;

    /// <summary>In battle the third quality goes by another name than in the pet centre.</summary>
    private static string QualityLabel(int? quality) => quality switch
    {
        null => "未知",
        (int)PetUI.Quality.Rare => "<color=blue>稀有</color>",
        _ => Qualities.Name(quality.Value),
    };

    private static Image Stat(string name, string icon, float x, out Label value) =>
        new Image(name, Chip)
        {
            new Image("Icon", icon).Pin(Align.Left, 8, 0, 44, 44),
            (value = new Label("Value", Theme.Caption with { Size = 32 }).Pin(Align.Right, -10, 0, 106, 52)),
        }.Pin(Align.BottomRight, x, 24, 168, 52);

    /// <summary>Shows that a tap brings the place's pet in, for as long as it lives.</summary>
    private static Image SwapBadge(BattlePlace place)
    {
        var badge = new Image("Swap", Theme.MainButton with { Radius = 32, Lip = 0, Shadow = 0, OutlineWidth = 4 })
        {
            new Image("Icon", "Ui/Swap").Stretch(10, 10),
        };
        place.Stage.Attach(new EveryFrame(_ => badge.Active = place.Pet is { die: false }));
        return badge.Pin(Align.TopRight, 12, 12, 64, 64);
    }

    private static Buff? CaughtEffect(PetEvent pet) => pet.BuffList.Find(buff => buff.buffRace.BuffID == BuffIds.Caught);

    /// <summary>A pet that has been caught waits out the battle on its tile under its effect's name and icon.</summary>
    private static Pill CaughtMark() =>
        new("Caught", height: 48)
        {
            Skin = new(Theme.Green, 24) { Outline = Theme.Dark, OutlineWidth = 3 },
            IgnoresPointer = true,
        };

    private static BattlePlace Standby(GameUi ui, Image tile, Func<PetEvent, int?> qualityOf, List<Choice> choices)
    {
        var place = new BattlePlace(ui, new Node("Pet"), iconSize: 62);
        var vacancy = new Label("Vacancy", Theme.Note.Centred(), "空位").Stretch();
        var fainted = MarkAtRest(PetTile.FaintedMark()).Inactive();
        var caught = MarkAtRest(CaughtMark(), x: CaughtInset).Inactive();
        place.Stage.Attach(new EveryFrame(_ =>
        {
            fainted.Active = place.Pet is { die: true, BuZhuo: false };
            var mark = place.Pet is { BuZhuo: true } pet ? CaughtEffect(pet) : null;
            caught.Active = mark is not null;
            if (mark is not null)
            {
                (caught.Label.Text, caught.Icon.Sprite) = (mark.buffname, mark.Sprite);
            }
        }));
        tile.Sized(TileSize, TileSize).With(
            Controls.Wash(),
            vacancy,
            place.Stage,
            fainted,
            caught,
            place.Blood.Pin(Align.Bottom, 0, BarBottom, TileSize - 20, BarHeight),
            EffectsAtRest(place.BuffList));
        Choice? choice = null;
        if (tile is Button)
        {
            tile.Add(SwapBadge(place));
            choices.Add(choice = new Choice(tile, place, fainted));
        }

        place.Changed += pet =>
        {
            vacancy.Active = pet is null;
            tile.Active = pet is not null || tile is Button;
            tile.Opacity = pet is null ? 0.55f : 1;
            tile.Color = pet is not null && qualityOf(pet) is { } quality ? Qualities.Color(quality) : Rgba.White;
            if (choice is not null)
            {
                choice.Show(false);
            }
            else
            {
                Stand(place, lifted: false);
            }
        };
        return place;
    }

    /// <summary>Where a standby's effects rest: down the left of its tile.</summary>
    private static Node EffectsAtRest(Node effects) => Effects(effects, top: 16, height: 187);

    /// <summary>The column of a standby's effects, down the left of its tile from so far below its top.</summary>
    private static Node Effects(Node effects, float top, float height) => effects.Pin(Align.TopLeft, -26, top, 84, height);

    /// <summary>Where the sign of a fallen or caught standby rests: across the top of its tile.</summary>
    private static Pill MarkAtRest(Pill mark, float x = 0) => mark.Pin(Align.Top, x, -14, 0, 48);

    /// <summary>
    /// A large species is shown from further off, with its feet where they were, so that it stays inside the tile; and
    /// higher up and smaller while its name is shown below it.
    /// </summary>
    private static void Stand(BattlePlace place, bool lifted)
    {
        var scale = MathF.Min(1.1f, 0.95f * TileSize / (place.Pet?.pet.Size ?? TileSize)) * (lifted ? Choice.Shrink : 1);
        place.Stage.Scale = scale;
        place.Stage.Position = new(0, Stance.Standby.Position.Y * (1 - scale) + (lifted ? Choice.Lift : 0));
    }

    /// <summary>
    /// What a standby's tile adds while it is offered as a relief: the level in the corner and the name above the bar, as
    /// on a team slot. Its effects move down out of the level's way, the pet up out of the name's, and the sign of a fallen
    /// pet from the top of the tile to just above the name.
    /// </summary>
    private sealed class Choice
    {
        public const float Shrink = 0.75f;
        public const float Lift = 26;

        private const float NameHeight = 40;

        /// <summary>The name sits just above the bar, on a plate that reaches from under the bar to above the name.</summary>
        private const float NameBottom = BarBottom + BarHeight + 2;
        private const float PlateBottom = 8;
        private const float PlateTop = NameBottom + NameHeight + 6;

        /// <summary>How far below the level's pill the effects begin while it is shown, and how far they may reach.</summary>
        private const float EffectsGap = 6;
        private const float EffectsHeight = 70;

        private readonly BattlePlace place;
        private readonly Pill fainted;
        private readonly Node face;
        private readonly Label level;
        private readonly Label name;
        private readonly float effectsTop;

        public Choice(Image tile, BattlePlace place, Pill fainted)
        {
            (this.place, this.fainted) = (place, fainted);
            var pill = PetTile.LevelPill(out level);
            effectsTop = pill.Position.Y - pill.Size.Y - EffectsGap;
            face = new Node("Choice") { IgnoresPointer = true }.Stretch().With(
                new Image("Plate", new Skin(Theme.Paper, 14)).Pin(Align.Bottom, 0, PlateBottom, TileSize - 16, PlateTop - PlateBottom),
                name = new Label("Name", PetTile.NameStyle).Pin(Align.Bottom, 0, NameBottom, TileSize - 20, NameHeight),
                pill).Inactive();

            // Above the bar and its name plate, and under everything else the tile shows.
            tile.Add(face);
            tile.Add(place.Blood);
            tile.Add(place.BuffList);
        }

        public void Show(bool shown)
        {
            face.Active = shown && place.Pet is not null;
            if (place.Pet is { } pet)
            {
                (name.Text, level.Text) = (pet.Owned?.TileName ?? pet.pet.name, $"Lv:{pet.Level}");
            }

            if (face.Active)
            {
                Effects(place.BuffList, effectsTop, EffectsHeight);
                fainted.Pin(Align.Bottom, 0, PlateTop, 0, 48);
            }
            else
            {
                EffectsAtRest(place.BuffList);
                MarkAtRest(fainted);
            }

            Stand(place, face.Active);
        }
    }
}
