using System.Text.RegularExpressions;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Somebody playing for the first time, with the README's "How to play" beside them. They know only what the game
/// has shown or told them: the texts on screen, the pages of the dialogue box, the map cards and the task list. They
/// fight wherever they happen to be, take the first skill that is ready, and talk to everybody they meet.
/// </summary>
public sealed partial class Novice(Player player)
{
    private const float SecondsPerTap = 1.2f, SecondsPerPage = 1.5f, CharactersPerSecond = 6;

    /// <summary>Battles between two chats with the people around, before going home, and before a lull sends them to the guide.</summary>
    private const int BattlesBetweenChats = 4, BattlesOfATrip = 8, BattlesOfALull = 12;

    /// <summary>Every so many trips the whole map is walked through again.</summary>
    private const int TripsBetweenWalks = 3;

    /// <summary>The most a newcomer says to one person in a row, hoping for something new; more when told to.</summary>
    private const int Chats = 4, UrgedChats = 8;

    private readonly Roads roads = new(player);
    private readonly PetScreens screens = new(player);
    private readonly NoviceTactics tactics = new(player);
    private readonly HashSet<int> knownMaps = [];

    /// <summary>Where each person was last met, by name.</summary>
    private readonly Dictionary<string, (int Map, int Region)> met = [];

    /// <summary>The short names of people whom the guide or a task has sent the player to.</summary>
    private readonly HashSet<string> urged = [];

    /// <summary>People whose fight was given up as endless.</summary>
    private readonly HashSet<string> avoided = [];

    /// <summary>Everything read so far, newest last.</summary>
    private readonly List<string> heard = [];

    private int sinceNews, fought, lost, trips;
    private int? map;

    /// <summary>The tamer level at which a fight with each person was last lost or given up.</summary>
    private readonly Dictionary<string, int> lostAt = [];

    /// <summary>Where what the newcomer reads is written, if anywhere.</summary>
    public TextWriter? Transcript { get; init; }

    public int Fought => fought;

    public int Lost => lost;

    /// <summary>Battles lost to each master, by name.</summary>
    public Dictionary<string, int> LostTo { get; } = [];

    private Manage Manage => player.Manage;

    private Driver Game => player.Game;

    /// <summary>Steps 1 and 2 of "How to play": the three gifts, the team, and the pet base.</summary>
    public void Begin()
    {
        player.SitDown();
        player.Wait(SecondsPerPage);
        Talk("CunZhangBTN");
        Talk("DaShiBTN");
        Talk("ZhiLiaoBTN");
        var pets = Manage.Owned.PetCenterList.Take(3).ToList();
        screens.Field(pets);
        Lodge();
        ReadTheTasks();
    }

    /// <summary>Plays on until the master's approval has been won, as the victory's first page says.</summary>
    public void Win(Master master)
    {
        while (Manage.Tasks.Main.JieDuan <= master.Stage)
        {
            Outing(master);
        }
    }

    /// <summary>One trip from the town into the field and back: a walk and a chat, then fights where the walk ended.</summary>
    private void Outing(Master master)
    {
        trips++;
        var isNew = GoOut();
        if (Manage.Place.mapbool && WhereToChallenge() is { } region)
        {
            // Whoever stands where the map begins is greeted before walking on.
            ChatAround();
            if (Manage.Place.mapbool && WhereToChallenge() is { } stillThere)
            {
                WalkTo(stillThere);
            }
        }
        else if (isNew || trips % TripsBetweenWalks == 0)
        {
            Walk();
        }
        else
        {
            ChatAround();
        }

        for (var battles = 1; battles <= BattlesOfATrip && !IsPast(master) && IsFit() && Manage.Place.mapbool; battles++)
        {
            FightAWildTeam();
            if (battles % BattlesBetweenChats == 0 && IsFit() && Manage.Place.mapbool)
            {
                ChatAround();
            }
        }

        Home();
    }

    private bool IsPast(Master master) => Manage.Tasks.Main.JieDuan > master.Stage;

    /// <summary>The one in front can fight, and the team has a third of its hit points or more.</summary>
    private bool IsFit()
    {
        var team = Manage.Pets.Members.OfType<PetUI>().ToList();
        var isFit = Manage.Pets.LeadIsReady && team.Sum(pet => pet.HpNow) * 3 >= team.Sum(pet => pet.Hp);
        if (!isFit && Manage.Place.mapbool && Game.CanTap("Remedy") && Manage.HealAll.remedytime == 0)
        {
            // The field's own heal button, while its clock does not run.
            Talk("Remedy");
            return Manage.Pets.LeadIsReady;
        }

        return isFit;
    }

