using System.Text;
using System.Text.Json;

namespace Veskarin.Game.Core;

/// <summary>
/// The values of "appsettings.json" beside the program; a file of that name in the data directory overrides them one by one.
/// </summary>
/// <param name="key">The save files' cipher key: 32 ASCII characters.</param>
/// <param name="DateEndpoint">A web page whose "Date" header tells the day. Empty keeps the game offline.</param>
/// <param name="ClientId">The game's identifier with the store.</param>
public sealed record GameSettings(string key, string DateEndpoint, string ClientId)
{
    public const string FileName = "appsettings.json";

    /// <summary>How long the date's page may take to answer, in real time. No file sets it.</summary>
    public TimeSpan DateTimeout { get; init; } = TimeSpan.FromSeconds(3);

    /// <exception cref="InvalidDataException">
    /// A file cannot be read, or the key is unusable. Guessing a key could cost the save.
    /// </exception>
    public static GameSettings Load(string programDirectory, DataDirectory files)
    {
        var settings = new GameSettings("", "", "").With(Path.Combine(programDirectory, FileName)).With(files.PathOf(FileName));
        return Encoding.UTF8.GetByteCount(settings.key) == 32
            ? settings
            : throw new InvalidDataException($"{FileName}: \"key\" must be 32 ASCII characters.");
    }

    /// <summary>Leaves the key out, so that it cannot reach a log.</summary>
    public override string ToString() => $"{nameof(DateEndpoint)}={DateEndpoint}, {nameof(ClientId)}={ClientId}";

    private GameSettings With(string file)
    {
        if (!File.Exists(file))
        {
            return this;
        }

        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var json = JsonDocument.Parse(File.ReadAllText(file), lenient);
            return new(Read(nameof(key)) ?? key, Read(nameof(DateEndpoint)) ?? DateEndpoint, Read(nameof(ClientId)) ?? ClientId);

            string? Read(string name) => json.RootElement.TryGetProperty(name, out var value) ? value.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataDirectory.IsFileError(error))
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
