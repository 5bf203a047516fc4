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
        catalog.MarkObtained(species);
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
