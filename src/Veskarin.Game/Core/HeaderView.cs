using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>The bar over the town, the map list and the field: the tamer's level, the place, the time and the weather.</summary>
public sealed class HeaderView
{
    public HeaderView(Screens screens)
    {
        screens.Header.With(
            new Image("Tamer", Theme.Card)
            {
                (Avatar = new Image("Avatar", "Ui/Tamer").Pin(Align.Left, 16, 0, 116, 116)),
                new Label("Title", Theme.Note, "Brenwick师").At(146, 20, 190, 48),
                new Label("Lv", Theme.Note.RightAligned(), "Lv").At(340, 22, 50, 48),
                (LevelText = new Label("LevelText", Theme.Heading).At(396, 18, 84, 48)),
                (LeverSlider = Controls.Bar("LeverSlider", Theme.Blue, out var experience).At(144, 78, 330, 46)),
            }.At(Theme.Margin, Theme.Margin, 496, 146),
            (Place = new Pill("MapName", height: 68).Pin(Align.TopRight, -Theme.Margin, -Theme.Margin, 0, 68)),
            new Row("Clock", gap: 12)
            {
                (TimeSTR = new Pill("TimeSTR", icon: Icons.Phase(ShiJian.白天))),
                (MapWeather = new Pill("MapWeather", icon: Icons.Weather(TianQi.晴天))),
            }.Pin(Align.TopRight, -Theme.Margin, -114, 0, 60));
        MainExpText = experience;
        screens.Header.XianShi();
    }

    public Image Avatar { get; }

    public Label LevelText { get; }

    public Label MainExpText { get; }

    /// <summary>The tamer's experience bar.</summary>
    public Slider LeverSlider { get; }

    /// <summary>The name of the place where the player stands.</summary>
    public Label MapName => Place.Label;

    /// <summary>Shows the day phase.</summary>
    public Pill TimeSTR { get; }

    public Pill MapWeather { get; }

    private Pill Place { get; }
}
