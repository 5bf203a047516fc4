using System.Globalization;
using System.Text.RegularExpressions;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Ui;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>Dealings with the world's people: tasks, directions, challenges, lessons and shopping.</summary>
public sealed partial class Errands(Player player, Roads roads, Keeper keeper, Hunter hunter, Duels duels)
{
    /// <summary>After a defeat the next try comes once the team is this much mightier, or after a while.</summary>
    private const float Progress = 1.05f;

    private static readonly TimeSpan AWhile = TimeSpan.FromMinutes(15);

    /// <summary>The tamer level from which each challenger who has turned the player away will fight.</summary>
    private readonly Dictionary<string, int> advised = [];

    /// <summary>How long the player trains before looking in the shop again for what they could not afford.</summary>
    private static readonly TimeSpan ShopRound = TimeSpan.FromMinutes(3);

    private Manage Manage => player.Manage;

    private Notebook Notes => player.Notes;

    /// <summary>Visits people in turn, with a sound team.</summary>
    public void Visit(params string[] npcs)
    {
        if (!Manage.Pets.LeadIsReady)
        {
            keeper.Tend();
        }

        Array.ForEach(npcs, roads.Visit);
    }

    /// <summary>Takes a task's request from somebody, hunts for it and brings it back.</summary>
    public void Fetch(int task, string npc)
    {
        Visit(npc);
        hunter.Gather(task);
        Visit(npc);
    }

    /// <summary>Chats with somebody until the map list shows the way to a map.</summary>
    public void AskTheWay(string npc, int map)
    {
        while (!Notes.KnownMaps.Contains(map))
        {
            Visit(npc);
            roads.LookAtMapList();
        }
    }

    /// <summary>Tries something until it works: with each pet in front, and again after some training.</summary>
    public void Persist(Func<bool> attempt)
    {
        while (!Enumerable.Range(0, BattleSide.Size).Any(SucceedsWith))
        {
            var (might, retry) = (keeper.Might, player.Time + AWhile);
            hunter.Train(until: () => keeper.Might >= Progress * might || player.Time >= retry);
        }

        bool SucceedsWith(int lead)
        {
            keeper.Tend();
            keeper.LeadWith(lead);
            return attempt();
        }
    }

    /// <summary>The first try comes once the tamer has the level of the strongest wild pets around the master.</summary>
    public void Beat(Master master)
    {
        ReachLevel(Notes.Card(roads.HomeOf(master.Key).Map).MaxLevel);
        Persist(() => Challenge(master.Key));
    }

    public void ReachLevel(int level) => hunter.Train(until: () => Manage.Tamer.Levle >= level);

    /// <summary>Spends whatever the shop takes for experience.</summary>
    public void BuyExperience() => Shop(RewardCode.Of(RewardKind.TamerExp), asOftenAsCan: true);

    /// <summary>
    /// Fights everybody once who gives a daily gift for it. A challenger who finds the tamer too weak says from what
    /// level on to come back, and is left alone until then.
    /// </summary>
    public void MakeTheRounds()
    {
        foreach (var master in Master.All)
        {
            keeper.Tend();
            Challenge(master.Key);
        }

        foreach (var npc in Challenger.All.Select(npc => npc.Key).Where(npc => advised.GetValueOrDefault(npc) <= Manage.Tamer.Levle))
        {
            keeper.Tend();
            roads.Visit(npc);
            if (Manage.Battles.IsRunning)
            {
                duels.Finish();
            }
            else
            {
                advised[npc] = player.Heard.Select(line => Advice().Match(line)).FirstOrDefault(match => match.Success) is { } said
                    ? int.Parse(said.Groups[1].Value, CultureInfo.InvariantCulture)
                    : throw new PlayException($"{npc} neither fought nor said when to come back: {string.Join(" ", player.Heard)}");
            }
        }
    }

