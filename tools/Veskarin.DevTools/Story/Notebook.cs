using System.Globalization;
using System.Text.RegularExpressions;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.DevTools.Story;

/// <summary>
/// What the player has read and seen for themselves: the atlas, the map cards, who stands in which region, the wild
/// teams met, and the skills that enemies were seen to use. The player's decisions come from these notes and from the
/// screen in front of them, never from the game's tables.
/// </summary>
public sealed partial class Notebook(Player player)
{
    /// <summary>A new phase of the day brings new weather.</summary>
    private static readonly TimeSpan PhaseLength = TimeSpan.FromSeconds(WorldClock.PhaseSeconds);

    private const string AfterTheQuest = "主线完成后的";

    /// <summary>An unknown quality is taken for the one that wild pets have most often.</summary>
    public const PetUI.Quality AverageQuality = PetUI.Quality.Good;

    /// <summary>How many sightings the atlas's word that a species lives in a region is worth.</summary>
    private const float WordOfTheAtlas = 1;

    /// <summary>The atlas's words for the hours and the weathers in which a species shows itself.</summary>
    private static readonly Dictionary<string, Enum> Conditions = new()
    {
        ["白天"] = ShiJian.白天,
        ["傍晚"] = ShiJian.傍晚,
        ["夜晚"] = ShiJian.晚上,
        ["晚上"] = ShiJian.晚上,
        ["晴天"] = TianQi.晴天,
        ["雨天"] = TianQi.下雨,
        ["下雨"] = TianQi.下雨,
        ["雷暴"] = TianQi.雷暴,
        ["大雾"] = TianQi.大雾,
        ["雪天"] = TianQi.下雪,
        ["下雪"] = TianQi.下雪,
        ["大风"] = TianQi.大风,
    };

    private readonly Dictionary<string, AtlasPage> atlas = [];
    private readonly Dictionary<string, HashSet<string>> skillsSeen = [];
    private readonly Dictionary<string, Skill> described = [];
    private readonly Dictionary<int, MapCard> cards = [];
    private readonly Dictionary<int, List<string>> regions = [];
    private readonly Dictionary<string, Spot> homes = [];
    private readonly HashSet<Spot> lookedAt = [];
    private readonly Dictionary<Spot, List<(string Species, TianQi Weather, ShiJian Phase)>> sightings = [];
    private readonly HashSet<EnemyTeam> counted = [];
    private readonly Dictionary<int, (TianQi Weather, ShiJian Phase, TimeSpan Time)> weathers = [];
    private (HashSet<int> Maps, int Stamp) refused = ([], -1);
    private HashSet<string>? skillNames;

    /// <summary>One species' page of the atlas, which describes every species that a player can own.</summary>
    /// <param name="Haunts">
    /// Where it lives: a map's name with perhaps a region's, the hours and weathers of which any brings it (none: it is
    /// always about), and whether only once the main quest is done.
    /// </param>
    public sealed record AtlasPage(Pet Species, List<(string Place, Enum[] When, bool Later)> Haunts, string[] Skills);

    /// <param name="MaxLevel">The top of the range of the wild pets' levels that the card shows.</param>
    public sealed record MapCard(string Name, int MaxLevel);

    private Manage Manage => player.Manage;

    /// <summary>The maps whose cards the player has seen on the list, in the order of the list.</summary>
    public IEnumerable<int> KnownMaps => cards.Keys.Order();

    /// <summary>The cards on the field, as they are at each enumeration.</summary>
    public IEnumerable<EnemyTeam> Cards
    {
        get
        {
            foreach (var card in player.Game.Scene.Root.ShownNodes().OfType<EnemyTeam>())
            {
                yield return card;
            }
        }
    }

    /// <summary>The active enemy's quality as its card shows it; none while the insight lesson is untaken.</summary>
    public PetUI.Quality? EnemyQuality => Manage.Battles.View.Enemy.PinZhi.PlainText switch
    {
        "普通" => PetUI.Quality.Normal,
        "优秀" => PetUI.Quality.Good,
        "精良" or "稀有" => PetUI.Quality.Rare,
        "史诗" => PetUI.Quality.Epic,
        "不朽" => PetUI.Quality.Immortality,
        "传说" => PetUI.Quality.Legend,
        _ => null,
    };

    public MapCard Card(int map) => cards.TryGetValue(map, out var card) ? card : throw new PlayException($"Map {map} was never seen.");

