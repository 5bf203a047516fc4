using System.Text.RegularExpressions;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Game.World;
using static Veskarin.DevTools.Check.Phrases;

namespace Veskarin.DevTools.Check;

/// <summary>
/// Holds what every item's description says of where it is bought, sold, spent and found to the offers, buildings,
/// packs and rules that do it: a shop that sells it or takes it, a building and how many it needs, a giver that has it,
/// the enemy race, weather or hour after which it drops, the rift whose bosses and kings pay it, the blessing it serves,
/// and the altar level up to which the blessing stone is kept.
/// </summary>
internal sealed partial class ItemTextPass(Content content)
{
    private const string Offering = "祭品";

    private const string GeneShop = "可以在基因商店兑换通用基因";

    /// <summary>The weather and hours of a description, with a clock at which a victory's stone roll may give them.</summary>
    private static readonly Dictionary<string, (int Roll, TianQi Weather, ShiJian Phase, float Seconds)> Hours = new()
    {
        ["雷暴天"] = (50, TianQi.雷暴, ShiJian.白天, 0),
        ["下雪天"] = (50, TianQi.下雪, ShiJian.白天, 0),
        ["白天"] = (90, TianQi.晴天, ShiJian.白天, 0),
        ["傍晚"] = (90, TianQi.晴天, ShiJian.傍晚, 0),
        ["刚入夜"] = (90, TianQi.晴天, ShiJian.晚上, 100),
        ["深夜"] = (90, TianQi.晴天, ShiJian.晚上, 300),
        ["天快亮"] = (90, TianQi.晴天, ShiJian.晚上, 500),
    };

    private static readonly Regex HourWords = new($"({string.Join('|', Hours.Keys.Select(Regex.Escape))})时?战斗胜利后");

    /// <summary>The small counts that a description writes in words.</summary>
    private const string Numerals = "零一二三四五六七八九十";

    public void Run()
    {
        foreach (var (item, at) in content.Items)
        {
            Check(item, at.Field(nameof(item.JieShao)));
        }
    }

    private void Check(ItemRecord item, Place at)
    {
        var text = item.JieShao;
        var id = item.ID;
        var sold = content.Offers.Rows.Any(offer => offer.Code == RewardCode.Of(RewardKind.Item, id));
        at.Require(!SoldWords().IsMatch(text) || sold, "", "says the master shop sells it, but no offer pays it");
        var taken = content.Offers.Rows.Any(offer => offer.Currency == id);
        at.Require(!TakenWords().IsMatch(text) || taken, "", "says the master shop takes it, but no offer is priced in it");
        Agrees(at, text.Contains(GeneShop, StringComparison.Ordinal), id == ItemIds.GeneFragment, GeneShop);
        Agrees(at, text.StartsWith(Offering, StringComparison.Ordinal), DetailsTexts.OfferingName(id) is not null, Offering);
        var kept = KeptWords().Match(text) is { Success: true } keeping ? Count(keeping.Groups[1], 0) : 0;
        Says(at, kept, id == ItemIds.BlessingStone ? Blessing.FreeUpTo : 0, nameof(Blessing.FreeUpTo), "祭坛等级不超过N级时不会消耗");

        foreach (var study in StudySkill.All.Where(study => text.Contains(study.Verb + study.Name, StringComparison.Ordinal)))
        {
            var cost = study.Cost.FirstOrDefault(material => material.Code == RewardCode.Of(RewardKind.Item, id));
            at.Require(cost != default, "", $"says it is spent to {study.Verb} {study.Name}, which costs none of it");
            var needs = new Regex($"{study.Verb}{study.Name}需要(.)[颗个瓶枚]").Match(text);
            var said = needs.Success ? Numerals.IndexOf(needs.Groups[1].Value, StringComparison.Ordinal) : -1;
            at.Require(!needs.Success || said == cost.Amount, "", $"says {study.Name} needs \"{needs.Groups[1].Value}\" of it, but it costs {cost.Amount}");
        }

        CheckStones(text, id, at);

        // A rift's boss and king pay its own two offerings, besides those that every rift pays.
        foreach (var (rift, index) in content.Rifts.Rows.Select((rift, index) => (rift, index)))
        {
            var theirs = id == ItemIds.EssenceOfRift(index) || id == ItemIds.PotionOfRift(index);
            at.Require(!text.Contains($"出自{rift.Name}", StringComparison.Ordinal) || theirs, "", $"says it comes from {rift.Name}, whose bosses and kings never pay it");
        }

        foreach (var (pack, _) in content.Packs.Where(pack => text.Contains(pack.Row.DropName, StringComparison.Ordinal)))
        {
            var pays = pack.DropItems.Exists(entry => new RewardCode(entry.teamID) == RewardCode.Of(RewardKind.Item, id));
            at.Require(pays, "", $"says {pack.DropName} has it, but that reward pack never pays it");
        }
    }

    /// <summary>The race of a beaten lead, or the weather or hour of a victory, after which the description says it drops.</summary>
    private static void CheckStones(string text, int id, Place at)
    {
        foreach (Match lead in LeadWords().Matches(text))
        {
            var race = Races.Of(lead.Groups[1].Value);
            var plain = new WorldClock();
            var drops = race is { } beaten && LootRules.Stone(0, beaten, plain) == id && LootRules.Stone(0, Pet.Race.Kid, plain) != id;
            at.Require(drops, "", $"says it drops after a victory over a {lead.Groups[1].Value} lead, which the stone roll does not give");
        }

        foreach (Match hour in HourWords.Matches(text))
        {
            var (roll, weather, phase, seconds) = Hours[hour.Groups[1].Value];
            var clock = new WorldClock { tianQi = weather, shiJian = phase, shijian = seconds };
            var drops = LootRules.Stone(roll, Pet.Race.Kid, clock) == id
                && (weather == TianQi.晴天 || LootRules.Stone(roll, Pet.Race.Kid, new WorldClock()) != id);
            at.Require(drops, "", $"says it drops after a victory {hour.Groups[1].Value}, which the stone roll does not give");
        }
    }

    [GeneratedRegex(@"战胜(\S+?)宠物领头的队伍")]
    private static partial Regex LeadWords();

    [GeneratedRegex("大师商店[^。；]*(?:存货|有售|买到)")]
    private static partial Regex SoldWords();

    [GeneratedRegex("大师商店[^。；]*(?:收它|兑换)")]
    private static partial Regex TakenWords();

    [GeneratedRegex(@"祭坛等级不超过(\d+)级时不会消耗")]
    private static partial Regex KeptWords();
}
