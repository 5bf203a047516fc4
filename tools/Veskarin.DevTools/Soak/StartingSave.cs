/*
 * Prepares the files that a sitting of the soak opens on, by shaping a separate game to an early,
 * middle or late point and saving it. The sitting's number picks an entry of a fixed rota, and
 * Write runs that entry's Reach on a freshly begun game. The middle and late starts share Furnish,
 * then set level, maps and rift progress on top of it. The rolls come from the sitting's own dice,
 * which goes on to choose its actions, so adding, dropping or reordering a roll here changes the
 * whole sitting that a number stands for.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Soak;

/// <summary>A point in the game from which a sitting starts.</summary>
internal sealed record StartingSave(string Name, Action<Driver, GameRandom>? Reach)
{
    /// <summary>
    /// Static fields are set in the order they stand, so this and Present must stay above Rota,
    /// which would otherwise hold nulls.
    /// </summary>
    private static readonly StartingSave Middle = new("middle", HalfWay);
    private static readonly StartingSave Present = new("late, present world", (game, dice) => Finished(game, dice, present: true));

    private static readonly StartingSave[] Rota =
    [
        new("no save", null),
        new("early", Apprentice),
        Middle,
        Present,
        new("late, past world", (game, dice) => Finished(game, dice, present: false)),
        Middle,
        Present,
    ];

    /// <summary>
    /// The cast keeps the index from going negative for a negative number. Number 9 gives 9 % 7 =
    /// 2, a middle start; as Middle and Present stand in the rota twice, each gets two numbers in
    /// seven.
    /// </summary>
    public static StartingSave Numbered(int number) => Rota[(uint)number % Rota.Length];

    /// <summary>Has a game of its own save it to the main and the manual slot.</summary>
    public void Write(GameOptions options, GameRandom dice)
    {
        // Leaves the files untouched and rolls nothing, so the sitting finds no save.
        if (Reach is null)
        {
            return;
        }

        using var game = new Driver(options);
        game.Begin();
        game.Manage.Calendar.GetTime();
        game.Step(2);
        Reach(game, dice);
        game.Manage.Saver.SaveM("");
    }

    public override string ToString() => Name;

    private static void Apprentice(Driver game, GameRandom dice)
    {
        Array.ForEach(["CunZhangBTN", "DaShiBTN", "ZhiLiaoBTN"], giver => game.Talk(giver));
        game.Manage.Pets.Send(game.Manage.Owned.PetCenterList);
        game.Manage.Tamer.SetLevel(dice.Between(1, 5), 0);
        game.Manage.Inventory.Exp = dice.Range(0, 300);
    }

    private static void HalfWay(Driver game, GameRandom dice)
    {
        var manage = game.Manage;
        // The upper bound is excluded, so the main quest is still short of its last stage.
        var stage = dice.Range(1, manage.Tasks.Main.LastStage);
        Furnish(manage, dice, stage);
        manage.Tamer.SetLevel(6 + 2 * stage, 0);
        // Stage 5 gives level 16 and hides the cards after the first seven.
        foreach (var card in manage.MapCards.Maps.Skip(stage + 2))
        {
            card.Shown = false;
        }
    }

    private static void Finished(Driver game, GameRandom dice, bool present)
    {
        var manage = game.Manage;
        Furnish(manage, dice, manage.Tasks.Main.LastStage);
        manage.Tamer.SetLevel(dice.Between(25, 55), 0);
        // Both counters stop just short of their thresholds, so that a few victories in the
        // sitting can cross them.
        manage.RiftProgress.liexiBoss = RiftProgress.VictoriesPerBoss - dice.Between(1, 3);
        manage.RiftProgress.liexiKing = RiftProgress.BossesPerKing - dice.Between(1, 2);
        manage.RiftProgress.SetLieXiGX(dice.Range(0, RiftProgress.MaxContribution));
        if (present)
        {
            manage.MapCards.LieXiSet();
        }
    }

    /// <summary>A veteran's game, rich or poor, with few pets or many, and with its side quests anywhere.</summary>
    private static void Furnish(Manage manage, GameRandom dice, int questStage)
    {
        Veteran.Furnish(manage, dice.Pick([3, 8, 60]), questStage);
        // The query is lazy: each task's 70% roll comes right before its stage roll, and a task
        // already begun costs no roll.
        foreach (var task in manage.Tasks.TaskListJinDu.Skip(1).Where(task => task.JieDuan == 0 && dice.Percent(70)))
        {
            task.JieDuanChange(dice.Between(1, task.LastStage));
        }

        var (studies, inventory) = (manage.Studies, manage.Inventory);
        studies.DongChaZhiYan = dice.Percent(50);
        (studies.JiYinGongCheng, studies.JingHuaRongHe) = (dice.Percent(80), dice.Percent(80));
        // A quarter of the games turn poor; this has to follow the veteran's furnishing to
        // overwrite its riches.
        if (dice.Percent(25))
        {
            inventory.Exp = dice.Range(0, 2000);
            foreach (var counter in inventory.HunList.Concat<Counter>(inventory.Items).Concat(inventory.DNAItemList))
            {
                counter.Load(dice.Range(0, 3));
            }
        }

        AddEvolvers(manage, dice);
        AddChampions(manage, dice);
    }

    /// <summary>One pet for each way of evolving, and a partner for the one that fuses.</summary>
    private static void AddEvolvers(Manage manage, GameRandom dice)
    {
        var ways = manage.Catalog.PetList.Where(species => species.FS)
            .SelectMany(species => species.PetEvolutions.Select(rule => (species.id, Rule: rule)));
        // Grouping by the way of evolving gives at most one evolver for each, however many species
        // share it.
        foreach (var kind in ways.GroupBy(way => way.Rule.evolution).Where(_ => dice.Percent(70)))
        {
            var (species, rule) = dice.Pick([.. kind]);
            Add(manage, species, dice.Pick([PetUI.Quality.Rare, PetUI.Quality.Epic])).Love = dice.Range(0, 40);
            if (kind.Key == Pet.Evolution.Fit)
            {
                // For a fusing rule, the value is the species id of the partner.
                Add(manage, rule.value, PetUI.Quality.Epic);
            }
        }
    }

    /// <summary>A team that may be mutated, and is at times so strong that even random play beats dungeons and kings.</summary>
    private static void AddChampions(Manage manage, GameRandom dice)
    {
        // The order is ascending, so the last thirty have the highest sum of attack and health.
        var strongest = manage.Catalog.PetList.Where(species => species.FS)
            .OrderBy(species => species.Att + species.Hp).TakeLast(30).ToList();
        var bonusLevels = dice.Pick([0, 60]);
        // The pets are made while Send walks the query, one for each place in the present team,
        // whatever stands there.
        manage.Pets.Send(manage.Pets.Pets.Select(_ =>
        {
            var pet = Add(manage, dice.Pick(strongest).id, PetUI.Quality.Epic);
            pet.Uniques.Add(new() { id = Unique.AddLevels, value1 = bonusLevels });
            pet.SetDL([.. Enumerable.Repeat(PetUI.Empty, 3)], five: true, gongming: false, morefive: true, dice.Range(0, 40), 0, 0);
            pet.ZuoBi();
            return pet;
        }));
        manage.Clubs.StarWarClub!.ClubTeams[0].SaveTeam();
    }

    private static PetUI Add(Manage manage, int species, PetUI.Quality quality) =>
        manage.Owned.NewPets(PetUI.MaxLevel, species, (int)quality, Pet.GrowUp.None, light: false, load: false);
}
