using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The reward packs: each pays one weighted roll.</summary>
public sealed class RewardPacks
{
    private const string NothingWon = "什么都没有得到。";

    /// <summary>With this many pets of a species owned, a pack pays its gold souls instead of another.</summary>
    private const int EnoughPets = 5;

    private readonly Catalog catalog;
    private readonly Rewards rewards;
    private readonly GameRandom random;

    /// <summary>Every pack starts claimable and with its two rolls.</summary>
    public RewardPacks(Catalog catalog, Rewards rewards, GameRandom random)
    {
        (this.catalog, this.rewards, this.random) = (catalog, rewards, random);
        foreach (var pack in catalog.DropList)
        {
            pack.SetHuoQu(true);
            pack.dropDiaoLuo = new() { Today = Roll(), Tomorrow = Roll() };
        }
    }

    /// <summary>Begins a pack's next period: it can be claimed, and pays the roll that was fixed for it.</summary>
    public void Renew(Drop pack)
    {
        pack.SetHuoQu(true);
        pack.dropDiaoLuo = new() { Today = pack.dropDiaoLuo.Tomorrow, Tomorrow = Roll() };
    }

    /// <summary>Pays one roll and returns its message. The caller has tested <see cref="Drop.HuoQu"/> and cleared it.</summary>
    /// <param name="more">Multiplies the amount.</param>
    public string DiaoLuo(Drop pack, int more)
    {
        var entry = EntryAt(pack, pack.upCD == Drop.GiftUpCD.None ? Roll() : pack.dropDiaoLuo.Today);
        if (entry is null || entry.Code.Kind == RewardKind.Nothing)
        {
            return NothingWon;
        }

        var code = entry.Code;
        if (code.Kind == RewardKind.Pet && catalog.PetList[code.Index].Value >= EnoughPets)
        {
            code = RewardCode.Of(RewardKind.GoldSouls, code.Index);
        }

        var amount = int.CreateSaturating((long)more * entry.value);
        rewards.Pay(code, amount, entry.light);
        return $"获得了{(code.Kind == RewardKind.Gene ? " " : "")}{pack.DropName}的礼物：{rewards.Describe(code, amount)}";
    }

    /// <summary>The tooltip of a pack's tile. A pet is listed as a pet however many the player has.</summary>
    public string Odds(Drop pack) => "掉落几率如下：\n" + string.Concat(pack.DropItems.Select(entry =>
    {
        var code = entry.Code;
        return code.Kind switch
        {
            RewardKind.Nothing => "",
            RewardKind.Souls => Line(rewards.DescribeInGold(code, entry.value)),
            RewardKind.Gene => Line("基因：" + rewards.Describe(code, entry.value)),
            RewardKind.Item => Line("物品：" + rewards.Describe(code, entry.value)),
            _ => Line(rewards.Describe(code, entry.value)),
        };

        string Line(string reward) => $"{reward}  {entry.wight}%\n";
    }));

    /// <summary>Weights that sum to less than 100 leave the highest rolls empty.</summary>
    private static DropItem? EntryAt(Drop pack, int roll) => Weighted.At(pack.DropItems, entry => entry.wight, roll);

    private int Roll() => random.Range(0, 100);
}
