using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// The two teams of one numbered battle. The lead pets step through every species, skill, word and blessing as the
/// number rises; everything else is drawn from it.
/// </summary>
internal sealed class BattleCase(Manage manage, int number)
{
    private readonly Catalog catalog = manage.Catalog;
    private readonly GameRandom dice = new(number);

    /// <summary>Replaces the player's pets, and returns the card of the team that waits for them.</summary>
    public EnemyTeam Arrange()
    {
        manage.Date.TimeWorld = number % 5 == 0 ? GameDate.PastWorld : GameDate.PresentWorld;
        manage.Owned.Remove([.. manage.Owned.PetCenterList]);
        var level = dice.Between(1, PetUI.MaxLevel);
        manage.Pets.Send(Enumerable.Range(0, dice.Between(1, BattleSide.Size)).Select(slot => Ally(slot, level)));

        manage.EnemyTeams.EnemyTeamList.DestroyChildren();
        var enemies = manage.EnemyTeams.Create();
        enemies.Sta();
        for (var slot = dice.Range(0, BattleSide.Size); slot >= 0; slot--)
        {
            AddEnemy(enemies, slot, level + dice.Between(0, 5));
        }

        return enemies;
    }

    private PetUI Ally(int slot, int level)
    {
        var species = Index(slot, catalog.PetList);
        var pet = manage.Owned.NewPets(level, species, dice.Range(0, 4), Pet.GrowUp.None, light: false, load: false);
        pet.SetDNAWord(Index(slot, catalog.DNALWordist));
        Bless(slot, pet.FirstPointId, pet.FirstPointLevel, catalog.FirstPointList);
        Bless(slot, pet.LastPointId, pet.LastPointLevel, catalog.LastPointList);
        pet.UpDataDL();
        Teach(slot, pet.Pet);
        if (dice.Percent(20))
        {
            pet.HPChange(slot > 0 && dice.Percent(50) ? 0 : dice.Between(1, pet.Hp));
        }

        return pet;
    }

    private void AddEnemy(EnemyTeam enemies, int slot, int level)
    {
        var species = catalog.PetList[^(Index(slot, catalog.PetList) + 1)];
        enemies.Set(slot, species.id, level, dice.Range(0, 6), dice.Pick(species.growUp), light: false, fangzuobi: "");
        Teach(slot, enemies.Pets[slot] = species.Copy());
        if (dice.Percent(15))
        {
            enemies.SetBuff(slot, dice.Pick(catalog.LieXiMapList).BuffIdList);
        }
    }

    private void Bless(int slot, List<int> ids, List<int> tiers, List<Point> table)
    {
        for (var i = 0; i < HeldPoint.Slots && dice.Percent(i == 0 ? 100 : 50); i++)
        {
            ids[i] = Index(slot + i, table);
            tiers[i] = dice.Range(0, table[ids[i]].PointLevels.Count);
        }
    }

    /// <summary>Every other battle is fought with the species' own skills.</summary>
    private void Teach(int slot, Pet species)
    {
        for (var i = 0; i < species.Skills.Length && number % 2 == 1; i++)
        {
            species.Skills[i] = slot + i == 0
                ? catalog.SkillList[number / 2 % catalog.SkillList.Count]
                : dice.Pick(catalog.SkillList);
        }
    }

    private int Index<T>(int slot, List<T> table) => slot == 0 ? number % table.Count : dice.Range(0, table.Count);
}
