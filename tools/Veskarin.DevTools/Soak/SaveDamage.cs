using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;

namespace Veskarin.DevTools.Soak;

/// <summary>The damage that a save file is given before it is loaded: a flipped bit, or members dropped or made odd.</summary>
internal static class SaveDamage
{
    private static readonly int[] OddNumbers = [-1, -2, 0, 1, 2, 3, 4, 7, 10, 11, 26, 67, 100, 9999, int.MaxValue, int.MinValue];

    private static readonly string[] OddValues =
        ["99999999999", "0.5", "1e39", "true", "null", "\"\"", "\"<color=red>{0}\"", "[]", "[null]", "[0,0,0,0,0]", "{}"];

    /// <summary>Flips one bit of the file, anywhere in it.</summary>
    public static byte[] Flipped(byte[] content, GameRandom random)
    {
        content[random.Range(0, content.Length)] ^= (byte)(1 << random.Range(0, 8));
        return content;
    }

    /// <summary>Walks down from the root to a random member, a few times over, and drops it or gives it an odd value.</summary>
    /// <param name="damaged">Gets the paths of the members changed or dropped.</param>
    public static byte[] Mutated(string sound, GameRandom random, HashSet<string> damaged)
    {
        var root = JsonNode.Parse(sound)!;
        var save = root[nameof(SL.saveLoads)]!;
        for (var changes = random.Between(1, 4); changes > 0; changes--)
        {
            // Pets are few of the members but most of what can be wrong.
            var parent = random.Percent(40) && save[nameof(SaveLoad.petSaves)] is JsonArray { Count: > 0 } pets ? pets : save;
            var index = random.Range(0, Size(parent));
            while (Size(parent[index]) > 0 && random.Percent(90))
            {
                parent = parent[index]!;
                index = random.Range(0, Size(parent));
            }

            var member = PathOf(parent, index);
            if (random.Percent(10))
            {
                if (parent is JsonArray)
                {
                    Shift(damaged, member);
                }

                (parent as JsonArray)?.RemoveAt(index);
                (parent as JsonObject)?.RemoveAt(index);
            }
            else if (parent[index]?.GetValueKind() == JsonValueKind.Number && random.Percent(90))
            {
                parent[index] = random.Pick(OddNumbers);
            }
            else
            {
                parent[index] = JsonNode.Parse(random.Pick(OddValues));
            }

            damaged.Add(member);
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());

        static int Size(JsonNode? node) => (node as JsonArray)?.Count ?? (node as JsonObject)?.Count ?? 0;

        string PathOf(JsonNode parent, int index)
        {
            var above = parent == save ? "" : parent.GetPath()[(save.GetPath().Length)..].Replace('.', '/').Replace("[", "/").Replace("]", "");
            return $"{above}/{(parent is JsonObject members ? members.ElementAt(index).Key : index)}";
        }
    }

    /// <summary>Renumbers the damaged paths after the list entry that is removed, which the entries after it move into.</summary>
    private static void Shift(HashSet<string> damaged, string removed)
    {
        var (list, index) = (removed[..removed.LastIndexOf('/')], int.Parse(removed[(removed.LastIndexOf('/') + 1)..]));
        foreach (var path in damaged.Where(path => path.StartsWith(list + '/')).ToList())
        {
            var rest = path[(list.Length + 1)..].Split('/', 2);
            if (int.TryParse(rest[0], out var entry) && entry >= index)
            {
                damaged.Remove(path);
                if (entry > index)
                {
                    damaged.Add($"{list}/{entry - 1}{(rest.Length > 1 ? "/" + rest[1] : "")}");
                }
            }
        }
    }
}
