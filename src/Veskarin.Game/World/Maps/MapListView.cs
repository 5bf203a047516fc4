/*
 * Builds the scrolling list of maps and keeps its weather pills current. The constructor lays out
 * the fixed parts once on the map list's canvas; Show then rebuilds the rows from the cards marked
 * as Shown and fills up with placeholders. Each map row leaves its pill in a dictionary keyed by
 * card, through which ShowWeather rewrites the weather without replacing rows. A tap on a row runs
 * the card's BTN, so the choice of map leaves through MapUI's callback.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The list of the maps that the player knows the way to.</summary>
internal sealed class MapListView
{
    private const float ListTop = Theme.HeaderHeight + 116;
    private const int CardsInView = 4;

    private static readonly Vector2 CardSize = new(1020, 280);

    /// <summary>The band of a landscape that holds its landmarks.</summary>
    private static readonly Vector2 Landmarks = new(0.5f, 0.8f);

    private readonly Column list = new("MapList", gap: 20);
    private readonly Dictionary<MapUI, Pill> weathers = [];

    public MapListView(Screens screens, Action onBack)
    {
        screens.MapListAanvas.With(
            Controls.Backdrop("Screens/Indoors"),
            new Pill("Head", "要去哪里冒险？", "Ui/Map", height: 84).At(Theme.Margin, Theme.HeaderHeight + 10, 0, 84),
            Controls.Plain("TownBTN", "返回城镇", onBack)
                .Pin(Align.TopRight, -Theme.Margin, -Theme.HeaderHeight - 4, 260, Theme.Target),
            Controls.Scroll("SR", list).At(10, ListTop, 1060, Canvas.Height - Theme.FootHeight - ListTop - 6));
        list.Size = new(CardSize.X, 0);
    }

    public void Show(IReadOnlyList<MapUI> cards)
    {
        list.DestroyChildren();
        // Emptied before the loop refills it, or ShowWeather would go on writing to pills of
        // destroyed rows.
        weathers.Clear();
        // The index is taken before the filter, so a button's name carries the map's own index
        // even when hidden maps lie between.
        foreach (var (index, card) in cards.Index().Where(entry => entry.Item.Shown))
        {
            list.Add(Card(index, card));
        }

        ShowWeather();
        var known = list.ChildCount;
        // Fills up to four rows, or adds one when four or more maps are known, but never passes
        // the card count: of 12 cards, 2 known give two placeholders, 5 give one and 12 give none.
        for (var i = known; i < Math.Min(cards.Count, Math.Max(known + 1, CardsInView)); i++)
        {
            list.Add(Unknown(i == known ? "多和路上遇到的人聊聊，\n就能打听到新的去处" : "").Sized(CardSize.X, CardSize.Y));
        }
    }

    /// <summary>The cards themselves stay, since the player may be pressing one.</summary>
    public void ShowWeather()
    {
        foreach (var (card, pill) in weathers)
        {
            (pill.Label.Text, pill.Icon.Sprite) = (card.tianQi.ToString(), Icons.Weather(card.tianQi));
        }
    }

    /// <summary>Stands for a map that the player has yet to hear of.</summary>
    private static Image Unknown(string hint) => new("More", Theme.Well with { Radius = Theme.Card.Radius })
    {
        new Image("Picture", new Skin(Theme.Brown with { A = 0.14f }, 14))
        {
            new Image("Icon", "Ui/Map") { Opacity = 0.35f }.Sized(150, 150),
        }.At(22, 22, 390, 236),
        new Label("Name", Theme.Heading with { Color = Theme.Faded }, "尚未发现的地方").At(440, hint == "" ? 104 : 40, 556, 72),
        new Label("Hint", Theme.Paragraph, hint).At(440, 128, 556, 120),
    };

    private static Image Layer(string name, string sprite) =>
        new Image(name, sprite) { Fit = SpriteFit.Cover, Focus = Landmarks }.Stretch(5, 5);

    /// <summary>
    /// Building a row also stores its pill, still without text, under the card for ShowWeather to
    /// fill.
    /// </summary>
    private Button Card(int index, MapUI card) => new Button($"Map{index}", card.BTN, Theme.Card)
    {
        new Image("Picture", new Skin(Theme.Brown, 10))
        {
            Layer("Sky", "Map/BaiTian"),
            Layer("Land", "Map/" + card.map.MapImage),
        }.At(22, 22, 390, 236),
        new Label("MapName", Theme.Heading with { Size = 48 }, card.map.Name).At(440, 22, 360, 72),
        (weathers[card] = new Pill("TianQi").Pin(Align.TopRight, -26, -28, 0, 60)),
        new Label("MiaoShu", Theme.Paragraph with { Size = 32 }, card.MiaoShu).At(440, 106, 556, 156),
    }.Sized(CardSize.X, CardSize.Y);
}
