/*
 * Builds a button whose label takes its colour from the skin: Paper on DarkButton or DangerButton,
 * Ink on any other skin.
 */
namespace Veskarin.Game.Ui;

/// <summary>A button with words on it.</summary>
public class TextButton : Button
{
    public TextButton(string name, string text, Action? onTap, Skin skin) : base(name, onTap, skin)
    {
        var onDark = skin == Theme.DarkButton || skin == Theme.DangerButton;
        Add(Label = new Label("Text", Theme.ButtonText with { Color = onDark ? Theme.Paper : Theme.Ink }, text).Stretch(14, 8));
        Label.Position = new(0, skin.Lip / 2);
    }

    public Label Label { get; }
}
