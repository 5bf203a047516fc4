using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>One task in the panel's list: its name and how far it has come.</summary>
internal sealed class TaskRow : Button
{
    private static readonly Rgba CompletedTint = new(0.8f, 1, 0);
    private static readonly Skin Chosen = Theme.Tile with { Fill = Theme.Gold };

    private readonly TaskUI task;
    private readonly Slider progress;
    private readonly Label stage;

    public TaskRow(TaskUI task, Action onTap) : base($"Task{task.task.ID}", onTap, Theme.Frame)
    {
        this.task = task;
        var isMain = task.task.ID == TaskIds.Main;
        this.Sized(960, 108).With(
            Controls.Wash(),
            new Image("Kind", new Skin(isMain ? Theme.Gold : Theme.Sand, 16))
            {
                new Label("Text", Theme.Caption, isMain ? "主线" : "支线").Stretch(),
            }.Pin(Align.Left, 26, 0, 100, 56),
            new Label("Name", Theme.Body with { Size = 40 }, task.task.NAME).Pin(Align.Left, 150, 0, 480, 70),
            progress = Controls.Bar("Progress", Theme.Green, out stage).Pin(Align.Right, -28, 0, 270, 48));
    }

    public void Mark(TaskUI? chosen) => Skin = chosen == task ? Chosen : Theme.Frame;

    public void ShowIf(TaskUI.ZhuangTai state)
    {
        Active = task.zhuangTai == state;
        Color = task.IsComplete ? CompletedTint : Rgba.White;
        // The main quest counts the masters beaten, one counted stage each, out of the ten that the chief speaks of;
        // a side quest counts its steps.
        var (done, of) = task.task.ID == TaskIds.Main
            ? task.CountedStages
            : (Math.Min(task.JieDuan, task.LastStage), task.LastStage);
        (progress.Max, progress.Value) = (of, done);
        stage.Text = $"{done}/{of}";
    }
}
