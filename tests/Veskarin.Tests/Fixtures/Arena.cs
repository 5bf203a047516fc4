using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Tests.Fixtures;

/// <summary>
/// A battle at its first choice. Every pet has 1000 hit points, 100 attack and no race, and the player's are the faster.
/// The player's skills deal 100; every enemy uses <see cref="Theirs"/>, which does nothing until a test changes it.
/// </summary>
public sealed class Arena : IDisposable
{
    public const int FullHp = 1000;

    private const int EnemySpecies = 10;
    private const int EnemySkill = 10;

    private int nextEffect = 200;

    /// <param name="before">Changes the game before the fight is picked; the pets then keep their own numbers.</param>
    public Arena(int allies = 3, int enemies = 3, Action<FixtureAssets>? tables = null, Action<Arena>? before = null)
    {
        Game = new TestGame(
            fixture =>
            {
                (fixture.Pets[EnemySpecies].Skill1, fixture.Pets[EnemySpecies].Ai) = (EnemySkill, "0");
                fixture.Skills[EnemySkill].AttRatio = 0;
                tables?.Invoke(fixture);
            },
            new() { Random = Dice });
        var manage = Game.Manage;
        manage.Pets.Send(Enumerable.Range(0, allies)
            .Select(id => manage.Owned.NewPets(10, id, 0, Pet.GrowUp.HH, false, load: false)));
        Game.EnterMap(0);
        Card = manage.EnemyTeams.Create();
        Card.Sta();
        for (var slot = 0; slot < enemies; slot++)
        {
            Card.Set(slot, EnemySpecies, level: 10, pinzhi: 0, Pet.GrowUp.HH, light: false, fangzuobi: "");
        }

        Battle.Won += Victories.Add;
        before?.Invoke(this);
        Game.Engage(Card);
        foreach (var pet in Battle.Fighters.Where(_ => before is null))
        {
            (pet.PetHp, pet.Hp, pet.HpNow, pet.Att, pet.PetSpeed) = (FullHp, FullHp, FullHp, 100, pet.Side.IsPlayer ? 200 : 100);
            Battle.Stats.BuffUp(pet);
        }
    }

    public TestGame Game { get; }

    public LoadedDice Dice { get; } = new();

    public EnemyTeam Card { get; }

    public List<Victory> Victories { get; } = [];

    public Battles Battle => Game.Manage.Battles;

    public PetEvent Ally => Battle.Player.Active;

    public PetEvent Enemy => Battle.Enemy.Active;

    /// <summary>The first skill of the player's active pet.</summary>
    public Skill Mine => Ally.pet.Skills[0];

    public Skill Theirs => Game.Manage.Catalog.SkillList[EnemySkill];

    /// <summary>The hit points lost by team slot, as "player's | enemy's".</summary>
    public string Losses => $"{LossesOf(Battle.Player)} | {LossesOf(Battle.Enemy)}";

    public PetUI Owned(int slot) => Game.Manage.Pets.Pets[slot].petUI!;

    /// <summary>A harmful effect of its own, whose strength is the attack that it is applied with.</summary>
    public BuffRace Effect(Buffrace kind, Action<BuffRace>? change = null)
    {
        var effect = new BuffRace { BuffID = nextEffect++, Buffraces = kind, BuffAttributes = Pet.Race.None, GongJiLi = 100 };
        change?.Invoke(effect);
        return effect;
    }

    public void Give(PetEvent? pet, Buffrace kind, int strength = 0, int rounds = 5, Action<BuffRace>? change = null)
    {
        pet!.AddBuff(Effect(kind, change), strength, rounds);
        Battle.Stats.BuffUp(pet);
    }

    /// <summary>Makes a skill apply an effect without fail.</summary>
    public BuffRace Attach(Skill skill, Buffrace kind, BuffTar target, int rounds, Action<BuffRace>? change = null)
    {
        var effect = Effect(kind, change);
        (skill.BUFF, skill.BuffID, skill.BuffTar, skill.BuffRount, skill.BuffHit) = (effect, effect.BuffID, target, rounds, 100);
        return effect;
    }

    /// <summary>Plays up to the next choice, and a little longer, so that a battle that forked would show it.</summary>
    public void Play(string button = "BTN0")
    {
        Game.Act(button);
        Game.Wait(2.5f);
    }

    public void Dispose() => Game.Dispose();

    private static string LossesOf(BattleSide side) =>
        string.Join(' ', side.PetEvents.OfType<PetEvent>().Select(pet => pet.Hp - pet.HpNow));
}

/// <summary>Named changes to an <see cref="Arena"/>, each with what is expected of it.</summary>
public sealed class Scenarios : Dictionary<string, (string Expected, Action<Arena> Arrange)>
{
    public TheoryData<string> Names => [.. Keys];

    public void Add(string name, string expected, Action<Arena> arrange) => Add(name, (expected, arrange));

    public void Check(string name, Func<Arena, string> outcome)
    {
        using var arena = new Arena();
        this[name].Arrange(arena);
        Assert.Equal(this[name].Expected, outcome(arena));
    }
}