    /// <summary>The regions of a map that the player knows of: the first, and those that its arrows have named.</summary>
    public int Regions(int map) => Math.Max(1, regions.GetValueOrDefault(map)?.Count ?? 0);

    public bool IsRefused(int map) => refused.Stamp == TasksDone() && refused.Maps.Contains(map);

    public Spot? HomeOf(string npc) => homes.TryGetValue(npc, out var spot) ? spot : null;

    public bool HasLookedAt(Spot spot) => lookedAt.Contains(spot);

    /// <summary>The species that an atlas page of that name describes, if the player has read one.</summary>
    public AtlasPage? Page(string species) => atlas.GetValueOrDefault(species);

    public Pet? Species(string name) => Page(name)?.Species;

    /// <summary>
    /// The skills that the atlas names for a species, and those that it has been seen to use. Only a skill whose
    /// description the player has read is taken at its numbers; any other is taken for a plain blow of the user's race.
    /// </summary>
    public List<Skill> SkillsOf(string species, Pet.Race race)
    {
        var names = (Page(species)?.Skills ?? []).Concat(skillsSeen.GetValueOrDefault(species) ?? []).Distinct().ToList();
        ReadOwnSkills();
        List<Skill> skills = [.. names.Select(name => described.GetValueOrDefault(name) ?? PlainBlow(race))];
        return skills is [] ? [PlainBlow(race)] : skills;
    }

    /// <summary>A blow with the user's attack, which hits and adds nothing.</summary>
    public static Skill PlainBlow(Pet.Race race) =>
        new() { SkillName = "", Enemys = true, AttRatio = 100, Hit = 100, MinValue = 1, MaxValue = 1, Race = race };

    /// <summary>Every species that the atlas describes.</summary>
    public List<Pet> Atlas => [.. atlas.Values.Select(page => page.Species)];

    /// <summary>The species that the atlas says live in a region now or later, with the hours and weathers of their coming.</summary>
    public IEnumerable<(Pet Species, Enum[] When)> Residents(Spot spot) =>
        from page in atlas.Values
        from haunt in page.Haunts
        where IsIn(spot, haunt.Place) && (!haunt.Later || Manage.Tasks.Main.IsComplete)
        select (page.Species, haunt.When);

    /// <summary>The species that the atlas places anywhere on a map.</summary>
    public IEnumerable<Pet> NamedOn(int map) => Enumerable.Range(0, Regions(map))
        .SelectMany(region => Residents(new(map, region))).Select(resident => resident.Species);

    /// <summary>The weather that a map's card showed, while it lasts.</summary>
    public TianQi? WeatherOf(int map) =>
        weathers.TryGetValue(map, out var seen) && seen.Phase == Phase && player.Time - seen.Time < PhaseLength
            ? seen.Weather : null;

    /// <summary>The species that lead the wild teams met in a region, one entry a card.</summary>
    public List<string> Met(Spot spot) => [.. sightings.GetValueOrDefault(spot)?.Select(seen => seen.Species) ?? []];

    /// <summary>The share of the wild teams of a region that a species leads at this hour and in this weather, if known.</summary>
    public float Share(Spot spot, string species, TianQi? weather, ShiJian phase)
    {
        var now = sightings.GetValueOrDefault(spot)?.Where(seen => seen.Phase == phase && (weather ?? seen.Weather) == seen.Weather)
            .ToList() ?? [];
        var told = Residents(spot).Any(resident => resident.Species.name == species && (resident.When.Length == 0
            || resident.When.Any(when => when.Equals(phase) || (when is TianQi && (weather ?? when).Equals(when)))));
        return (now.Count(seen => seen.Species == species) + (told ? WordOfTheAtlas : 0)) / (now.Count + WordOfTheAtlas);
    }

