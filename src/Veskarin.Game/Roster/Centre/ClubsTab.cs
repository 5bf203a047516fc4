/*
 * Keeps the club list and the details of one club in step with Clubs. EnterClub decides which of
 * the two views shows: a handler changes the clubs or EnterClub, then calls Refresh, which
 * repaints both from that state. In a dungeon the list stays away, and the details opened by
 * OpenWarClub stand alone.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The list of clubs, and the details of one of them over it.</summary>
public sealed class ClubsTab
{
    private const float DetailsHeight = CentreLayout.ListBottom - CentreLayout.ToolsTop;

    private readonly GameUi ui;
    private readonly Whereabouts place;
    private readonly Clubs clubs;
    private readonly Action leaveCentre;
    private readonly Node overview;
    private readonly InputField name;
    private readonly TextButton lockButton;
    private readonly ClubDetailsTeam[] rows;

    /// <param name="leaveCentre">Inside a dungeon there is no list to go back to.</param>
    public ClubsTab(Node parent, GameUi ui, Whereabouts place, Clubs clubs, Action leaveCentre)
    {
        (this.ui, this.place, this.clubs, this.leaveCentre) = (ui, place, clubs, leaveCentre);
        var grid = new RecyclingGrid<Club, ClubEntry>(
            "ClubList", new(1, CentreLayout.EntryWidth, ClubEntry.Height + 16),
            () => new(BTN, StarWar, Delete), (entry, club) => entry.Show(club));
        rows = [.. Enumerable.Range(0, Club.Rows).Select(index => new ClubDetailsTeam(index, SaveTeam))];

        Root = Screens.Layer(parent, "ClubListBackground").With(overview = new Node("Overview").Stretch().With(
            CentreLayout.Hint("进入副本时由出战中的团队应战"),
            Controls.Main(nameof(ClubAdd), "新建团队", ClubAdd).At(750, CentreLayout.ToolsTop, 300, Theme.Target),
            List = new(grid, CentreLayout.ListTop, CentreLayout.ListBottom, "点击“新建团队”，组建最多五支战队的团队")));
        // Hangs on the parent and not on Root, because in a dungeon it has to show while Root is
        // closed.
        parent.Add(ClubDetails = new Panel("ClubDetails", Theme.Card)
        {
            Controls.Icon(nameof(ClubDetailsBack), "Ui/Left", ClubDetailsBack).At(24, 22, Theme.Target, Theme.Target),
            (name = Controls.Input("ClubName", "团队名称").At(136, 22, 684, Theme.Target)),
            (lockButton = Controls.Plain("Lock", "锁定", ClubLock).At(836, 22, 184, Theme.Target)),
            new Column("ClubList", gap: 10).With([.. rows]).Pin(Align.Top, 0, -136, 996, 0),
        }.Pin(Align.Top, 0, -CentreLayout.ToolsTop, 1044, DetailsHeight));
        ClubDetails.YinCang();
        name.MaxLength = CentreLayout.LongestName;
        name.Changed += SetClubName;
    }

    public Panel Root { get; }

    public ListWell<Club, ClubEntry> List { get; }

    public Panel ClubDetails { get; }

    /// <summary>Paints the clubs afresh. The open club's details show with the tab, and inside a dungeon without it.</summary>
    public void Refresh()
    {
        List.Show(clubs.ClubList);
        // Needs a chosen club and either the open tab or a dungeon. Moving to another tab thus
        // closes the panel but leaves EnterClub set, and the list is active exactly while the
        // panel is closed.
        ClubDetails.IsOpen = clubs.EnterClub is not null && (Root.IsOpen || place.fuben);
        overview.Active = !ClubDetails.IsOpen;
        if (clubs.EnterClub is not { } club)
        {
            return;
        }

        name.Text = club.ClubName;
        lockButton.Label.Text = club.Lock ? "解锁" : "锁定";
        foreach (var (widget, row) in rows.Zip(club.ClubTeams))
        {
            widget.Set(row);
        }
    }

    /// <summary>Hides the open club's details while its tab is closed; the club stays chosen for the tab's next visit.</summary>
    public void CloseClub() => Refresh();

    /// <summary>
    /// With no war club this passes null, which clears the choice and closes the details.
    /// </summary>
    public void OpenWarClub() => BTN(clubs.StarWarClub);

    /// <summary>Opens a club's details.</summary>
    private void BTN(Club? club)
    {
        clubs.EnterClub = club;
        Refresh();
    }

    private void ClubDetailsBack()
    {
        if (place.fuben)
        {
            leaveCentre();
            return;
        }

        // Null clears EnterClub, and the Refresh that follows brings the list back.
        BTN(null);
    }

    private void ClubAdd()
    {
        clubs.ClubAdd();
        Refresh();
        // Comes after Refresh, which hands the list the new club; earlier, the end would still be
        // the former last entry.
        List.ScrollToEnd();
    }

    /// <summary>
    /// An edit goes straight to the open club, with no step to confirm it; with none open it is
    /// dropped.
    /// </summary>
    private void SetClubName() => clubs.EnterClub?.SetName(name.Text);

    private void ClubLock()
    {
        // With no open club the whole assignment is skipped, right side included, so Lock is not
        // read through null.
        clubs.EnterClub?.Lock = !clubs.EnterClub.Lock;
        Refresh();
    }

    /// <summary>Makes a club the war club.</summary>
    private void StarWar(Club club)
    {
        club.StarWar();
        Refresh();
    }

    private void Delete(Club club)
    {
        // When both hold, the lock is named first: a locked war club asks to be unlocked, and only
        // after that is the war given as the reason.
        if (club.Lock || club.war)
        {
            ui.Toasts.TIP(club.Lock ? "请先将团队解锁再进行该操作" : "出战中的团队不能进行该操作");
            return;
        }

        // The club is removed in the callback, so nothing changes until the question is answered.
        ui.queRen.Ask("是否删除该队伍？", () =>
        {
            clubs.Remove(club);
            Refresh();
        });
    }

    private void SaveTeam(ClubTeam row)
    {
        // In a dungeon the row stays as it was and a toast says why. Elsewhere the Refresh below
        // is needed, since the tiles show what Set last gave them.
        if (place.fuben)
        {
            ui.Toasts.TIP("副本中不可保存战队");
            return;
        }

        row.SaveTeam();
        Refresh();
    }
}
