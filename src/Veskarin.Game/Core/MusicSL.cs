using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>The sound and resolution options, as their file holds them.</summary>
public sealed class MusicSL
{
    public const string FileName = "/MusicSize";

    /// <summary>The window's share of the largest size that fits the monitor, by resolution option.</summary>
    public static IReadOnlyList<float> WindowScales { get; } = [1, 0.8f, 0.6f];

    /// <summary>The music's volume, from 0 to 1.</summary>
    public float musicsize { get; set; } = 0.5f;

    /// <summary>True when the music is <i>on</i>.</summary>
    public bool mute { get; set; } = true;

    /// <summary>The resolution option.</summary>
    public int fenbianlv { get; set; }

    public static MusicSL? Read(DataDirectory files) => files.ReadRecord(FileName, OptionsJson.Default.MusicSL);

    public bool Write(DataDirectory files) => files.WriteRecord(FileName, this, OptionsJson.Default.MusicSL);

    /// <summary>An unknown resolution option leaves the window as it is.</summary>
    public void ApplyTo(Platform platform)
    {
        platform.BackAudio.Enabled = mute;
        platform.BackAudio.Volume = Math.Clamp(musicsize, 0, 1);
        if (fenbianlv >= 0 && fenbianlv < WindowScales.Count)
        {
            platform.WindowScale = WindowScales[fenbianlv];
        }
    }
}

[JsonSerializable(typeof(MusicSL))]
internal sealed partial class OptionsJson : JsonSerializerContext;
