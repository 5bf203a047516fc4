using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet in a frame of its quality's colour, with its name, level, race and marks; or an empty place.</summary>
public class PetTile : Button
{
    public const float Width = 244;
    public const float Height = 276;

    private const float NameHeight = 72;
    private const float MarkSize = 46;

    private static readonly Rgba Vacant = Rgba.White with { A = 0.6f };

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
    public PetTile(float width = Width, float height = Height, float footer = 0) : base("Pet", skin: Theme.Tile)
    {
        var portrait = height - NameHeight - footer - 14;
        Size = new(width, height);
        Add(face = new Node("Face")
        {
            Wash(),
            (petimage = new Button("Portrait") { IgnoresPointer = true }.Pin(Align.Top, 0, -8, portrait, portrait)),
            (faintedMark = new Image("Die", "Ui/Fainted").Pin(Align.Top, 0, -8 - portrait / 4, portrait / 2, portrait / 2)),
            new Image("Plate", new Skin(Theme.Paper with { A = 0.85f }, 20))
                .Pin(Align.Bottom, 0, 4, width - 8, footer + NameHeight + 2),
            (petname = new Label("Name", Theme.Caption with { LineHeight = 1.1f })
                .Pin(Align.Bottom, 0, footer + 6, width, NameHeight)),
            (levelText = new Label("LevelText", Theme.Outlined with { Align = Align.Left }).At(14, 8, 110, 42)),
            (race = new Image("Race").Pin(Align.TopRight, -10, -10, MarkSize, MarkSize)),
            new Column("Marks")
            {
                (lockMark = new Image("Lock", "Ui/Lock").Sized(MarkSize, MarkSize)),
                (likeMark = new Image("Like", "Ui/Like").Sized(MarkSize, MarkSize)),
            }.At(8, 50, MarkSize, 0),
            (YiShangZhen = new Image(nameof(YiShangZhen), "Ui/InTeam")
                .Pin(Align.TopRight, -10, -14 - MarkSize, MarkSize, MarkSize)),
            (tick = new Image("Selected", "Ui/Check").Pin(Align.Top, 0, -8 - portrait / 6, 120, 120).Inactive()),
        }.Stretch().Inactive());
        Color = Vacant;
    }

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

    /// <summary>Laid over a tinted tile, it leaves the full colour to a rim and a soft shade of it to the picture.</summary>
    public static Image Wash(float rim = 11) => new Image("Wash", new Skin(Theme.Paper with { A = 0.55f }, 16)).Stretch(rim, rim);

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

/// <summary>A slot of the active team or of a preset: a tile with the pet's hit points.</summary>
public sealed class TeamSlot : PetTile
{
    private readonly HealthBar blood;

    public TeamSlot(float width, float height) : base(width, height, footer: 46) =>
        Add(blood = new HealthBar().Pin(Align.Bottom, 0, 8, width - 20, 42).Inactive());

    public override void Show(PetUI? pet)
    {
        base.Show(pet);
        blood.Show(pet);
    }
}

/// <summary>A pet's current and full hit points.</summary>
public sealed class HealthBar : Node
{
    private readonly Slider bar;
    private readonly Label bloodtext;

    public HealthBar() : base("Blood") => Add(bar = Controls.Bar("Bar", Theme.Green, out bloodtext).Stretch());

    public void Show(PetUI? pet)
    {
        Active = pet is not null;
        if (pet is not null)
        {
            bar.Value = (float)pet.HpNow / pet.Hp;
            bloodtext.Text = $"{pet.HpNow}/{pet.Hp}";
        }
    }
}
