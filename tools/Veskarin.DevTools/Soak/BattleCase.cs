using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Roster;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// The two teams of one numbered battle. The lead pets step through every species, skill, word and blessing as the
/// number rises; everything else is drawn from it. One battle in <see cref="ShareOfRarePaths"/> is on its way to one of
/// the rare paths, in turn.
/// </summary>
internal sealed class BattleCase(Manage manage, int number)
{
    private const int ShareOfRarePaths = 4;

    private readonly Catalog catalog = manage.Catalog;
    private readonly GameRandom dice = new(number);

    /// <summary>The rare path that the battle begins on the way to, if any.</summary>
    public RarePath? Path { get; } =
        number % ShareOfRarePaths == ShareOfRarePaths - 1 ? RarePath.All[number / ShareOfRarePaths % RarePath.All.Length] : null;

    /// <summary>The last pets of both sides fall together only where each side has one; nobody faces a standby of a lone enemy.</summary>
    private bool IsLone => Path == RarePath.LastPetsFallTogether || Path == RarePath.FacingNobody;

    /// <summary>Replaces the player's pets, and returns the card of the team that waits for them.</summary>
    public EnemyTeam Arrange()
    {
        manage.Date.TimeWorld = number % 5 == 0 ? GameDate.PastWorld : GameDate.PresentWorld;
        manage.Owned.Remove([.. manage.Owned.PetCenterList]);
        var level = dice.Between(1, PetUI.MaxLevel);
        var allies = Path == RarePath.LastPetsFallTogether ? 1
            : Path == RarePath.FacingNobody ? dice.Between(2, BattleSide.Size)
            : dice.Between(1, BattleSide.Size);
        manage.Pets.Send(Enumerable.Range(0, allies).Select(slot => Ally(slot, level)));

        manage.EnemyTeams.EnemyTeamList.DestroyChildren();
        var enemies = manage.EnemyTeams.Create();
        enemies.Sta();
        for (var slot = IsLone ? 0 : dice.Range(0, BattleSide.Size); slot >= 0; slot--)
        {
            AddEnemy(enemies, slot, level + dice.Between(0, 5));
        }

        return enemies;
    }

    /// <summary>
    /// Sets the battle, at its first choice, on the way to its rare path: with the effects that a battle would reach it
    /// by, put on the pets through the battle's own bookkeeping. Tells whether there was anything to put on.
    /// </summary>
    public bool Prepare(Battles battle)
    {
        var (ally, enemy, rounds) = (battle.Player.Active, battle.Enemy.Active, dice.Between(1, 2));
        BuffRace? Effect(Func<BuffRace, bool> fits) => catalog.BuffList.Find(effect => !effect.Field && fits(effect));
        (PetEvent Pet, BuffRace? Effect, int Att)[] effects = Path switch
        {
            _ when Path == RarePath.BothStunned => Both(Effect(effect => effect.Buffraces == 眩晕)),
            _ when Path == RarePath.BothOutOfControl => Both(Effect(effect => effect is { Buffraces: 失控, DamageNumber: 0 })),
            _ when Path == RarePath.BothAsleep => Both(Effect(effect => effect is { Buffraces: 失控, DamageNumber: > 0 })),
            _ when Path == RarePath.FacingNobody && battle.Player.FirstLivingStandby is { } standby =>
                [(standby, Effect(effect => effect is { Buffraces: 对敌伤害, GongJiLi: > 0 }), Rounding.ToInt(standby.Power))],

            // Neither acts in the first round, at whose end both succumb to what they carry.
            _ when Path == RarePath.LastPetsFallTogether && Effect(effect => effect is { Buffraces: 中毒, GongJiLi: > 0 }) is { } poison =>
            [
                .. Both(Effect(effect => effect is { Buffraces: 失控, DamageNumber: 0 })),
                .. ((PetEvent[])[ally, enemy]).Select(pet => (pet, (BuffRace?)poison, Deadly(poison, pet))),
            ],
            _ => [],
        };
        if (effects.Length == 0 || effects.Any(effect => effect.Effect is null))
        {
            return false;
        }

        foreach (var (pet, effect, att) in effects)
        {
            pet.AddBuff(effect!, att, rounds);
            battle.Stats.BuffUp(pet);
        }

        return true;

        (PetEvent, BuffRace?, int)[] Both(BuffRace? effect) => [(ally, effect, 0), (enemy, effect, 0)];

        // Twice its hit points, for a race that takes half.
        static int Deadly(BuffRace poison, PetEvent pet) => 2 * pet.Hp * 100 / poison.GongJiLi + 1;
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
        if (!IsLone && dice.Percent(20))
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
