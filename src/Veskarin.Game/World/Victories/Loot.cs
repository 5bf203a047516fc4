using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>The packs, items, souls and genes of a victory. Each is paid and answered with its line of the summary.</summary>
public sealed class Loot(
    Catalog catalog, Inventory inventory, RewardPacks packs, PityCounters pity, WorldClock clock, GameRandom random)
{
    /// <summary>The pets to beat before the next common gene are drawn from below this.</summary>
    private const int GenePityRange = 30;

    /// <summary>The pack of that index, if there is one.</summary>
    public Drop? Pack(int index) => catalog.DropList.ElementAtOrDefault(index);

    /// <summary>Pays a pack once in its period, and otherwise tells when to come back.</summary>
    public string Claim(Drop pack, int more)
    {
        if (!pack.HuoQu)
        {
            return pack.upCD == Drop.GiftUpCD.Day ? "奖励已获取，请明日再来\n" : "奖励已获取，请下周再来\n";
        }

        pack.SetHuoQu(false);
        return packs.DiaoLuo(pack, more) + "\n";
    }

    public string Give(int item)
    {
        inventory.Items[item].ChangeItem(1);
        return $"获得【{inventory.Items[item].ItemName}】×1\n";
    }

    /// <summary>An even chance of one of two items.</summary>
    public string MaybeOneOf(int first, int second) => random.Percent(50) ? Give(random.Pick([first, second])) : "";

    /// <summary>Gives an evolution stone.</summary>
    public string ItemDiaoLuo(EnemyTeam team) => Give(LootRules.Stone(random.Range(0, 100), team.Pets[0]!.race, clock));

    /// <summary>What one wild pet leaves: souls, and from the two best qualities a gold soul and perhaps a gene.</summary>
    public void WildDrops(Pet species, int level, int quality, Summary summary)
    {
        inventory.Souls(species.id).ChangeHun(quality + 1);
        summary.Souls.Append($"获得【{species.name}的魂魄】×{quality + 1}\n");
        if (quality < (int)PetUI.Quality.Immortality)
        {
            return;
        }

        inventory.GoldSouls(species.id).ChangeHun(1);
        summary.Souls.Append($"获得<color=#B2B200>【{species.name}的金魂】</color>×1\n");
        summary.Gains.Append(CommonGene(level));
        if (quality == (int)PetUI.Quality.Legend && species.DNA >= 0)
        {
            summary.Gains.Append(ExclusiveGene(inventory.DNAItemList[species.DNA]));
        }
    }

    private static string Give(DNAItem gene)
    {
        gene.Change(1);
        return $"获得基因【{gene.dna.DNAName}】×1\n";
    }

    private string CommonGene(int level)
    {
        if (--pity.DNADiaoLuo > 0)
        {
            return "";
        }

        pity.DNADiaoLuo = random.Range(0, GenePityRange);
        var (first, end) = LootRules.GeneBand(level, inventory.TongYongDNA.Count);
        return Give(inventory.DNAItemList[inventory.TongYongDNA[random.Range(first, end)]]);
    }

    private string ExclusiveGene(DNAItem gene)
    {
        gene.dibao++;
        if (!random.Percent(gene.PityChance))
        {
            return "";
        }

        gene.dibao = 0;
        return Give(gene);
    }
}
