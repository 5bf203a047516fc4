using System.Text;
using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>The player's progress in one task.</summary>
public sealed class TaskUI
{
    /// <summary>Not accepted, accepted, completed.</summary>
    public enum ZhuangTai { WeiJieShou, YiJieShou, WanCheng }

    private readonly List<TaskUI> accepted;

    /// <param name="accepted">The list that holds this row for as long as it is in progress.</param>
    internal TaskUI(Task task, List<TaskUI> accepted)
    {
        this.accepted = accepted;
        SG(task);
    }

    /// <summary>The task's record.</summary>
    public Task task { get; private set; } = new();

    /// <summary>The current stage.</summary>
    public int JieDuan { get; private set; }

    /// <summary>The state.</summary>
    public ZhuangTai zhuangTai { get; private set; }

    /// <summary>How many items each requirement line of the current stage has collected.</summary>
    public int[] Wupin { get; private set; } = [];

    public bool IsComplete => zhuangTai == ZhuangTai.WanCheng;

    /// <summary>The current stage's requirement lines; none past the last stage.</summary>
    public IReadOnlyList<SuoXuWuPin> Lines => JieDuan <= LastStage ? task.JieDuan[JieDuan].WuPin : [];

    /// <summary>The stage at which the task is complete.</summary>
    public int LastStage => task.JieDuan.Count - 1;

    /// <summary>The stages that ask for items to be counted, and how many of them are behind the current stage.</summary>
    public (int Passed, int Of) CountedStages
    {
        get
        {
            var counted = task.JieDuan.Index().Where(stage => stage.Item.WuPin.Exists(line => line.value >= 1)).ToList();
            return (counted.Count(stage => stage.Index < JieDuan), counted.Count);
        }
    }

    /// <summary>Moves on by i stages: the first step accepts the task, and the last stage completes it.</summary>
    public void JieDuanChange(int i)
    {
        JieDuan += i;
        if (JieDuan <= LastStage)
        {
            Wupin = new int[Lines.Count];
        }

        Enter(JieDuan >= LastStage ? ZhuangTai.WanCheng : ZhuangTai.YiJieShou);
    }

    /// <summary>The story so far: the lines of every stage reached, with their counts.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        foreach (var (stage, record) in task.JieDuan.Take(JieDuan + 1).Index())
        {
            foreach (var (i, line) in record.WuPin.Index())
            {
                var count = line.value < 1 ? "" : $"{line.wupinname}{(stage < JieDuan ? line.value : Wupin[i])}/{line.value}";
                text.Append($"{line.miaoshu}\n{count}\n");
            }
        }

        return text.ToString();
    }

    public TaskSave Save() => new() { JieDuan = JieDuan, ZhuangTai = (int)zhuangTai, WuPin = [.. Wupin], id = task.ID };

    /// <summary>Restores the row. The counts are fitted to the stage's lines, which may have changed since the save.</summary>
    public void Load(TaskSave load)
    {
        JieDuan = Math.Max(0, load.JieDuan);
        Wupin = [.. Lines.Select((_, i) => load.WuPin.ElementAtOrDefault(i))];
        Enter((ZhuangTai)Math.Clamp(load.ZhuangTai, (int)ZhuangTai.WeiJieShou, (int)ZhuangTai.WanCheng));
    }

    /// <summary>Binds the row to a task that is not yet begun.</summary>
    private void SG(Task tasK)
    {
        (task, JieDuan, zhuangTai) = (tasK, 0, ZhuangTai.WeiJieShou);
        Wupin = new int[Lines.Count];
    }

    private void Enter(ZhuangTai state)
    {
        zhuangTai = state;
        if (state != ZhuangTai.YiJieShou)
        {
            accepted.Remove(this);
        }
        else if (!accepted.Contains(this))
        {
            accepted.Add(this);
        }
    }
}
