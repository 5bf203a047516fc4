using System.Text.Json;
using System.Text.RegularExpressions;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// Holds a game that has just loaded a file to a plain reading of that file, made without the game's records, reader or
/// checks: whatever the file says, the game must hold as the file says it, read by the few rules of the format below.
/// Members are named by their JSON paths below <c>saveLoads</c>, with <c>#</c> for an index.
/// </summary>
public sealed partial class AsWritten
{
    /// <summary>Floats go through single precision on their way into the game.</summary>
    private const double Precision = 1e-6;

    private const int EmptyPlace = -1;

    /// <summary>Cool-downs that run down while the game loads, by less than this many seconds.</summary>
    private const double LoadingSeconds = 2;

    private static readonly HashSet<string> CoolDowns = ["/remedytime"];

    /// <summary>A pet's number repeats its place in the list, which is what references go by; the game numbers afresh.</summary>
    private static readonly HashSet<string> Repeated = ["/petSaves/#/number", "/PetZooPet/#/number"];

    /// <summary>Places in the list of pets. One that names no pet is an empty place.</summary>
    internal static readonly HashSet<string> PetPlaces =
        ["/Pets/#", "/HangUp/#", "/teamSaves/#/numberA", "/teamSaves/#/numberB", "/teamSaves/#/numberC", "/clubSaves/#/Teams/#/Team/#"];

    /// <summary>Lists that run beside a list of the game's own, such as its items or maps: entries beyond that are ignored.</summary>
    private static readonly HashSet<string> BesideTables =
    [
        "/DuiHuanSave", "/dropDiaoLuos", "/HouQuLists", "/Huns", "/Maps", "/GiftHave", "/ItemValue", "/DNA", "/DNAdibaos",
        "/tianqi", "/GodsLevel", "/LXJiangLi",
    ];

    /// <summary>
    /// What else the game may mend when a member of this kind is damaged: the tamer's experience pays for levels as it is
    /// loaded, the time of day and the weather follow the clock, a map's weather is loaded with its card, the present world
    /// rolls its own weather, a task is loaded into the place that its id names, and a game without its list of pets is a
    /// player's of the previous version, who is given a dragon.
    /// </summary>
    private static readonly Dictionary<string, string[]> Follow = new()
    {
        ["/Maps"] = ["/tianqi"],
        ["/worldtime"] = ["/tianqi"],
        ["/level"] = ["/PlayerExp"],
        ["/PlayerExp"] = ["/level"],
        ["/shijiantime"] = ["/ShiJian", "/tianqi"],
        ["/TaskSaves/#"] = ["/TaskSaves"],
        ["/TaskSaves/#/id"] = ["/TaskSaves"],
        ["/petSaves"] = ["/DuiHuanSave"],
    };

    /// <summary>A pet that has to be made afresh draws on the counters that make rare pets certain.</summary>
    private static readonly string[] FollowPets = ["/fiveDiaoLuo", "/morefiveDiaoLuo", "/gongmingDiaoLuo", "/dnaDiaoLuo"];

    /// <summary>Lists whose entries go to the place that a member of theirs names, and the member.</summary>
    private static readonly Dictionary<string, string> Keyed = new() { ["/TaskSaves"] = "id" };

    private readonly int pets;
    private readonly IReadOnlySet<string> setOnLoading;
    private readonly IReadOnlyDictionary<string, int> heads;
    private readonly HashSet<string> repaired;
    private readonly List<string> found = [];

    /// <summary>The places of damaged pets, where the game may put an empty place instead.</summary>
    private readonly HashSet<double> damagedPets;

    private AsWritten(
        JsonElement file, IReadOnlySet<string> setOnLoading, IEnumerable<string> damaged, IReadOnlyDictionary<string, int> heads)
    {
        this.heads = heads;
        pets = file.TryGetProperty("petSaves", out var list) && list.ValueKind == JsonValueKind.Array ? list.GetArrayLength() : 0;
        this.setOnLoading = setOnLoading;
        repaired = [];
        foreach (var path in damaged)
        {
            repaired.Add(RecordOf(file, path));
            repaired.UnionWith(Follow.GetValueOrDefault(KindOf(path), []));
            repaired.UnionWith(path.StartsWith("/petSaves") ? FollowPets : []);
        }

        damagedPets = [.. repaired.Where(path => path.StartsWith("/petSaves/")).Select(path => double.Parse(path.Split('/')[2]))];
    }

    /// <summary>The places where the game holds other than the file says, by their paths.</summary>
    /// <param name="file">The file's <c>saveLoads</c>, read as a JSON document.</param>
    /// <param name="game">The same members, as the game holds them.</param>
    /// <param name="setOnLoading">Members, by kind, that loading sets anew even from a sound file, such as the clock and the date.</param>
    /// <param name="damaged">
    /// Members known to have been damaged. The game may mend these as it likes, together with the rest of the pet, task or
    /// other entry of a top-level list that holds them, or else the top-level member; everything else must be as written.
    /// </param>
    /// <param name="heads">Lists, by their paths, of which only so many first entries must be as written.</param>
    public static List<string> Differences(
        JsonElement file, JsonElement game, IReadOnlySet<string> setOnLoading, IEnumerable<string> damaged,
        IReadOnlyDictionary<string, int>? heads = null)
    {
        var reading = new AsWritten(file, setOnLoading, damaged, heads ?? new Dictionary<string, int>());
        reading.Compare("", file, game);
        return reading.found;
    }

