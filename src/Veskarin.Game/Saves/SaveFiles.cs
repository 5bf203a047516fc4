using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Veskarin.Game.Core;

namespace Veskarin.Game.Saves;

/// <summary>Turns records into files and back. It touches nothing but the disk, so any thread may use it.</summary>
public sealed class SaveFiles(DataDirectory files, string key)
{
    /// <summary>A little more than a pet takes, so that a large save is written without growing its buffer.</summary>
    private const int BytesPerPet = 1024;

    private static readonly JsonTypeInfo<SL> Lenient = (JsonTypeInfo<SL>)new JsonSerializerOptions
    {
        TypeInfoResolver = SaveJson.Default.WithAddedModifier(ReadNullAsMissing),
    }.GetTypeInfo(typeof(SL));

    public string PathOf(string file) => files.PathOf(file);

    /// <summary>The file text of a save's JSON, under the key setting.</summary>
    public byte[] SavePasswprd(ReadOnlySpan<byte> content) => SaveCipher.SavePasswprd(content, key);

    /// <summary>A save's JSON from its file text, under the key setting.</summary>
    public byte[] LoadPasswprd(Span<byte> content) => SaveCipher.LoadPasswprd(content, key);

    /// <summary>The file that a slot is loaded from; none when the slot is empty.</summary>
    public string? Find(string slot) => Array.Find([Slots.FileOf(slot), Slots.OldFileOf(slot)], files.Exists);

    /// <summary>None when the file cannot be read, decrypted or parsed.</summary>
    public SaveLoad? Read(string file, bool encrypted)
    {
        try
        {
            var json = encrypted
                ? LoadPasswprd(Unmarked(files.ReadBytes(file)))
                : Encoding.UTF8.GetBytes(files.Read(file));
            return JsonSerializer.Deserialize(Unmarked(json), Lenient)?.saveLoads;
        }
        catch (Exception error) when (DataDirectory.IsFileError(error)
            || error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes one text to each slot in turn, and stops at a file that cannot be written.</summary>
    /// <returns>That file, which still holds what it held; none when all went well.</returns>
    public string? Write(SaveLoad record, params string[] slots)
    {
        var json = new ArrayBufferWriter<byte>(BytesPerPet * (record.petSaves.Count + 64));
        using var writer = new Utf8JsonWriter(json, PlainFiles.Readable with { SkipValidation = true });
        JsonSerializer.Serialize(writer, new SL { saveLoads = record }, SaveJson.Default.SL);
        var text = SavePasswprd(json.WrittenSpan);
        return slots.Select(Slots.FileOf).FirstOrDefault(file => !files.TryWrite(file, text));
    }

    /// <summary>Other writers may begin a text with a byte order mark.</summary>
    private static Span<byte> Unmarked(Span<byte> text) =>
        text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;

    /// <summary>Other writers put null for an empty text or list.</summary>
    private static void ReadNullAsMissing(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.Where(member => !member.PropertyType.IsValueType))
        {
            var set = member.Set!;
            member.Set = (owner, value) =>
            {
                if (value is not null)
                {
                    set(owner, value);
                }
            };
        }
    }
}

[JsonSerializable(typeof(SL))]
internal sealed partial class SaveJson : JsonSerializerContext;