    /// <summary>Reads the map cards and goes to the newest, or back to the map of last time. Tells whether it is new.</summary>
    private bool GoOut()
    {
        roads.GoHome();
        player.Tap("GoOut");
        HearAll(Game.Texts, pages: false);
        var cards = Manage.MapCards.Maps.Index().Where(entry => entry.Item.Shown).Select(entry => entry.Index).ToList();
        var fresh = cards.Except(knownMaps).ToList();
        knownMaps.UnionWith(cards);
        map = fresh.Count > 0 ? fresh[^1] : map ?? cards[0];
        sinceNews = fresh.Count > 0 ? 0 : sinceNews;

        // A new phase of the day lays the cards out afresh.
        Game.Until(() => Manage.Clock.shijian < WorldClock.PhaseSeconds - 2);
        player.Tap(Game.FindAll($"Map{map}").Single());
        if (!Manage.Place.mapbool)
        {
            player.Tap("TownBTN");
        }

        return fresh.Count > 0;
    }

    /// <summary>The region of this map where somebody was met whom the player is sent to, or would now dare to challenge.</summary>
    private int? WhereToChallenge() => met
        .Where(entry => entry.Value.Map == map && entry.Value.Region != Manage.Place.QuYu && DaresToChallenge(entry.Key)
            && (urged.Contains(entry.Key[^2..]) || entry.Key.Contains("大师", StringComparison.Ordinal)))
        .Select(entry => (int?)entry.Value.Region).FirstOrDefault();

    private void WalkTo(int region)
    {
        while (Manage.Place.mapbool && Manage.Place.QuYu != region)
        {
            player.Tap(Manage.Place.QuYu < region ? "NaxtQuYu" : "BackQuYu");
            Read();
        }

        ChatAround();
    }

    /// <summary>Walks from one end of the map to the other, talking to everybody on the way.</summary>
    private void Walk()
    {
        var arrow = Game.CanTap("NaxtQuYu") ? "NaxtQuYu" : "BackQuYu";
        ChatAround();
        while (Manage.Place.mapbool && IsFit() && Game.CanTap(arrow))
        {
            player.Tap(arrow);
            Read();
            ChatAround();
        }
    }

    /// <summary>Talks to everybody in the region: to each until they have nothing new to say.</summary>
    private void ChatAround()
    {
        foreach (var (key, name) in People())
        {
            met[name] = (map ?? 0, Manage.Place.QuYu);
            if (!DaresToChallenge(name))
            {
                continue;
            }

            ChatWith(key, name);
            if (!Manage.Place.mapbool)
            {
                return;
            }
        }
    }

    private void ChatWith(string key, string name)
    {
        string? last = null;
        var chats = urged.Remove(name[^2..]) ? UrgedChats : Chats;
        for (var chat = 0; chat < chats; chat++)
        {
            if (!Game.CanTap(key))
            {
                return;
            }

            var pages = Talk(key);
            if (Manage.Battles.IsRunning)
            {
                Battle(name);
                return;
            }

            var said = string.Join("\n", pages);
            if ((said == last && chats == Chats) || pages.Count == 0)
            {
                return;
            }

            last = said;
        }
    }

    /// <summary>
    /// Anybody is tapped on first meeting. After a fight with them was lost or given up, only once the tamer has grown,
    /// and never below a level that the player was told of.
    /// </summary>
    private bool DaresToChallenge(string name)
    {
        var level = Manage.Tamer.Levle;
        if (avoided.Contains(name))
        {
            return false;
        }

        if (Advice(name) is { } advised && level < advised)
        {
            return false;
        }

        return !lostAt.TryGetValue(name, out var before) || level > before;
    }

