using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Veskarin.Game.Core;

/// <summary>The small files of plain JSON in the data directory. The game can do without any of them.</summary>
public static class PlainFiles
{
    /// <summary>Indented, and with Chinese left as it is.</summary>
    public static JsonWriterOptions Readable { get; } = new()
    {
        Indented = true,
        IndentCharacter = '\t',
        IndentSize = 1,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The file's record; none when the file is missing or unreadable.</summary>
    public static T? ReadRecord<T>(this DataDirectory files, string name, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return files.Exists(name) ? JsonSerializer.Deserialize(files.Read(name), shape) : null;
        }
        catch (Exception error) when (error is JsonException || DataDirectory.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>False when the file could not be written; it then holds what it held.</summary>
    public static bool WriteRecord<T>(this DataDirectory files, string name, T record, JsonTypeInfo<T> shape)
    {
        var json = new MemoryStream();
        using var writer = new Utf8JsonWriter(json, Readable);
        JsonSerializer.Serialize(writer, record, shape);
        return files.TryWrite(name, json.ToArray());
    }
}
