using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Something to be had from a shop or the quartermaster: a picture, a name, a note and a button.</summary>
internal sealed class WareTile : Image
{
    public static readonly Cells Cells = new(3, 334, 376);

    public WareTile(string name, Action onTap) : base(name, Theme.Tile) => this.Sized(318, 360).With(
        Well = new Image("Well", Theme.Well)
        {
            (Picture = new Image("Picture").Stretch(8, 8)),
            (Mark = new Image("Mark").Pin(Align.TopLeft, 8, -8, 56, 56)),
            (Amount = new Label("Amount", Theme.Outlined with { Size = 34, Align = Align.BottomRight }).Stretch(12, 6)),
        }.Pin(Align.Top, 0, -16, 286, 176),
        Title = new Label("Name", Theme.Caption with { Size = 32 }).Pin(Align.Top, 0, -196, 300, 52),
        Button = Controls.Main("BTN", "", onTap).Pin(Align.Bottom, 0, 18, 286, 90));

    /// <summary>The frame of the picture, which is held for a description.</summary>
    public Image Well { get; }

    public Image Picture { get; }

    /// <summary>A small emblem in the picture's corner.</summary>
    public Image Mark { get; }

    public Label Amount { get; }

    public Label Title { get; }

    public TextButton Button { get; }

    /// <summary>Writes over the picture what it takes to earn the ware.</summary>
    public WareTile Needing(string condition)
    {
        Picture.Stretch(8, 24).Position = new(0, -20);
        Well.Add(new Label("Condition", Theme.Caption, condition).Pin(Align.Top, 0, -2, 170, 42));
        return this;
    }

    /// <summary>Writes a price on the button, after the picture of the item that it is paid in.</summary>
    public void SetPrice(int currency, int price)
    {
        Button.Label.Text = $"x{price}";
        Button.Label.Position += new Vector2(36, 0);
        Button.Add(new Image("Currency", Icons.Item(currency)).Pin(Align.Left, 46, 4, 66, 66));
    }
}