    /// <summary>A level that something read has told the player to reach before meeting a person, as in "升到5级再去挑战库奇".</summary>
    private int? Advice(string name)
    {
        var shortName = name[^2..];
        return heard.Where(text => text.Contains(shortName, StringComparison.Ordinal))
            .Select(text => LevelWords().Match(text)).LastOrDefault(match => match.Success) is { } match
            ? int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)
            : null;
    }

    /// <summary>The people of the region that can be tapped, by key and by the name under their portrait.</summary>
    private List<(string Key, string Name)> People() =>
    [
        .. Game.FindAll("NPCList").SelectMany(list => list.OfType<NpcButton>())
            .Where(button => button.PointOn() is not null)
            .Select(button => (button.Name, button.OfType<Node>().SelectMany(Sight.ShownNodes).OfType<Label>().First().PlainText)),
    ];

    private void FightAWildTeam()
    {
        var cards = Manage.EnemyTeams.Cards;
        Game.Until(() => cards.Any(), seconds: 60);
        player.Tap(cards.First().FightButton);
        if (!Manage.Battles.IsRunning)
        {
            return;
        }

        Battle(null);
    }

    /// <param name="person">Who started it, if it was not a wild team.</param>
    private void Battle(string? person)
    {
        var stage = Manage.Tasks.Main.JieDuan;
        var (won, fled) = tactics.Finish();
        fought++;
        sinceNews++;
        Read();
        if (fled && person is not null)
        {
            avoided.Add(person);
        }
        else if (!won)
        {
            lost++;
            if (person is not null)
            {
                lostAt[person] = Manage.Tamer.Levle;
                LostTo[person] = LostTo.GetValueOrDefault(person) + 1;
            }
        }

        // The victory's first page counts the task's progress.
        if (Manage.Tasks.Main.JieDuan != stage)
        {
            sinceNews = 0;
        }
    }

    /// <summary>Back in the town: levels for the team, the doctor, and, after a lull, the guide.</summary>
    private void Home()
    {
        roads.GoHome();
        foreach (var pet in Manage.Pets.Members.OfType<PetUI>().ToList())
        {
            // The level up button is tapped until a tap no longer raises the level that the screen shows.
            var shown = -1;
            screens.Repeat(pet, DetailsTab.Stats, "LevelUpBTN", () =>
            {
                var rose = pet.Level != shown;
                shown = pet.Level;
                return rose;
            });
        }

        Lodge();
        Talk("ZhiLiaoBTN");
        if (sinceNews >= BattlesOfALull)
        {
            // Nothing has moved for a while: step 6 of the README says that the guide knows the next step.
            sinceNews = 0;
            var hint = string.Join("\n", Talk("XiangDao"));
            Urge(hint);
        }

        ReadTheTasks();
    }

    /// <summary>
    /// Step 5 of "How to play": the pet that the level up button shows waiting for gold souls, or else one that waits
    /// for no souls, goes to the place that pays by quality; the rest of the team to the places that pay by level, again
    /// whenever a place shows less than its pet's level.
    /// </summary>
    private void Lodge()
    {
        var team = Manage.Pets.Members.OfType<PetUI>().ToList();
        var slots = Manage.Income.PetHangUp.Select(slot => slot.petUI).ToList();
        var first = team.FirstOrDefault(pet => Lacks(pet).Gold) ?? team.FirstOrDefault(pet => !Lacks(pet).Souls)
            ?? team.FirstOrDefault(pet => pet == slots[HangUpIncome.QualitySlot]) ?? team[0];
        var byLevel = team.Where(pet => pet != first).OrderBy(pet => slots.IndexOf(pet) switch { 1 => 0, 2 => 2, _ => 1 }).ToList();
        List<PetUI> plan = [first, .. byLevel];
        var stale = plan.Index().Skip(1).Any(entry => Manage.Income.ShouYiValue[entry.Index] < entry.Item.Level);
        if (stale && plan.Index().All(entry => slots[entry.Index] == entry.Item) && plan.Count == 3)
        {
            // The two that pay by level change places, which is the one move that a player can see set their pay anew.
            plan = [first, plan[2], plan[1]];
        }

        var moves = plan.Index().Where(entry => slots[entry.Index] != entry.Item
            || (entry.Index != HangUpIncome.QualitySlot && Manage.Income.ShouYiValue[entry.Index] < entry.Item.Level)).ToList();
        if (moves.Count > 0)
        {
            screens.Lodge(moves);
        }
    }

    /// <summary>What the level-up price on a pet's details, seen whenever the newcomer levels it, shows it still waits for.</summary>
    private (bool Souls, bool Gold) Lacks(PetUI pet)
    {
        var price = LevelCost.Of(pet);
        return (Manage.Inventory.Souls(pet.Pet.id).value < price.Souls, Manage.Inventory.GoldSouls(pet.Pet.id).value < price.GoldSouls);
    }

    /// <summary>Opens the task list and taps each task in progress to read what it asks.</summary>
    private void ReadTheTasks()
    {
        player.Tap("XianShiTask");
        var rows = Game.FindAll("TaskList").SelectMany(list => list.ShownNodes()).OfType<Button>()
            .Where(row => row.PointOn() is not null).ToList();
        foreach (var row in rows)
        {
            player.Tap(row);
            HearAll(Game.Texts, pages: false);

            // The last line of a task's story says what it asks now, often of whom.
            var story = Game.FindAll("TsaskMiaoShu/Image/Page/Text").OfType<Label>().Select(label => label.PlainText).FirstOrDefault() ?? "";
            var now = story.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(line => !line.Contains('：')) ?? "";
            Urge(now);
        }

        player.Tap("YinCangTsak");
    }

    /// <summary>Remembers to look up whoever of the people met a text speaks of.</summary>
    private void Urge(string text) =>
        urged.UnionWith(met.Keys.Select(name => name[^2..]).Where(name => text.Contains(name, StringComparison.Ordinal)));

    /// <summary>Taps somebody and reads all they say, at a reader's pace.</summary>
    private List<string> Talk(string target)
    {
        player.Wait(SecondsPerTap);
        Game.Tap(target);
        if (Manage.Ui.queRen.IsOpen)
        {
            player.Tap("OK");
        }

        return Read();
    }

    private List<string> Read()
    {
        var pages = Game.Read();
        HearAll(pages);
        return pages;
    }

    /// <summary>A page takes a moment to turn; what is new takes the time to read it.</summary>
    private void HearAll(IEnumerable<string> texts, bool pages = true)
    {
        foreach (var text in texts.ToList())
        {
            var isNew = !heard.Contains(text);
            heard.Add(text);
            Transcript?.WriteLine($"{(int)player.Time.TotalMinutes,3}:{player.Time.Seconds:00} {text.ReplaceLineEndings(" / ")}");
            player.Wait((pages ? SecondsPerPage : 0) + (isNew ? text.Length / CharactersPerSecond : 0));
        }
    }

    [GeneratedRegex(@"到(\d+)级")]
    private static partial Regex LevelWords();
}
