using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>
/// What a played game must have come to, and what makes it a fair one. This is the referee, not the player, and so it may
/// look inside the game.
/// </summary>
public static class Goals
{
    private const double LargestShare = 0.25;
    private static readonly TimeSpan FirstMasterWithin = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan ShortestQuest = TimeSpan.FromHours(4), LongestQuest = TimeSpan.FromHours(15);

    /// <summary>The deeds that the game, as loaded from its last save, and the battles won do not bear out.</summary>
    public static IEnumerable<string> Missed(Manage manage, Plot plot)
    {
        var (pets, catalog) = (manage.Owned.PetCenterList, manage.Catalog);
        (string Deed, bool IsDone)[] goals =
        [
            ("catch a pet", plot.Duels.Catches > 0),
            ("raise a pet to level 20", pets.Any(pet => pet.Level >= 20)),
            ("evolve a pet", pets.Any(pet => pet.Pet.id == plot.Keeper.Evolved)),
            .. manage.Tasks.TaskListJinDu.Select(task => ($"finish {task.task.NAME}", task.IsComplete)),
            .. StudySkill.All.Select(skill => ($"learn {skill.Name}", skill.IsKnown(manage.Studies))),
            ("fit a gene", pets.Any(pet => pet.Genes.Any())),
            .. catalog.FuBenList.Select(dungeon => ($"clear {dungeon.NAME}", plot.Expeditions.HasCleared(dungeon))),
            ("travel to the present", manage.Date.TimeWorld == GameDate.PresentWorld),
            ("beat a rift boss", plot.Duels.HasBeaten(TeamType.RiftBoss)),
            ("beat a rift king", plot.Duels.HasBeaten(TeamType.RiftKing)),
            ("claim a row of the quartermaster", manage.RiftProgress.Rows.Any(row => row.huoqu)),
            ("raise a god", catalog.GodList.Exists(god => god.Level > 0)),
            ("bless a pet", pets.Any(pet => pet.FirstPoints.Any() || pet.LastPoints.Any())),
        ];
        return goals.Where(goal => !goal.IsDone).Select(goal => $"The player did not {goal.Deed}.");
    }

    /// <summary>What is wrong with the pace of the main quest.</summary>
    /// <param name="falls">The game time at which each master fell.</param>
    public static IEnumerable<string> Unfair(IReadOnlyList<TimeSpan> falls)
    {
        if (falls[0] > FirstMasterWithin)
        {
            yield return $"The first master fell after {falls[0].TotalMinutes:F0} minutes, which is too late.";
        }

        if (falls[^1] < ShortestQuest || falls[^1] > LongestQuest)
        {
            yield return $"The main quest took {falls[^1].TotalHours:F1} hours, not {ShortestQuest.Hours} to {LongestQuest.Hours}.";
        }

        foreach (var (master, share) in Master.All.Zip(Shares(falls)).Where(entry => entry.Second > LargestShare))
        {
            yield return $"{master.Name} took {share:P0} of the main quest, more than {LargestShare:P0}.";
        }
    }

    public static IEnumerable<double> Shares(IReadOnlyList<TimeSpan> falls) =>
        falls.Zip(falls.Prepend(TimeSpan.Zero), (fall, before) => (fall - before) / falls[^1]);
}
