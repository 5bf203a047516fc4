/*
 * Draws a picture, a caption and a count, and checks the count on every frame instead of waiting
 * for an event. Show binds the tile to a counter, and ShowCount rewrites the label only when the
 * number differs from the one last drawn.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The tile of a counter. It follows the count while it is in view, and fades at none.</summary>
internal class CountTile : Button
{
    public const float Height = 286;

    private readonly Image picture;
    private readonly Label name;
    private readonly Label count;
    private readonly ShuoMing explanation;
    private Counter? counter;
    /// <summary>
    /// The number last drawn, null before the first, so that a count of 0 is still written.
    /// </summary>
    private int? shown;

    public CountTile(Tooltip tooltip) : base("Tile", skin: Theme.Frame)
    {
        this.Sized(PetTile.Width, Height).With(
            Controls.Wash(),
            picture = new Image("Image").Pin(Align.Top, 0, -14, 138, 138),
            Badge = new Image("Badge").At(10, 10, 56, 56),
            name = new Label("Name", Theme.Caption with { LineHeight = 1.1f }).Pin(Align.Top, 0, -154, PetTile.Width, 74),
            new Image("Count", Theme.Pill) { (count = new Label("Value", Theme.OnDark).Stretch()) }
                .Pin(Align.Bottom, 0, 12, 200, 44));
        explanation = tooltip.Explain(this);
        Attach(new EveryFrame(_ => ShowCount()));
    }

    public Image Badge { get; }

    public void Show(Counter source, string sprite, string caption, string tooltip = "")
    {
        (counter, picture.Sprite, name.Text, explanation.str) = (source, sprite, caption, tooltip);
        ShowCount();
    }

    private void ShowCount()
    {
        // A fall from 3 to 0 writes "0" and halves the opacity. A reused tile whose new counter
        // has the same number needs no rewrite.
        if (counter?.value != shown)
        {
            shown = counter?.value;
            count.Text = $"{shown}";
            picture.Opacity = count.Opacity = shown > 0 ? 1 : 0.5f;
        }
    }
}
