/*
 * Shows the presets in a single recycled column and passes the tool buttons on to the Presets
 * object, which holds the list. Each action changes that object first and then calls Refresh,
 * which hands its list to the well again.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The list of team presets.</summary>
public sealed class PresetsTab
{
    private readonly Presets presets;

    public PresetsTab(Node parent, GameUi ui, Presets presets)
    {
        this.presets = presets;
        // An entry is made without a preset and gets one from the second delegate, again and again
        // as it is reused.
        var grid = new RecyclingGrid<PlayerTeam, PresetEntry>(
            "TeamList", new(1, CentreLayout.EntryWidth, 420), () => new(), (entry, preset) => entry.Show(preset));
        Root = Screens.Layer(parent, "TeamListBackground").With(
            CentreLayout.Hint("长按战队的宠物可以选中删除"),
            Controls.Main(nameof(TeamAdd), "新建战队", TeamAdd).At(640, CentreLayout.ToolsTop, 300, Theme.Target),
            Controls.Icon("DeleteTeamBTN", "Ui/Trash", () => ui.queRen.Ask("是否删除选中战队？", DeleteTeam))
                .At(954, CentreLayout.ToolsTop, Theme.Target, Theme.Target),
            List = new(grid, CentreLayout.ListTop, CentreLayout.ListBottom, "点击“新建战队”，记下现在上阵的三只宠物"));
    }

    public Panel Root { get; }

    public ListWell<PlayerTeam, PresetEntry> List { get; }

    /// <summary>Unmarks every preset, and has them painted afresh when they are next seen.</summary>
    public void CloseTeam()
    {
        presets.CloseTeam();
        Refresh();
    }

    public void Refresh() => List.Show(presets.List);

    private void TeamAdd()
    {
        presets.TeamAdd();
        Refresh();
        // Comes after Refresh, so that the end sought is that of the lengthened list.
        List.ScrollToEnd();
    }

    private void DeleteTeam()
    {
        presets.DeleteTeam();
        Refresh();
    }
}
