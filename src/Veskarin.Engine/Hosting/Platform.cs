namespace Veskarin.Engine;

/// <summary>What a host lends to the game, and what the game asks of it in return.</summary>
public sealed class Platform
{
    public required Assets Assets { get; init; }

    public required DataDirectory Files { get; init; }

    /// <summary>The one source that the game's rules draw from.</summary>
    public GameRandom Random { get; init; } = new(System.Random.Shared.Next());

    /// <summary>Hears of every error in a handler, behaviour or sequence. The frame goes on when it returns.</summary>
    public Action<Exception> ReportError { get; init; } = Console.Error.WriteLine;

    /// <summary>Takes diagnostic lines that no player sees.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    public BackgroundWork Background { get; } = new();

    /// <summary>The background music.</summary>
    public AudioSource BackAudio { get; } = new();

    /// <summary>The window's size as a share of the largest portrait size that fits the monitor.</summary>
    public float WindowScale { get; set; } = 1;

    /// <summary>Counts the requests to free unused pictures and meshes; a renderer acts when it sees a new count.</summary>
    public int ReleaseRequests { get; private set; }

    public void ReleaseUnusedAssets() => ReleaseRequests++;
}

public sealed class AudioSource
{
    public bool Enabled { get; set; } = true;

    public float Volume { get; set; } = 0.5f;
}
