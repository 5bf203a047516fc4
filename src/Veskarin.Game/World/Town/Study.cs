/*
 * Runs the adventure master's lessons from offer to payment. StudyView draws the list and calls
 * back into Offer, which checks the request and asks for confirmation; only then does Learn take
 * the cost and teach. What has been learnt lives in StudySkills, and ShowLessons filters by it.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The adventure master's lessons.</summary>
public sealed class Study
{
    private readonly GameUi ui;
    private readonly StudySkills studies;
    private readonly Inventory inventory;
    private readonly Rewards rewards;
    private readonly TaskLog tasks;
    private readonly StudyView view;

    public Study(GameUi ui, StudySkills studies, Inventory inventory, Rewards rewards, TaskLog tasks)
    {
        (this.ui, this.studies, this.inventory, this.rewards, this.tasks) = (ui, studies, inventory, rewards, tasks);
        // The panel's close button gets the same toggle that opens it.
        view = new StudyView(ui.Screens, inventory, rewards, Offer, ShopBTN);
    }

    /// <summary>Opens the study panel, or closes it if it is open.</summary>
    public void ShopBTN()
    {
        ui.Screens.ShopCanvas.IsOpen = !ui.Screens.ShopCanvas.IsOpen;
        ui.Tooltip.Hide();
        ShowLessons();
    }

    private void Offer(StudySkill skill)
    {
        if (skill.IsKnown(studies))
        {
            ui.Toasts.TIP(skill.Known);
        }
        else if (skill.Cost.Any(material => material.Stock(inventory) < material.Amount))
        {
            ui.Toasts.TIP("材料不足");
        }
        else
        {
            ui.queRen.Ask($"是否{skill.Verb}{skill.Name}？", () => Learn(skill));
        }
    }

    /// <summary>
    /// Does not check the stock itself; it relies on Offer having done so before asking.
    /// </summary>
    private void Learn(StudySkill skill)
    {
        foreach (var (code, amount) in skill.Cost)
        {
            rewards.Pay(code, -amount);
        }

        skill.Teach(studies);
        // Must follow Teach, since the filter drops a lesson only once it is known.
        ShowLessons();
    }

    private void ShowLessons() =>
        view.Show(StudySkill.All.Where(skill =>
            !skill.IsKnown(studies) && (skill.AfterTask is not { } task || tasks[task].IsComplete)));
}