    /// <summary>Reads every page of the atlas once, from the town.</summary>
    public void ReadAtlas()
    {
        if (atlas.Count > 0)
        {
            return;
        }

        player.Game.GoHome();
        player.Tap("AtlasBTN");
        var grid = player.Game.FindAll("AtlasPetList").First();
        var list = grid.Enclosing<ScrollView>()!;
        player.Game.Scroll(list, -list.Offset);
        while (true)
        {
            // A tap brings its tile to the middle of the list, so the tiles in reach are looked at afresh after each,
            // from the top left.
            while (grid.ShownNodes().OfType<Button>()
                .Where(tile => tile.Name == "AtlasPet" && tile.PointOn() is not null && !atlas.ContainsKey(NameOn(tile)))
                .OrderByDescending(tile => tile.Bounds.Centre.Y).ThenBy(tile => tile.Bounds.Centre.X).FirstOrDefault() is { } tile)
            {
                player.Tap(tile);
                Note(Text("PetAtlas/Name"), Text("PetAtlas/Text"));
            }

            if (list.Offset >= list.Range)
            {
                break;
            }

            player.Game.Scroll(list, list.Extent.Y / 4); // Less than a row, so that none is passed over.
        }

        // The pill counts the species obtained out of all that the atlas describes.
        var all = int.Parse(player.Game.FindAll("Progress").OfType<Pill>().Single().Label.PlainText.Split('/')[1], CultureInfo.InvariantCulture);
        if (atlas.Count != all)
        {
            throw new PlayException($"Only {atlas.Count} of the atlas's {all} pages were read.");
        }

        player.Tap("AtlasBTN");

        static string NameOn(Button tile) => tile.OfType<Label>().First().PlainText;
    }

    /// <summary>Reads the cards of the list of maps, which is open, scrolling down it from the top.</summary>
    public void ReadMapList()
    {
        var first = player.Game.Scene.Root.ShownNodes().OfType<Button>().First(node => IsMapCard(node.Name));
        var list = first.Enclosing<ScrollView>();
        if (list is not null)
        {
            player.Game.Scroll(list, -list.Offset);
        }

        while (true)
        {
            foreach (var card in player.Game.Scene.Root.ShownNodes().OfType<Button>().Where(node => IsMapCard(node.Name)))
            {
                var labels = card.OfType<Label>().ToDictionary(label => label.Name);
                var pill = card.ShownNodes().OfType<Pill>().Single(pill => pill.Name == "TianQi");
                if (labels.Values.Append<Node>(pill).All(node => node.PointOn() is not null))
                {
                    Note(card, labels, pill.Label.PlainText);
                }
            }

            if (list is null || list.Offset >= list.Range)
            {
                break;
            }

            // Each card comes whole into view on the way down.
            player.Game.Scroll(list, Math.Max(list.Extent.Y - first.Bounds.Size.Y, list.Extent.Y / 4));
        }

        void Note(Button card, Dictionary<string, Label> labels, string weather)
        {
            var range = labels["MiaoShu"].PlainText.Split('\n')[0].Split(':')[1].Split('-');
            var map = int.Parse(card.Name[3..], CultureInfo.InvariantCulture);
            cards[map] = new(labels["MapName"].PlainText, int.Parse(range[1], CultureInfo.InvariantCulture));
            weathers[map] = (Enum.Parse<TianQi>(weather), Phase, player.Time);
        }

        static bool IsMapCard(string name) => name.StartsWith("Map", StringComparison.Ordinal) && int.TryParse(name[3..], out _);
    }

    /// <summary>The card of a map did not let the player in; it may once some task is done.</summary>
    public void NoteRefusal(int map)
    {
        if (refused.Stamp != TasksDone())
        {
            refused = ([], TasksDone());
        }

        refused.Maps.Add(map);
    }

    /// <summary>Looks at the region that the player stands in: its name and its neighbour's, and who is there.</summary>
    public void LookAround(Spot spot)
    {
        var names = regions.TryGetValue(spot.Map, out var known) ? known : regions[spot.Map] = [];
        var header = player.Game.FindAll("MapName").OfType<Pill>().Single().Label.PlainText;
        Name(spot.Region, header[Card(spot.Map).Name.Length..]);
        if (player.Game.FindAll("NaxtQuYu").OfType<TextButton>().SingleOrDefault() is { } onwards)
        {
            Name(spot.Region + 1, onwards.Label.PlainText["前往".Length..]);
        }

        var list = player.Game.FindAll("NPCList").Single();
        foreach (var npc in list.ShownNodes().OfType<Button>().Where(button => button.Parent == list))
        {
            homes.TryAdd(npc.Name, spot);
        }

        lookedAt.Add(spot);

        void Name(int region, string name)
        {
            while (names.Count <= region)
            {
                names.Add("");
            }

            names[region] = name;
        }
    }

    /// <summary>Counts the wild cards of a region that have come since the last look, by the species that leads each.</summary>
    public void CountCards(Spot spot)
    {
        var (weather, phase) = (Weather, Phase);
        var seen = sightings.TryGetValue(spot, out var list) ? list : sightings[spot] = [];
        foreach (var card in Cards.Where(card => card.TeamType == TeamType.Ordinary && counted.Add(card)))
        {
            seen.Add((card.PetsText.PlainText, weather, phase));
        }
    }

