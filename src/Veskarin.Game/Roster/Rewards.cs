using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>Pays and names reward codes, for packs, shops and whoever else hands them out.</summary>
public sealed class Rewards(Catalog catalog, Inventory inventory, TamerLevel tamer, OwnedPets owned)
{
    /// <summary>A pet and a gene come one at a time, whatever the amount.</summary>
    /// <param name="light">A pet comes in its rare colour.</param>
    public void Pay(RewardCode code, int amount, bool light = false)
    {
        switch (code.Kind)
        {
            case RewardKind.TamerExp:
                tamer.ChangeMainExp(amount);
                break;
            case RewardKind.PetExp:
                inventory.ChangeExp(amount);
                break;
            case RewardKind.Pet:
                GivePet(code.Index, light);
                break;
            case RewardKind.GoldSouls:
                inventory.GoldSouls(code.Index).ChangeHun(amount);
                break;
            case RewardKind.Souls:
                inventory.Souls(code.Index).ChangeHun(amount);
                break;
            case RewardKind.Gene:
                inventory.DNAItemList[code.Index].Change(1);
                break;
            case RewardKind.Item:
                inventory.Items[code.Index].ChangeItem(amount);
                break;
        }
    }

    /// <summary>A reward pet is epic and of level 1; the atlas shows its species from now on.</summary>
    public PetUI GivePet(int species, bool light = false)
    {
        catalog.HuoQuList[species] = true;
        return owned.NewPets(1, species, (int)PetUI.Quality.Epic, Pet.GrowUp.None, light, load: false);
    }

    /// <summary>The bare name: a species', with what kind of souls, a gene's or an item's, or the kind of experience.</summary>
    public string Name(RewardCode code) => code.Kind switch
    {
        RewardKind.TamerExp => "Brenwick师经验",
        RewardKind.PetExp => "宠物经验",
        RewardKind.Pet => catalog.PetList[code.Index].name,
        RewardKind.GoldSouls => inventory.GoldSouls(code.Index).Name,
        RewardKind.Souls => inventory.Souls(code.Index).Name,
        RewardKind.Gene => catalog.DNAList[code.Index].DNAName,
        RewardKind.Item => catalog.ItemList[code.Index].ItemName,
        _ => "",
    };

    /// <summary>The reward as a message has it: bracketed, coloured and counted.</summary>
    public string Describe(RewardCode code, int amount) => code.Kind switch
    {
        RewardKind.TamerExp or RewardKind.PetExp => $"{amount}点{Name(code)}",
        RewardKind.Pet => $"<color=#FF00FF>【{Name(code)}】</color>",
        RewardKind.GoldSouls => DescribeInGold(code, amount),
        RewardKind.Gene => $"【{Name(code)}】",
        _ => $"【{Name(code)}】x{amount}",
    };

    /// <summary>Gold souls are written so everywhere, plain souls only in a pack's odds.</summary>
    public string DescribeInGold(RewardCode code, int amount) => $"<color=#B2B200>【{Name(code)}】</color>x{amount}";

    public string Sprite(RewardCode code, bool light = false) => code.Kind switch
    {
        RewardKind.TamerExp => "Ui/TamerExp",
        RewardKind.PetExp => "Ui/Exp",
        RewardKind.Pet => PetSprites.Portrait(catalog.PetList[code.Index], light && catalog.PetList[code.Index].Light),
        RewardKind.GoldSouls or RewardKind.Souls => PetSprites.Portrait(catalog.PetList[code.Index]),
        RewardKind.Gene => Icons.Gene(code.Index),
        RewardKind.Item => Icons.Item(code.Index),
        _ => PetSprites.Blank,
    };
}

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
        if (entry is null || new RewardCode(entry.teamID) is not { Kind: not RewardKind.Nothing } code)
        {
            return NothingWon;
        }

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
        var code = new RewardCode(entry.teamID);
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