    /// <summary>A path with <c>#</c> for each index, which names the same member of every entry of a list.</summary>
    public static string KindOf(string path) => Index().Replace(path, "/#");

    [GeneratedRegex("/[0-9]+")]
    private static partial Regex Index();

    /// <summary>The entry of a top-level list of records that holds the member, or else its top-level member.</summary>
    private static string RecordOf(JsonElement file, string path)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var holdsRecords = steps.Length >= 2 && steps[1].All(char.IsAsciiDigit)
            && file.TryGetProperty(steps[0], out var list) && list.ValueKind == JsonValueKind.Array
            && list.EnumerateArray().Any(entry => entry.ValueKind == JsonValueKind.Object);
        return holdsRecords ? $"/{steps[0]}/{steps[1]}" : $"/{steps[0]}";
    }

    private void Compare(string path, JsonElement file, JsonElement game)
    {
        var kind = KindOf(path);
        if (setOnLoading.Contains(kind) || Repeated.Contains(kind) || repaired.Contains(path))
        {
            return;
        }

        if (PetPlaces.Contains(kind) && file.ValueKind == JsonValueKind.Number && game.ValueKind == JsonValueKind.Number)
        {
            var place = file.GetDouble();
            if (!damagedPets.Contains(place))
            {
                Same(path, place >= 0 && place < pets ? place : EmptyPlace, game.GetDouble(), file, game);
            }

            return;
        }

        switch (file.ValueKind)
        {
            case JsonValueKind.Object when game.ValueKind == JsonValueKind.Object:
                foreach (var member in file.EnumerateObject())
                {
                    if (game.TryGetProperty(member.Name, out var value))
                    {
                        Compare($"{path}/{member.Name}", member.Value, value);
                    }
                    else
                    {
                        found.Add($"{path}/{member.Name}: the file has {Cut(member.Value)}, the game nothing");
                    }
                }

                break;
            case JsonValueKind.Array when game.ValueKind == JsonValueKind.Array && Keyed.TryGetValue(kind, out var key):
                var byKey = game.EnumerateArray().Where(entry => Key(entry, key) is not null).ToLookup(entry => Key(entry, key));
                var entries = file.EnumerateArray().Index().Where(entry => Key(entry.Item, key) is not null).ToList();
                foreach (var (index, entry) in entries.GroupBy(entry => Key(entry.Item, key)).Select(same => same.Last()))
                {
                    if (byKey[Key(entry, key)].FirstOrDefault() is { ValueKind: JsonValueKind.Object } same)
                    {
                        Compare($"{path}/{index}", entry, same);
                    }
                }

                break;
            case JsonValueKind.Array when game.ValueKind == JsonValueKind.Array:
                var (written, held) = (file.GetArrayLength(), game.GetArrayLength());
                if (heads.TryGetValue(path, out var head))
                {
                    var before = Math.Min(written, head);
                    if (held < before)
                    {
                        found.Add($"{path}: the file has {before} entries before its damage, the game {held}");
                        break;
                    }

                    (written, held) = (before, before);
                }

                if (written != held && !(BesideTables.Contains(kind) && written > held))
                {
                    found.Add($"{path}: the file has {written} entries, the game {held}");
                    break;
                }

                foreach (var (index, item) in file.EnumerateArray().Take(held).Index())
                {
                    Compare($"{path}/{index}", item, game[index]);
                }

                break;
            case JsonValueKind.Number when game.ValueKind == JsonValueKind.Number && CoolDowns.Contains(kind):
                var (left, now) = (file.GetDouble(), game.GetDouble());
                if (left > 0 && now < left && now >= left - LoadingSeconds)
                {
                    break;
                }

                Same(path, left, now, file, game);
                break;
            case JsonValueKind.Number when game.ValueKind == JsonValueKind.Number:
                Same(path, file.GetDouble(), game.GetDouble(), file, game);
                break;
            default:
                if (!JsonElement.DeepEquals(file, game))
                {
                    found.Add($"{path}: the file has {Cut(file)}, the game {Cut(game)}");
                }

                break;
        }
    }

    private static double? Key(JsonElement entry, string key) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number
            ? value.GetDouble()
            : null;

    private void Same(string path, double written, double held, JsonElement file, JsonElement game)
    {
        if (Math.Abs(written - held) > Precision * Math.Max(1, Math.Abs(written)))
        {
            found.Add($"{path}: the file has {Cut(file)}, the game {Cut(game)}");
        }
    }

    private static string Cut(JsonElement value) => value.GetRawText() is { Length: > 80 } text ? $"{text[..77]}..." : value.GetRawText();
}
