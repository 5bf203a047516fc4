using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>Something in the player's stock that a lab offers: its picture, its name and its count.</summary>
public abstract class StockTile : Button
{
    private readonly Tooltip tooltip;

    protected StockTile(string name, Tooltip tooltip) : base(name, skin: Theme.Tile) =>
        (this.tooltip, Size, OnTap) = (tooltip, new(236, 256), BTN);

    /// <summary>A tap on the tile.</summary>
    protected abstract void BTN();

    protected void Dress(string sprite, string caption, int count, string explanation)
    {
        this.With(
            new Image("Image", sprite).Pin(Align.Top, 0, -16, 132, 132),
            new Label("Name", Theme.Caption, caption).Pin(Align.Bottom, 0, 54, 224, 48),
            new Label("Text", Theme.Note.Centred(), $"{count}").Pin(Align.Bottom, 0, 12, 224, 44));
        tooltip.Explain(this, explanation);
    }
}
