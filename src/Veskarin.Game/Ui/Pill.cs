/*
 * Keeps the height given at construction, while the width starts at zero and is recomputed from
 * the laid-out text on each arrange.
 */
namespace Veskarin.Game.Ui;

/// <summary>A dark pill that hugs its text, with an optional icon before it.</summary>
public sealed class Pill : Image
{
    private const float Padding = 24;

    public Pill(string name, string text = "", string? icon = null, float height = 60) : base(name, Theme.Pill)
    {
        Size = new(0, height);
        Add(Icon = new Image("Icon", icon).Pin(Align.Left, 10, 0, height - 10, height - 10));
        Add(Label = new Label("Text", Theme.OnDark with { Align = Align.Right }, text).Pin(Align.Right, -Padding, 0, 0, 0));
    }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>
    /// At height 60, text 100 wide gives 148 without an icon, or 192 with one: inset 10, icon 50,
    /// gap 8, text, padding 24.
    /// </summary>
    protected override void Arrange() =>
        Size = Size with { X = Label.Layout.Size.X + Padding + (Icon.Sprite is null ? Padding : Size.Y + 8) };
}
