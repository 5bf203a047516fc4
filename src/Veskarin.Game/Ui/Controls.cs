namespace Veskarin.Game.Ui;

/// <summary>The controls that every screen is built from. A button is named after its handler.</summary>
public static class Controls
{
    /// <summary>The gold button of a screen's main action.</summary>
    public static TextButton Main(string name, string text, Action? onTap = null) => new(name, text, onTap, Theme.MainButton);

    public static TextButton Plain(string name, string text, Action? onTap = null) => new(name, text, onTap, Theme.PlainButton);

    public static TextButton Dark(string name, string text, Action? onTap = null) => new(name, text, onTap, Theme.DarkButton);

    /// <summary>For what cannot be undone.</summary>
    public static TextButton Danger(string name, string text, Action? onTap = null) => new(name, text, onTap, Theme.DangerButton);

    /// <summary>A square button that shows only an icon.</summary>
    public static Button Icon(string name, string sprite, Action? onTap = null) =>
        new Button(name, onTap, Theme.PlainButton) { new Image("Icon", sprite) { Position = new(0, 3) }.Stretch(18, 18) }
            .Sized(Theme.Target, Theme.Target);

    /// <summary>A button with an icon above its caption.</summary>
    public static Button Captioned(string name, string sprite, string text, Action? onTap = null) =>
        Captioned(name, sprite, text, out _, onTap);

    /// <summary>A button with an icon above its caption, for a caller that changes the icon later.</summary>
    public static Button Captioned(string name, string sprite, string text, out Image icon, Action? onTap = null) =>
        new(name, onTap, Theme.PlainButton)
        {
            (icon = new Image("Icon", sprite) { Position = new(0, 24) }.Stretch(14, 36)),
            new Label("Text", Theme.Caption, text).Pin(Align.Bottom, 0, 34, 0, 0),
        };

    /// <summary>The cross in the top right corner of a screen or a card.</summary>
    public static Button Close(string name, Action onTap) =>
        Icon(name, "Ui/Close", onTap).Pin(Align.TopRight, -Theme.Margin, -Theme.Margin, Theme.Target, Theme.Target);

    /// <summary>An opaque picture over the whole canvas; nothing below it can be tapped.</summary>
    public static Image Backdrop(string sprite) => new Image("Backdrop", sprite) { BlocksPointer = true }.Stretch();

    /// <summary>
    /// Dresses a panel as a full menu screen: backdrop, title and a way out. Content starts at <see cref="Theme.ContentTop"/>.
    /// </summary>
    public static Panel Screen(
        this Panel panel, string title, string closeName, Action onClose, string backdrop = "Screens/Indoors") =>
        panel.Screen(ScreenTitle(title), closeName, onClose, backdrop);

    /// <summary>The title of a menu screen, for one that changes it.</summary>
    public static Label ScreenTitle(string text = "") =>
        new Label("Text", Theme.Title with { Color = Theme.Parchment }, text).Stretch(30);

    public static Panel Screen(
        this Panel panel, Label title, string closeName, Action onClose, string backdrop = "Screens/Indoors") =>
        panel.With(
            Backdrop(backdrop),
            new Image("Head", Theme.Pill) { title }.Pin(Align.Top, 0, -Theme.Margin, 600, Theme.Target),
            Close(closeName, onClose));

    /// <summary>Dims and blocks the whole canvas, for a card that demands an answer.</summary>
    public static Image Scrim() => new Image("Scrim", Theme.Scrim).Stretch();

    /// <summary>Laid over a tinted tile, it leaves the full colour to a rim and a soft shade of it to the picture.</summary>
    public static Image Wash(float rim = 10) =>
        new Image("Wash", new Skin(Theme.Paper with { A = 0.68f }, Theme.Tile.Radius - 8)) { IgnoresPointer = true }
            .Stretch(rim, rim);

    /// <summary>A bar that only shows a value.</summary>
    public static Slider Bar(string name, Rgba color) => new(name, Theme.Track, Theme.BarFill) { Fill = { Color = color } };

    /// <summary>A bar with its numbers written on it.</summary>
    public static Slider Bar(string name, Rgba color, out Label text) =>
        Bar(name, color).With(text = new Label("Value", Theme.Outlined).Stretch());

    /// <summary>A bar that the player drags.</summary>
    public static Slider Slider(string name) =>
        new(name, Theme.Track, Theme.BarFill, new Image("Knob", Theme.MainButton with { Radius = 44 }).Sized(88, 88))
        {
            Fill = { Color = Theme.Gold },
        };

    public static Toggle Toggle(string name) =>
        new Toggle(name, Theme.Field, new Image("Mark", "Ui/Check").Stretch(12, 12)).Sized(Theme.Target, Theme.Target);

    public static Dropdown Dropdown(string name, params string[] options) =>
        new Dropdown(name, options, Theme.Field, new Label("Text", Theme.Body.Centred()) { Position = new(-20, 0) }.Stretch(40))
            .With(new Image("Arrow", "Ui/Down").Pin(Align.Right, -18, 0, 44, 44));

    public static InputField Input(string name, string hint) => new(name, Theme.Field, Theme.Body, hint);

    /// <summary>An input field with a magnifying glass.</summary>
    public static InputField Search(string name, string hint) =>
        new InputField(name, Theme.Field, Theme.Body, hint, endRoom: 60)
            .With(new Image("Icon", "Ui/Search").Pin(Align.Right, -20, 0, 56, 56));

    /// <summary>A scroll view around a column, a grid or a growing label. The content is centred in it.</summary>
    public static ScrollView Scroll(string name, Node content) => new(name, content, Theme.Thumb);

    /// <summary>A plain tab button; <see cref="MarkChosen"/> turns the open one gold.</summary>
    public static TextButton Tab(string name, string text, Action? onTap = null) => Plain(name, text, onTap);

    public static void MarkChosen(this Button tab, bool chosen) => tab.Skin = chosen ? Theme.MainButton : Theme.PlainButton;

    /// <summary>The game's name, in the same place on the login and the start screen.</summary>
    public static Image Logo() => new Image("Logo", "Screens/Logo").At(90, 200, 900, 300);

    /// <summary>What a list or a page says while it has nothing to show.</summary>
    public static Label EmptyNote(string text = "") => new("Empty", Theme.Note.Centred() with { Size = 36 }, text);
}