    /// <summary>Notes a text that rose from an enemy, if it is the name of a skill rather than a number or a word.</summary>
    public void NoteSkill(string species, string text)
    {
        skillNames ??= [.. Manage.Catalog.SkillList.Select(skill => skill.SkillName)];
        if (skillNames.Contains(text))
        {
            var names = skillsSeen.TryGetValue(species, out var known) ? known : skillsSeen[species] = [];
            names.Add(text);
        }
    }

    /// <summary>Another world has other maps: what was learnt of this one's places is of no more use.</summary>
    public void Forget()
    {
        cards.Clear();
        weathers.Clear();
        regions.Clear();
        homes.Clear();
        lookedAt.Clear();
        sightings.Clear();
        refused = ([], -1);
    }

    /// <summary>The weather on the header.</summary>
    public TianQi Weather => Enum.Parse<TianQi>(player.Game.FindAll("MapWeather").OfType<Pill>().Single().Label.PlainText);

    /// <summary>The hour on the header's clock.</summary>
    public ShiJian Phase => Enum.Parse<ShiJian>(player.Game.FindAll("TimeSTR").OfType<Pill>().Single().Label.PlainText);

    /// <summary>A place names a map, and perhaps one of its regions after it.</summary>
    private bool IsIn(Spot spot, string place)
    {
        var at = cards.TryGetValue(spot.Map, out var card) ? place.IndexOf(card.Name, StringComparison.Ordinal) : -1;
        if (at < 0)
        {
            return false;
        }

        var region = place[(at + card!.Name.Length)..];
        return region == "" || regions.GetValueOrDefault(spot.Map)?.ElementAtOrDefault(spot.Region) == region;
    }

    /// <summary>
    /// The details and the battle's skill cards of the player's own pets describe their skills; the player remembers those
    /// of pets since evolved or let go.
    /// </summary>
    private void ReadOwnSkills()
    {
        foreach (var skill in Manage.Owned.PetCenterList.SelectMany(pet => pet.Pet.Skills))
        {
            described.TryAdd(skill.SkillName, skill);
        }
    }

    /// <summary>The task list shows how many tasks are done.</summary>
    private int TasksDone() => Manage.Tasks.TaskListJinDu.Count(task => task.IsComplete) + Manage.Tasks.Main.JieDuan;

    private string Text(string target) => player.Game.FindAll(target).OfType<Label>().Single().PlainText;

    private void Note(string name, string text)
    {
        var lines = text.Split('\n');
        string[] skills = [.. lines.Where(line => line is ['一' or '二' or '三', '技', '能', '：', ..]).Select(line => line[4..])];
        // The page shows the species' stats and skills, which is all that the player's rules of thumb take from its record.
        var species = Manage.Catalog.PetList.Find(pet => pet.name == name && pet.FS)
            ?? throw new PlayException($"The atlas shows {name}, which is no species.");
        atlas[name] = new(species, [.. Haunts(lines[0])], skills);
    }

    /// <summary>
    /// Reads a species' ways such as "主线完成后的村子郊外草地区（夜晚）、守望农场". A way's "主线完成后的" holds for every place
    /// that it lists; the words in a bracket, split on '或', are alternatives. A rare way is left to luck, and so is one
    /// of some months only, such as "五月雨天的希望海岸沙滩区".
    /// </summary>
    public static IEnumerable<(string Place, Enum[] When, bool Later)> Haunts(string ways)
    {
        foreach (var way in ways.Split('；'))
        {
            var later = way.StartsWith(AfterTheQuest, StringComparison.Ordinal);
            var places = later ? way[AfterTheQuest.Length..] : way;
            if (SomeMonths().IsMatch(places))
            {
                continue;
            }

            foreach (var item in places.Split('、'))
            {
                var (place, brackets) = item.Split('（') is [var before, var after] ? (before, after.TrimEnd('）')) : (item, "");
                var words = brackets.Split('，', '或').Where(word => word != "").ToArray();
                if (!words.Contains("稀有"))
                {
                    yield return (place, [.. words.Where(Conditions.ContainsKey).Select(word => Conditions[word])], later);
                }
            }
        }
    }

    [GeneratedRegex("^[一二三四五六七八九十、]+月")]
    private static partial Regex SomeMonths();
}
