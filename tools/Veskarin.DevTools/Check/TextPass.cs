/*
 * Walks the raw JSON of the tables next to the record types they are loaded into, because unknown
 * members and undrawable characters no longer show once a table is loaded. Run parses each table
 * and starts Walk at its root type. Walk and WalkField then call each other down the tree,
 * carrying the matching type and a Place that names the spot for the fault. Tables that cannot be
 * read are skipped.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>The tables as they are written: fields that the game would ignore, and characters that it cannot draw.</summary>
internal sealed class TextPass(Content content, Assets assets)
{
    /// <summary>
    /// Pairs each table's name with the type of its root object, from which the walk derives all
    /// deeper types. Tables of the same shape share one, as the three map tables do.
    /// </summary>
    private static readonly (string Table, Type Root)[] Roots =
    [
        ("Buffs", typeof(BuffRaceList)), ("Skills", typeof(SkillALLList)), ("Pets", typeof(PetAllList)),
        ("Tasks", typeof(TaskList)), ("Maps", typeof(MapLists)), ("MapsNew", typeof(MapLists)), ("LieXiMaps", typeof(MapLists)),
        ("DNAs", typeof(DNAlist)), ("DNAWords", typeof(DNAWordlist)), ("Drops", typeof(DropAllList)),
        ("FuBen", typeof(FuBenAllList)), ("FirstPoint", typeof(PointAllList)), ("LastPoint", typeof(PointAllList)),
        ("LieXi", typeof(LieXiKingAllList)), ("Gods", typeof(GodAllList)), ("Items", typeof(ItemTable)),
        ("ShopOffers", typeof(ShopOfferTable)), ("Quartermaster", typeof(QuartermasterTable)),
        ("MidStrikes", typeof(MidStrikeTable)),
    ];

    /// <summary>The fields of a record that are read from its table.</summary>
    public static IEnumerable<JsonPropertyInfo> FieldsOf(Type record) =>
        TableJson.Default.GetTypeInfo(record)!.Properties.Where(field => field.Set is not null);

    public void Run()
    {
        using var font = new GameFont(assets);
        foreach (var (table, root) in Roots)
        {
            using var document = Parse(table);
            if (document is not null)
            {
                Walk(document.RootElement, root, new Place(content.Faults, table), font);
            }
        }
    }

    private static void Walk(JsonElement value, Type type, Place at, GameFont font)
    {
        // Numbers, booleans and nulls hold neither text nor members, so they need no case.
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                foreach (var character in font.Lacks(value.GetString()!))
                {
                    at.Require(false, "", $"the font lacks U+{character.Value:X4}");
                }

                break;

            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                {
                    // NameEquals is case-sensitive, so a member that differs only in case is
                    // reported. An unknown member has no type to follow, and its content is not
                    // walked.
                    var field = FieldsOf(type).FirstOrDefault(known => member.NameEquals(known.Name));
                    at.Require(field is not null, member.Name, "is not a field of the table");
                    if (field is not null)
                    {
                        WalkField(member, field, at, font);
                    }
                }

                break;
        }
    }

    private static void WalkField(JsonProperty member, JsonPropertyInfo field, Place at, GameFont font)
    {
        // Only an array whose property type has exactly one type argument, such as a List<T>, is
        // taken apart; that argument is the type of its elements.
        if (member.Value.ValueKind != JsonValueKind.Array || field.PropertyType.GenericTypeArguments is not [var element])
        {
            Walk(member.Value, field.PropertyType, at.Field(member.Name), font);
            return;
        }

        // A root's list holds the rows, and is named only where the root has two.
        var list = FieldsOf(field.DeclaringType).Count() > 1 ? at.Field(member.Name) : at;
        foreach (var (i, item) in member.Value.EnumerateArray().Index())
        {
            // An empty path means the root, where an element is called "row 0"; deeper down it
            // carries its member's name, as in "Name[0]".
            Walk(item, element, at.Path == "" ? list.Field($"row {i}") : at.Field($"{member.Name}[{i}]"), font);
        }
    }

    /// <summary>Null for a missing or malformed table, which loading has reported already.</summary>
    private JsonDocument? Parse(string table)
    {
        try
        {
            return JsonDocument.Parse(new MemoryStream(assets.ReadTable(table)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}
