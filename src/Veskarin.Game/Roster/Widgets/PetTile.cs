using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet in a frame of its quality's colour, with its name, level, race and marks; or an empty place.</summary>
public class PetTile : Button
{
    public const float Width = 244;
    public const float Height = 290;

    private const float NameHeight = 72;
    private const float MarkSize = 46;
    private const float LevelWidth = 96;
    private const float LevelHeight = 38;

    private static readonly Rgba Vacant = Rgba.White with { A = 0.6f };
    private static readonly Skin ChosenFrame = new(Rgba.Clear, Theme.Tile.Radius) { Outline = Theme.Gold, OutlineWidth = 11 };

    private readonly Node face;
    private readonly Label petname;
    private readonly Label levelText;
    private readonly Image race;
    private readonly Image lockMark;
    private readonly Image likeMark;

    /// <summary>The mark of a pet in the active team.</summary>
    private readonly Image YiShangZhen;

    private readonly Image faintedMark;
    private readonly Image tick;
    private Handle<PetUI> shown;

    /// <param name="footer">Room to leave below the name.</param>
    public PetTile(float width = Width, float height = Height, float footer = 0) : base("Pet", skin: Theme.Frame)
    {
        // In a narrow tile the portrait steps down, out of the level's corner.
        var room = height - NameHeight - footer;
        var top = width - room < 2 * LevelWidth - 60 ? 30 : 10;
        var portrait = room - top;
        Size = new(width, height);
        Add(face = new Node("Face")
        {
            Controls.Wash(),
            new Image("Plate", new Skin(Theme.Paper, 14)).Pin(Align.Bottom, 0, 10, width - 20, footer + NameHeight - 8),
            (petimage = new Button("Portrait") { IgnoresPointer = true }.Pin(Align.Top, 0, -top, portrait, portrait)),
            (faintedMark = FaintedMark().Pin(Align.Bottom, 0, footer + NameHeight + 4, 0, 48)),
            (petname = new Label("Name", NameStyle).Pin(Align.Bottom, 0, footer + 9, width, NameHeight - 8)),
            LevelPill(out levelText),
            (race = new Image("Race").Pin(Align.TopRight, -8, -8, MarkSize, MarkSize)),
            new Column("Marks")
            {
                (lockMark = new Image("Lock", "Ui/Lock").Sized(MarkSize, MarkSize)),
                (likeMark = new Image("Like", "Ui/Like").Sized(MarkSize, MarkSize)),
            }.At(6, 46, MarkSize, 0),
            (YiShangZhen = new Image(nameof(YiShangZhen), "Ui/InTeam")
                .Pin(Align.TopRight, -8, -12 - MarkSize, MarkSize, MarkSize)),
            (tick = new Image("Selected", ChosenFrame)
            {
                new Image("Badge", Theme.Tile with { Radius = 40 }) { new Image("Tick", "Ui/Check").Stretch(12, 12) }
                    .Pin(Align.BottomRight, -8, footer + NameHeight, 80, 80),
            }.Stretch().Inactive()),
        }.Stretch().Inactive());
        Color = Vacant;
    }

    /// <summary>How a tile writes its pet's name.</summary>
    public static TextStyle NameStyle { get; } = Theme.Caption with { LineHeight = 1.05f };

    public PetUI? Pet => shown.Value;

    public bool Selected
    {
        set => tick.Active = value;
    }

    /// <summary>The portrait. A tap on it is a tap on the tile, unless it is told to take the pointer.</summary>
    public Button petimage { get; }

    /// <summary>A scrolling list's content of pet tiles, four in a row, for a view about 1030 wide.</summary>
    /// <param name="dress">Adds to a tile's look each time it is given a pet.</param>
    public static RecyclingGrid<PetUI, PetTile> Grid(
        string name, PetContext context, Action<PetUI> onTap, Action<PetTile, PetUI>? dress = null)
    {
        var grid = new RecyclingGrid<PetUI, PetTile>(name, new(4, Width + 8, Height + 12), MakeTile, (tile, pet) =>
        {
            tile.Show(pet);
            dress?.Invoke(tile, pet);
        });
        context.PetChanged += _ => grid.Rebind();
        return grid;

        PetTile MakeTile()
        {
            var tile = new PetTile();
            tile.OnTap = () => tile.WithPet(onTap);
            return tile;
        }
    }

    /// <summary>The dark pill in a tile's top left corner that gives its pet's level.</summary>
    public static Image LevelPill(out Label text) =>
        new Image("Level", Theme.Pill with { Radius = 18 })
        {
            (text = new Label("LevelText", Theme.OnDark with { Size = 30 }).Stretch()),
        }.At(6, 6, LevelWidth, LevelHeight);

    /// <summary>The sign on a pet without hit points.</summary>
    public static Pill FaintedMark() =>
        new("Die", "阵亡", "Ui/Fainted", height: 48)
        {
            Skin = new(Theme.Red, 24) { Outline = Theme.Dark, OutlineWidth = 3 },
            IgnoresPointer = true,
        };

    public virtual void Show(PetUI? pet)
    {
        shown = pet;
        face.Active = pet is not null;
        Color = pet?.PinZhiColor() ?? Vacant;
        if (pet is null)
        {
            return;
        }

        petimage.Sprite = pet.Portrait;
        petimage.Color = Rgba.Grey(pet.HpNow > 0 ? 1 : 0.55f);
        petname.Text = pet.TileName;
        levelText.Text = $"Lv:{pet.TotalLevel}";
        race.Sprite = PetSprites.Race(pet.Pet.race);
        (lockMark.Active, likeMark.Active) = (pet.suoding, pet.like);
        (YiShangZhen.Active, faintedMark.Active) = (pet.Enterteam, pet.HpNow <= 0);
    }

    /// <summary>Acts on the tile's pet, if it has one.</summary>
    public void WithPet(Action<PetUI> act)
    {
        if (Pet is { } pet)
        {
            act(pet);
        }
    }
}
