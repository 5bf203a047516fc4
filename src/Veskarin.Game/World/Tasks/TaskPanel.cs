using Veskarin.Game.Ui;
using ZhuangTai = Veskarin.Game.World.TaskUI.ZhuangTai;

namespace Veskarin.Game.World;

/// <summary>The task panel: three tabs of rows, and the story of the row tapped last.</summary>
public sealed class TaskPanel
{
    private readonly Panel root;
    private readonly Dictionary<ZhuangTai, Button> tabs = [];
    private readonly List<TaskRow> rows;
    private readonly ScrollView list;
    private readonly ScrollView page;
    private readonly Label description;
    private readonly Label title;
    private readonly Label noRows;
    private readonly Label noChoice;

    public TaskPanel(Screens screens, TaskLog tasks)
    {
        rows = [.. tasks.TaskListJinDu.Select(task => new TaskRow(task, () => BTN(task)))];
        root = screens.TaskCanvas.Screen("任务", nameof(YinCangTsak), YinCangTsak).With(
            new Row("Tabs", gap: 15)
            {
                (tabs[ZhuangTai.YiJieShou] = Controls.Tab(nameof(YiJieShouTask), "已接受", YiJieShouTask).Sized(330, 100)),
                (tabs[ZhuangTai.WeiJieShou] = Controls.Tab(nameof(WeiJieShouTask), "未接受", WeiJieShouTask).Sized(330, 100)),
                (tabs[ZhuangTai.WanCheng] = Controls.Tab(nameof(YiWanChengTask), "已完成", YiWanChengTask).Sized(330, 100)),
            }.Pin(Align.Top, 0, -Theme.ContentTop, 0, 100),
            new Image("TaskList", Theme.Card)
            {
                (list = Controls.Scroll("Mask", new Grid("List", new(1, 980, 124)).With([.. rows])).Stretch(12, 22)),
                (noRows = Controls.EmptyNote().Stretch(60)),
            }.At(Theme.Margin, 284, 1020, 728),
            new Image("TsaskMiaoShu", Theme.Card)
            {
                (title = new Label("Name", Theme.Heading).At(48, 24, 924, 72)),
                new Image("Image", Theme.Well)
                {
                    (page = Controls.Scroll("Page", description = new Label("Text", Theme.Paragraph) { Grows = true }.Sized(900, 0))
                        .Stretch(8, 24)),
                    (noChoice = Controls.EmptyNote("点选一个任务，查看它的来龙去脉").Stretch()),
                }.At(24, 108, 972, 720),
            }.At(Theme.Margin, 1038, 1020, 852));
    }

    /// <summary>Opens the panel on the tasks in progress.</summary>
    public void XianShiTask()
    {
        root.XianShi();
        YiJieShouTask();
        BTN(null);
    }

    /// <summary>Closes the panel.</summary>
    public void YinCangTsak() => root.YinCang();

    /// <summary>The tab of the accepted tasks. It leaves the description as it is.</summary>
    public void YiJieShouTask() => List(ZhuangTai.YiJieShou, "没有进行中的任务，和遇到的人多聊聊吧");

    /// <summary>The tab of the tasks not yet accepted.</summary>
    public void WeiJieShouTask()
    {
        BTN(null);
        List(ZhuangTai.WeiJieShou, "所有的任务都已经接下了");
    }

    /// <summary>The tab of the completed tasks.</summary>
    public void YiWanChengTask()
    {
        BTN(null);
        List(ZhuangTai.WanCheng, "完成的任务会记在这里");
    }

    /// <summary>Shows a task's story, scrolled to its latest line; no task clears it.</summary>
    private void BTN(TaskUI? task)
    {
        title.Text = task?.task.NAME ?? "任务详情";
        description.Text = task?.Describe() ?? "";
        noChoice.Active = task is null;
        page.Offset = page.Range;
        rows.ForEach(row => row.Mark(task));
    }

    private void List(ZhuangTai state, string whenEmpty)
    {
        foreach (var (tab, button) in tabs)
        {
            button.MarkChosen(tab == state);
        }

        rows.ForEach(row => row.ShowIf(state));
        noRows.Text = rows.Exists(row => row.Active) ? "" : whenEmpty;
        list.Offset = 0;
    }
}
