using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Veskarin.Desktop.Creatures.Recipes;

/// <summary>A species' file: its body plan, its two palettes and the lines that dress the plan.</summary>
public sealed record Recipe(string Plan, string Colours, string Rare, string[] Parts);

/// <summary>A bare body, its way of moving and the motions of its three skill clips.</summary>
public sealed record BodyPlan(Gait Gait, Move[] Moves, string[] Parts);

/// <summary>A named group of lines, with the settings that it has unless its user says otherwise.</summary>
public sealed record Feature(Line Defaults, Line[] Parts);

/// <summary>The recipes of a folder, with the body plans and features that they share. Safe on any thread.</summary>
public sealed class RecipeBook
{
    private readonly string folder;
    private readonly Lazy<Dictionary<string, BodyPlan>> plans;
    private readonly Lazy<Dictionary<string, Feature>> features;

    private RecipeBook(string folder)
    {
        this.folder = folder;
        plans = new(() => Shelf("plans", RecipeJson.Default.DictionaryStringBodyPlan));
        features = new(() => Shelf("features", RecipeJson.Default.DictionaryStringStringArray).ToDictionary(
            entry => entry.Key,
            entry => new Feature(Line.Parse(entry.Value[0]), [.. entry.Value.Skip(1).Select(Line.Parse)])));
    }

    public IReadOnlyDictionary<string, BodyPlan> Plans => plans.Value;

    public IReadOnlyDictionary<string, Feature> Features => features.Value;

    public static RecipeBook Of(Engine.Assets assets) => new(Path.Combine(assets.Root, "models"));

    /// <summary>The recipe of a species; a prefix such as "NoHave/" makes no difference.</summary>
    /// <exception cref="RecipeException">It is missing or malformed.</exception>
    public Recipe Read(string species) =>
        ReadFile(Path.Combine(folder, Path.GetFileName(species) + ".json"), RecipeJson.Default.Recipe);

    private Dictionary<string, T> Shelf<T>(string name, JsonTypeInfo<Dictionary<string, T>> type)
    {
        Dictionary<string, T> shelf = [];
        foreach (var file in Directory.EnumerateFiles(Path.Combine(folder, name), "*.json"))
        {
            foreach ((string key, T value) in ReadFile(file, type))
            {
                if (!shelf.TryAdd(key, value))
                {
                    throw new RecipeException($"'{key}' is defined twice among the {name}");
                }
            }
        }

        return shelf;
    }

    private static T ReadFile<T>(string file, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), type) ?? throw new JsonException("It is empty.");
        }
        catch (FileNotFoundException)
        {
            throw new RecipeException("there is no such recipe");
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            throw new RecipeException($"cannot read {Path.GetFileName(file)}: {fault.Message}");
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Recipe))]
[JsonSerializable(typeof(Dictionary<string, BodyPlan>))]
[JsonSerializable(typeof(Dictionary<string, string[]>))]
internal sealed partial class RecipeJson : JsonSerializerContext;
