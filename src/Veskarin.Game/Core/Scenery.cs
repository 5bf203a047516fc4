using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>The field's sky, landscape and weather, lit for the time of day.</summary>
public sealed class Scenery
{
    public static readonly Rgba RiftTint = new(1, 0.5f, 1);

    private readonly GameUi ui;
    private readonly HeaderView header;
    private readonly WorldClock clock;
    private readonly Whereabouts place;

    public Scenery(GameUi ui, HeaderView header, WorldClock clock, Whereabouts place)
    {
        (this.ui, this.header, this.clock, this.place) = (ui, header, clock, place);
        FieldImag = ui.Screens.FieldCanvas.With(
            MapImag = new Image("MapImag", "Map/JiaoWai").Stretch(),
            TianQI = new Image("TianQi") { Color = Rgba.Clear }.Stretch().Inactive());
    }

    /// <summary>Raised whenever the light of the day phase has been applied.</summary>
    public event Action<ShiJian>? Lit;

    /// <summary>The sky, or the whole picture inside a dungeon.</summary>
    public Image FieldImag { get; }

    /// <summary>The landscape.</summary>
    public Image MapImag { get; }

    /// <summary>The weather overlay.</summary>
    public Image TianQI { get; }

    /// <summary>Shows the day phase under a clear sky.</summary>
    public void TianQiClear()
    {
        header.TimeSTR.Label.Text = clock.shiJian.ToString();
        header.TimeSTR.Icon.Sprite = Icons.Phase(clock.shiJian);
        FieldImag.Color = place.liexi ? RiftTint : Rgba.White;
        if (!place.fuben)
        {
            FieldImag.Sprite = Sky(clock.shiJian);
        }

        if (!place.liexi)
        {
            MapImag.Color = LandLight(clock.shiJian);
        }

        Lit?.Invoke(clock.shiJian);
    }

    /// <summary>How a day phase lights the land under a clear sky, outside a rift.</summary>
    public static Rgba LandLight(ShiJian phase) => Rgba.Grey(phase switch
    {
        ShiJian.白天 => 1,
        ShiJian.傍晚 => 0.6f,
        _ => 0.4f,
    });

    /// <summary>The clear sky of a day phase, over the fields, the town and the battles alike.</summary>
    public static string Sky(ShiJian phase) => phase switch
    {
        ShiJian.白天 => "Map/BaiTian",
        ShiJian.傍晚 => "Map/BangWan",
        _ => "Map/YeWan",
    };

    /// <summary>Makes a weather the current one and names it in the header, without changing the pictures.</summary>
    public void SetWeather(TianQi weather)
    {
        clock.tianQi = weather;
        header.MapWeather.Label.Text = weather.ToString();
        header.MapWeather.Icon.Sprite = Icons.Weather(weather);
    }

    /// <summary>Lays the current weather over the field and, outside a battle, announces it.</summary>
    public void ShowWeather()
    {
        var weather = clock.tianQi;
        TianQI.Active = weather != TianQi.晴天;
        if (!TianQI.Active)
        {
            return;
        }

        (TianQI.Sprite, var announcement) = weather switch
        {
            TianQi.下雨 => ("Map/Rain", "下雨了"),
            TianQi.雷暴 => ("Map/LightingRain", "打雷了"),
            TianQi.大雾 => ("Map/DaWu", "周围飘起了大雾"),
            TianQi.下雪 => ("Map/Snow", "下雪了"),
            _ => ("Map/Wind", "起风了"),
        };
        TianQI.Color = Rgba.Grey(weather == TianQi.大雾 ? ByPhase(1, 0.7f, 0.4f) : ByPhase(1, 0.8f, 0.6f));

        // A dungeon's picture keeps its sprite and colour in any weather.
        if (weather is TianQi.下雨 or TianQi.雷暴 or TianQi.大雾 && !place.fuben)
        {
            FieldImag.Sprite = "Map/YinTian";
            FieldImag.Color = ByPhase(FieldImag.Color, Rgba.Grey(0.7f), Rgba.Grey(0.4f));
        }

        MapImag.Color = weather switch
        {
            TianQi.雷暴 => ByPhase(MapImag.Color, Rgba.White, Rgba.Grey(0.6f)),
            TianQi.大雾 => Rgba.Grey(0.6f),
            _ => MapImag.Color,
        };

        if (!ui.Screens.BattleCanvas.IsOpen)
        {
            ui.Toasts.TIP(announcement);
        }
    }

    private T ByPhase<T>(T day, T dusk, T night) => clock.shiJian switch
    {
        ShiJian.白天 => day,
        ShiJian.傍晚 => dusk,
        _ => night,
    };
}
