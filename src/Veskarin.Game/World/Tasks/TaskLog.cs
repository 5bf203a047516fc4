using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>The main quest and the side quests.</summary>
public sealed class TaskLog
{
    private readonly List<TaskUI> accepted = [];

    public TaskLog(Catalog catalog) => TaskListJinDu = catalog.TasKList.ConvertAll(task => new TaskUI(task, accepted));

    /// <summary>Every task's progress, by task id.</summary>
    public IReadOnlyList<TaskUI> TaskListJinDu { get; }

    /// <summary>The tasks in progress, in the order in which they were accepted.</summary>
    public IReadOnlyList<TaskUI> TaskListJieShou => accepted;

    public TaskUI Main => this[TaskIds.Main];

    public TaskUI this[int id] => TaskListJinDu[id];

    /// <summary>Whether every requirement of a task's current stage is met.</summary>
    public static bool JieDuanWanCheng(TaskUI task) => task.Lines.Index().All(line => task.Wupin[line.Index] >= line.Item.value);

    /// <summary>Moves a task on if its stage is met, for whoever has just added to its counts, and tells whether it did.</summary>
    public static bool AdvanceIfMet(TaskUI task)
    {
        if (!JieDuanWanCheng(task))
        {
            return false;
        }

        task.JieDuanChange(1);
        return true;
    }
}
