using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>What a victory inside a rift adds: contribution, offerings, and the coming of bosses and kings.</summary>
public sealed class RiftSpoils(
    Catalog catalog, Whereabouts place, RiftProgress progress, Loot loot, Encounters encounters, GameRandom random)
{
    /// <summary>The contribution that each is worth.</summary>
    private const int ForAPack = 50, ForAWildTeam = 1, ForABoss = 10, ForAKing = 100;

    private const int OfferingChance = 10;

    /// <summary>After a boss has come, the count of victories starts up to this far below zero.</summary>
    private const int LongestBossDelay = 10;

    /// <summary>A rift has no weather: its record's weights are the ranges of its boss and king teams.</summary>
    private Map Rift => place.InMap!;

    public void CreditPack() => progress.SetLieXiGX(ForAPack);

    /// <summary>Pays for a beaten team and returns the lines of its items.</summary>
    public string Pay(TeamType beaten)
    {
        var lines = loot.MaybeOneOf(ItemIds.BlessingStone, ItemIds.ReformEssence);
        var roll = random.Range(0, 10);
        return lines + beaten switch
        {
            TeamType.RiftKing => PayKing(roll),
            TeamType.RiftBoss => PayBoss(roll),
            _ => PayWildTeam(roll),
        };
    }

    private string PayWildTeam(int roll)
    {
        progress.SetLieXiGX(ForAWildTeam);
        var line = random.Percent(OfferingChance) ? loot.Give(roll >= 5 ? ItemIds.AmplifyEssence : ItemIds.IdealScroll) : "";
        if (++progress.liexiBoss >= RiftProgress.VictoriesPerBoss)
        {
            CallUp(catalog.LieXiBossList[random.Range(Rift.None, Rift.Rain)], TeamType.RiftBoss);
            progress.liexiBoss = random.Range(-LongestBossDelay, 0);
        }

        return line;
    }

    private string PayBoss(int roll)
    {
        progress.SetLieXiGX(ForABoss);
        var line = loot.Give(
            LootRules.BossItem(roll) ?? random.Pick([ItemIds.PotionOfRift(place.liexiID), ItemIds.EssenceOfRift(place.liexiID)]));
        if (++progress.liexiKing >= RiftProgress.BossesPerKing)
        {
            CallUp(catalog.LieXiKingList[random.Range(Rift.LightingRain, Rift.Wind)], TeamType.RiftKing);
            progress.liexiKing = 0;
        }

        return line;
    }

    private string PayKing(int roll)
    {
        progress.SetLieXiGX(ForAKing);
        return loot.Give(LootRules.KingItem(roll, place.liexiID));
    }

    private void CallUp(LieXiTeam team, TeamType type)
    {
        var card = encounters.AddFight(team.Pets, team.DiaoLuo);
        card.Dress(team.TeamName, team.TeamImage);
        card.TeamType = type;
    }
}
