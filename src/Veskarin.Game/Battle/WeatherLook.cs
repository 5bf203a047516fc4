using static Veskarin.Game.Core.Skill;

namespace Veskarin.Game.Battle;

/// <summary>How a battle's weather shows on its background.</summary>
internal static class WeatherLook
{
    /// <summary>The light on the landscape, and the picture laid over it, if any.</summary>
    public static (Rgba Light, string? Veil) Of(Weather weather) => weather switch
    {
        Weather.Dark => (new(0.4f, 0.4f, 0.52f), null),
        Weather.Sand => (new(1, 0.82f, 0.55f), "Map/Wind"),
        Weather.Lighting => (new(0.62f, 0.64f, 0.8f), "Map/LightingRain"),
        Weather.Gas => (new(0.72f, 0.8f, 0.5f), "Map/DaWu"),
        Weather.Burn => (new(1, 0.66f, 0.5f), null),
        Weather.Art => (new(0.88f, 0.66f, 1), null),
        Weather.Moon => (new(0.56f, 0.64f, 0.95f), null),
        Weather.Rain => (new(0.74f, 0.8f, 0.9f), "Map/Rain"),
        Weather.Sun or Weather.God => (new(1, 0.95f, 0.72f), null),
        Weather.Snow => (new(0.84f, 0.9f, 1), "Map/Snow"),
        Weather.Mud => (new(0.8f, 0.68f, 0.56f), null),
        _ => (Rgba.White, null),
    };
}
