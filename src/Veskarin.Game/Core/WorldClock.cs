namespace Veskarin.Game.Core;

/// <summary>The phases of the day: day, dusk and night.</summary>
public enum ShiJian { 白天, 傍晚, 晚上 }

/// <summary>A map's weather: clear, rain, thunderstorm, fog, snow and wind.</summary>
public enum TianQi { 晴天, 下雨, 雷暴, 大雾, 下雪, 大风 }

/// <summary>The time of day, and the weather where the player stands.</summary>
public sealed class WorldClock
{
    public const float PhaseSeconds = 600;

    /// <summary>Raised when night turns to day, before <see cref="PhaseBegan"/>.</summary>
    public event Action? DayBegan;

    public event Action? PhaseBegan;

    /// <summary>Seconds into the present phase. Adding <see cref="PhaseSeconds"/> steps the phase in the next frame.</summary>
    public float shijian { get; set; }

    /// <summary>The phase of the day.</summary>
    public ShiJian shiJian { get; set; }

    /// <summary>The weather of the map that the player is on.</summary>
    public TianQi tianQi { get; set; }

    public void Update(float seconds)
    {
        shijian += seconds;
        if (shijian <= PhaseSeconds)
        {
            return;
        }

        shijian = 0;
        shiJian = shiJian == ShiJian.晚上 ? ShiJian.白天 : shiJian + 1;
        if (shiJian == ShiJian.白天)
        {
            DayBegan?.Invoke();
        }

        PhaseBegan?.Invoke();
    }

    /// <summary>Lets a whole phase pass, which the next update takes note of.</summary>
    public void SkipPhase() => shijian += PhaseSeconds;
}
