using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Veskarin.Game.Core;

/// <summary>Parses tables. One that cannot be parsed is reported and reads as empty.</summary>
internal sealed class TableReader(Assets assets, Action<TableFault> report)
{
    public TRoot Read<TRoot>(string table, JsonTypeInfo<TRoot> shape)
        where TRoot : new()
    {
        try
        {
            ReadOnlySpan<byte> json = assets.ReadTable(table);
            if (json.StartsWith(Encoding.UTF8.Preamble))
            {
                json = json[Encoding.UTF8.Preamble.Length..];
            }

            RejectNulls(json);
            return JsonSerializer.Deserialize(json, shape)!;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(new TableFault(table, "", $"cannot be read: {error.Message}"));
        }
        catch (JsonException error)
        {
            var line = $"line {error.LineNumber + 1}";
            var place = error.Path is null or "$" ? line : $"{line}, {error.Path.TrimStart('$', '.')}";

            // The parser's message ends with the place again, its lines counted from 0.
            report(new TableFault(table, place, error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0]));
        }

        return new TRoot();
    }

    /// <summary>Runs a fix-up on every row, in order.</summary>
    public List<T> FixUp<T>(string table, List<T> rows, Action<T, TableRow> fixUp)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            fixUp(rows[i], new TableRow(table, i, report));
        }

        return rows;
    }

    /// <summary>The serializer would let a null field or element through, to fail in the middle of a game.</summary>
    private static void RejectNulls(ReadOnlySpan<byte> json)
    {
        if (json.IndexOf("null"u8) < 0)
        {
            return;
        }

        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                var line = json[..(int)reader.TokenStartIndex].Count((byte)'\n');
                throw new JsonException("null is not a value; leave the field out", null, line, null);
            }
        }
    }
}