    /// <summary>
    /// Taps somebody or something that asks for a higher tamer level, and tells the level that it says to come back at;
    /// none if it already lets the player on. A dungeon's door that lets the player in is left again at once.
    /// </summary>
    public int? LevelAskedBy(string npc)
    {
        Visit(npc);
        if (player.Heard.Select(line => LevelAsked().Match(line)).FirstOrDefault(match => match.Success) is { } said)
        {
            return int.Parse(said.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        if (Manage.Place.fuben)
        {
            player.Tap("BackFuBen");
        }

        return null;
    }

    /// <summary>Gets together what a lesson of the adventure master costs, and takes it.</summary>
    public void Learn(string handler)
    {
        var lesson = StudySkill.All.Single(skill => skill.Handler == handler);
        while (lesson.Cost.Where(IsShort).ToList() is [var material, ..])
        {
            Obtain(material);
        }

        roads.CallOn("DaShiBTN");
        player.Tap(handler, "ShopBTN");
    }

    /// <summary>Hunts for gold souls and magic stones, buys a fusion stone, and finds the rest by fighting on.</summary>
    public void Obtain(Material material)
    {
        bool Enough() => !IsShort(material);
        switch (material.Code)
        {
            case { Kind: RewardKind.GoldSouls, Index: var species }:
                hunter.Hunt(Manage.Catalog.PetList[species].name, Enough); // The lesson's price names the species.
                break;
            case { Kind: RewardKind.Item, Index: ItemIds.MagicStone }:
                hunter.Hunt(Commonest(Pet.Race.Magic), Enough);
                break;
            case { Kind: RewardKind.Item, Index: ItemIds.ForgettingPotion }:
                hunter.Scavenge(Enough); // Its description says that it is often picked up after a win in the field.
                break;
            case { Kind: RewardKind.Item, Index: ItemIds.FusionStone } when !Enough():
                while (!Shop(material.Code, asOftenAsCan: false))
                {
                    var retry = player.Time + ShopRound;
                    hunter.Train(until: () => player.Time >= retry);
                }

                break;
            default:
                hunter.Train(Enough);
                break;
        }
    }

    /// <summary>
    /// The species of a race met most often on the maps known, or else the first of that race that the atlas places on
    /// one. The stone's description names the race of the leader that drops it, and the atlas names each species' race.
    /// </summary>
    private string Commonest(Pet.Race race)
    {
        bool IsOfRace(string species) => Notes.Species(species)?.race == race;
        var met = Notes.KnownMaps.SelectMany(map => Enumerable.Range(0, Notes.Regions(map)).SelectMany(region => Notes.Met(new(map, region))))
            .Where(IsOfRace);
        return met.CountBy(species => species).OrderByDescending(entry => entry.Value).Select(entry => entry.Key).FirstOrDefault()
            ?? Notes.KnownMaps.SelectMany(Notes.NamedOn).FirstOrDefault(species => species.race == race)?.name
            ?? throw new PlayException($"No {race} species is known to live on the maps open.");
    }

    /// <summary>The lesson lists its price, and the bag what the player has of it.</summary>
    private bool IsShort(Material material) => material.Stock(Manage.Inventory) < material.Amount;

    private bool Challenge(string npc)
    {
        roads.Visit(npc);
        return duels.Finish();
    }

    /// <summary>Buys a ware at the master's shop, once or as often as the purse allows, and tells whether it could.</summary>
    private bool Shop(RewardCode ware, bool asOftenAsCan)
    {
        roads.CallOn("OpenMasterShop");
        player.Tap("OpenItemShop");
        var bought = false;
        while ((asOftenAsCan || !bought) && AffordableButton(Manage.Rewards.Name(ware)) is { } button)
        {
            player.Tap(button);
            bought = true;
        }

        player.Tap("CloseMasterShop");
        return bought;
    }

    /// <summary>The button of an offer of the open counter whose price the purse above the counter covers.</summary>
    private Node? AffordableButton(string ware)
    {
        var shown = player.Game.Scene.Root.ShownNodes();
        var purse = shown.OfType<Pill>().Where(pill => pill.Name.StartsWith("Item", StringComparison.Ordinal))
            .ToDictionary(pill => pill.Icon.Sprite ?? "", pill => Number(pill.Label.PlainText.Split(' ')[^1]));
        return shown.OfType<TextButton>().FirstOrDefault(button => button.Name == "BTN"
            && button.Parent?.Name.StartsWith("Offer", StringComparison.Ordinal) == true
            && button.Parent.OfType<Label>().Any(label => label.Name == "Name" && label.PlainText == ware)
            && button.OfType<Image>().FirstOrDefault(icon => icon.Name == "Currency") is { } currency
            && purse.GetValueOrDefault(currency.Sprite ?? "") >= Number(button.Label.PlainText.TrimStart('x')));

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("至少要等到(\\d+)级")]
    private static partial Regex Advice();

    [GeneratedRegex("等到(\\d+)级")]
    private static partial Regex LevelAsked();
}
