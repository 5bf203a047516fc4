using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>What a victory does for the player's pets, and the pets that it adds to them.</summary>
public sealed class PetGains(Catalog catalog, OwnedPets owned, PlayerEnterTeam team, Whereabouts place, GameRandom random)
{
    /// <summary>The intimacy from which a pet may learn a second gold slot.</summary>
    private const int GoldSlotLove = 5;

    /// <summary>The intimacy from which victories raise a pet's potentials.</summary>
    private const int PotentialLove = 6;

    /// <summary>The legends to beat before the next second gold slot are drawn from below this.</summary>
    private const int GoldSlotPityRange = 20;

    /// <summary>
    /// Beating legends of its own race can turn a second slot of the lead pet gold. Returns the line if it did.
    /// </summary>
    public string SecondGoldSlot(EnemyTeam enemies)
    {
        if (enemies.Pinzhi[0] != (int)PetUI.Quality.Legend
            || team.Lead is not { Love: >= GoldSlotLove, Five: true, MoreFive: false } lead
            || lead.Pet.race != enemies.Pets[0]!.race
            || --owned.Pity.MoreFiveDiaoLuo > 0)
        {
            return "";
        }

        owned.Pity.MoreFiveDiaoLuo = random.Range(0, GoldSlotPityRange);
        lead.MoreFive = true;
        return lead.petnamestr() + "通过身经百战领悟了额外的将一个蓝色插槽晋升为了金色:\n";
    }

    /// <summary>A slot's pet grows, and its enemy is kept if it was caught. Returns the catch's line.</summary>
    public string Settle(Victory victory, int slot)
    {
        if (team.Pets[slot].petUI is { } pet)
        {
            Grow(pet, victory.Team.Level.Sum());
        }

        return victory.Enemies[slot] is { BuZhuo: true } ? Keep(victory.Team, slot) : "";
    }

    private void Grow(PetUI pet, int enemyLevels)
    {
        if (pet.Love >= PotentialLove)
        {
            pet.SetUp(random.Range(0, 3), 1);
            pet.UpData(false);
        }

        if (pet is { HasWord: true, dnaWord.DNAWordRace: DNAWord.Race.Life })
        {
            pet.HPChange(pet.HpNow + Percentages.Rounded(pet.dnaWord.ValueO, pet.Hp));
        }

        pet.ChangeLove(enemyLevels);
    }

    private string Keep(EnemyTeam enemies, int slot)
    {
        var (species, quality) = (enemies.Pets[slot]!, enemies.Pinzhi[slot]);
        var pet = owned.NewPets(1, species.id, quality, Pet.GrowUp.None, enemies.Light[slot], load: false);
        if (place.liexi && enemies.God >= Whereabouts.FirstRiftGod)
        {
            pet.IsGod = enemies.God;
        }

        catalog.MarkObtained(species.id);
        return $"获得新宠物：{Qualities.Paint(quality, species.name)}\n";
    }
}
