/*
 * Joins the pets, presets and clubs tabs, the reserve, the team bar and the summary card into one
 * screen. Open switches tabs and resets the panels over them, ShowReserve swaps the reserve with
 * the active team, and DropSelections clears the chosen pet. The chosen pet lives in the shared
 * PetChoice: taps write it, and Repaint answers its changes, and those of the owned pets, by
 * redrawing what is open. Most handlers act only while TrainCanvas is open, so it must be shown
 * before and hidden after such work.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The pet centre: its tabs, the reserve and the summary card of the chosen pet.</summary>
public sealed class PetCentre
{
    /// <summary>
    /// Puts the card's lower edge on the list's: its top lies one card height above ListBottom.
    /// </summary>
    private const float CardTop = CentreLayout.ListBottom - Advance.Height;

    private readonly GameUi ui;
    private readonly Whereabouts place;
    private readonly OwnedPets owned;
    private readonly PetChoice choice;
    private readonly PlayerEnterTeam team;
    private readonly PetDetailsScreen details;
    private readonly Button reserveButton;
    private readonly List<(Button Button, Panel Panel)> tabs;

    public PetCentre(
        GameUi ui, Whereabouts place, OwnedPets owned, PetChoice choice, PlayerEnterTeam team,
        Presets presets, Clubs clubs, Reserve reserve, PetDetailsScreen details)
    {
        (this.ui, this.place, this.owned, this.choice, this.team, this.details) = (ui, place, owned, choice, team, details);

        var root = ui.Screens.TrainCanvas.Screen("宠物中心", nameof(TrainBackBTN), TrainBackBTN);
        PresetsTab = new PresetsTab(root, ui, presets);
        // ReservePanel is created two lines later, so the lambda reads it at each call; the
        // pattern gives false while it is still null.
        PetsTab = new PetsTab(root, ui, owned, team, isCovered: () => ReservePanel is { PetZooCanvas.IsOpen: true });
        ClubsTab = new ClubsTab(root, ui, place, clubs, leaveCentre: TrainBackBTN);
        ReservePanel = new ReservePanel(root, ui, owned.Context.Catalog, reserve);
        // Pairs each button with its panel, so that Open and ShowReserve can switch panels and
        // mark buttons in one pass.
        tabs =
        [
            (Tab(nameof(PetBTN), "宠物", PetBTN), PetsTab.Root),
            (Tab(nameof(TeamBTN), "战队", TeamBTN), PresetsTab.Root),
            (Tab(nameof(ClubBTN), "团队", ClubBTN), ClubsTab.Root),
        ];
        enteranvance = new Advance("Advance", owned.Context.Catalog, ui.Tooltip)
        {
            Controls.Close(nameof(EnterPetBack), EnterPetBack).Pin(Align.TopRight, -24, -24, Theme.Target, Theme.Target),
            Controls.Main(nameof(XiangQing), "详情", XiangQing).Pin(Align.BottomRight, -24, 26, 240, 104),
        }.Pin(Align.Top, 0, -CardTop, Advance.Width, Advance.Height);
        // reserveButton is assigned inside this expression, so ShowReserve, which marks it, must
        // not run earlier.
        root.With(
            new Row("Tabs", gap: 12).With([.. tabs.Select(tab => tab.Button), reserveButton = Tab(nameof(GoZoo), "后备", GoZoo)])
                .Pin(Align.Top, 0, -CentreLayout.TabsTop, 0, Theme.Target),
            enteranvance);
        // The bar is not kept in a field: it gets the screens and its two callbacks here and needs
        // no further call from this class.
        _ = new TeamBar(ui.Screens, team, choice, owned.Context, onSlot: OpenDetails, onPortrait: OpenCard);

        PetsTab.Chosen += Choose;
        PetsTab.Deleting += EnterPetBack;
        details.View.Delete.OnTap = PetDeleteBTN;
        choice.Changed += Repaint;
        owned.ListChanged += Repaint;
        owned.Context.PetChanged += _ => Repaint();
        ShowCard(false);
    }

    public PetsTab PetsTab { get; }

    public PresetsTab PresetsTab { get; }

    public ClubsTab ClubsTab { get; }

    public ReservePanel ReservePanel { get; }

    /// <summary>The summary card. While it is up it follows the chosen pet, and it goes when that does.</summary>
    public Advance enteranvance { get; }

    private bool IsOpen => ui.Screens.TrainCanvas.IsOpen;

    /// <summary>The pet-centre button.</summary>
    public void TrainBTN() => OpenPet();

    /// <summary>Opens on the pets tab; inside a dungeon, on the war club's rows alone.</summary>
    public void OpenPet()
    {
        // The canvas is shown before Open and OpenWarClub, as IsOpen reads it. In a dungeon Open
        // gets null, which closes all three tabs, and the war club's details then show without
        // one.
        team.UpData();
        details.Sac(ItemIds.BlessingStone);
        PetsTab.SouSuoPeT.Text = "";
        ui.Screens.TrainCanvas.XianShi();
        ui.Screens.FootCanvas.YinCang();
        Open(place.fuben ? null : PetsTab.Root);
        if (place.fuben)
        {
            ClubsTab.OpenWarClub();
        }
    }

    /// <summary>Closes the pet centre.</summary>
    public void TrainBackBTN()
    {
        // The selection is dropped while the canvas is still open. Repaint does nothing once it is
        // closed, so a choice change raised later would leave the card up for the next visit.
        Open(null);
        DropSelections();
        ui.Screens.TrainCanvas.YinCang();
        // Over the field the team canvas stays and the foot canvas remains hidden, as OpenPet left
        // it; elsewhere both are put back.
        if (!ui.Screens.FieldCanvas.IsOpen)
        {
            ui.Screens.PlayerTeamCanvas.YinCang();
            ui.Screens.FootCanvas.XianShi();
        }
    }

    /// <summary>Drops the chosen pet, with its card and its details.</summary>
    public void EnterPetBack()
    {
        details.PetDetailsBack();
        choice.ChangeBack();
    }

    private static TextButton Tab(string name, string text, Action onTap) =>
        Controls.Tab(name, text, onTap).Sized(246, Theme.Target);

    private void PetBTN()
    {
        if (!IsBarredByDungeon("副本内不能查看宠物中心"))
        {
            Open(PetsTab.Root);
        }
    }

    /// <summary>The presets tab.</summary>
    private void TeamBTN()
    {
        if (!IsBarredByDungeon("副本内不能查看战队界面"))
        {
            DropSelections();
            Open(PresetsTab.Root);
        }
    }

    private void ClubBTN()
    {
        if (!IsBarredByDungeon("副本内不能查看团队界面"))
        {
            DropSelections();
            Open(ClubsTab.Root);
        }
    }

    /// <summary>Opens the reserve, in place of the active team, or closes it.</summary>
    private void GoZoo()
    {
        // Clearing the selection first takes down the card, which would otherwise stand over the
        // reserve. The negation makes the button a toggle: open becomes closed and closed becomes
        // open.
        DropSelections();
        PresetsTab.CloseTeam();
        ClubsTab.CloseClub();
        ShowReserve(!ReservePanel.PetZooCanvas.IsOpen);

        // A pet adopted meanwhile joined the list before it had its title and skills, which the search goes by.
        PetsTab.SetPetTransform();
    }

    /// <summary>
    /// Refuses and reports in one call: in a dungeon it shows the given text and returns true, and
    /// the tab buttons then do nothing.
    /// </summary>
    private bool IsBarredByDungeon(string refusal)
    {
        if (place.fuben)
        {
            ui.Toasts.TIP(refusal);
        }

        return place.fuben;
    }

    private void Open(Panel? tab)
    {
        // Null matches no panel and so closes them all. The panels must be switched first, since
        // ShowReserve marks the buttons by them and CloseClub decides by Root.IsOpen whether the
        // details show.
        tabs.ForEach(each => each.Panel.IsOpen = each.Panel == tab);
        ShowReserve(false);
        PresetsTab.CloseTeam();
        PetsTab.SetPetTransform();
        ClubsTab.CloseClub();
    }

    private void ShowReserve(bool shown)
    {
        if (shown)
        {
            ReservePanel.Show();
        }
        else
        {
            ReservePanel.CloasPetZoo();
        }

        // Reserve and active team exclude each other, so closing the reserve opens the team
        // canvas, even when the centre itself is closing; TrainBackBTN hides it afterwards if need
        // be.
        ui.Screens.PlayerTeamCanvas.IsOpen = !shown;
        reserveButton.MarkChosen(shown);
        // While the reserve is up no tab is marked, though the panel beneath it stays open and
        // gets its mark back afterwards.
        tabs.ForEach(tab => tab.Button.MarkChosen(tab.Panel.IsOpen && !shown));
    }

    private void DropSelections()
    {
        PetsTab.PetColorClear();
        EnterPetBack();
    }

    /// <summary>A tap on a tile: shows the pet's card and offers it to the active team.</summary>
    private void Choose(PetUI pet)
    {
        // OpenCard sets the chosen pet, which has to be in place before Change offers it to the
        // team.
        OpenCard(pet);
        choice.Change();
    }

    private void OpenCard(PetUI pet)
    {
        // The team bar can be tapped with the centre closed; the tap then leaves card and choice
        // alone.
        if (IsOpen)
        {
            ShowCard(true);
            choice.EnterPetUI = pet;
        }
    }

    /// <summary>The card's details button.</summary>
    private void XiangQing() => details.PetDetails();

    private void OpenDetails(PetUI pet)
    {
        if (IsOpen)
        {
            choice.EnterPetUI = pet;
            details.PetDetails();
        }
    }

    /// <summary>Keeps the open centre in step with the pets, which the details screen over it may change or remove.</summary>
    private void Repaint()
    {
        if (!IsOpen)
        {
            return;
        }

        PetsTab.List.Grid.Rebind();
        PresetsTab.Refresh();
        ClubsTab.Refresh();
        // Without a chosen pet the card goes, and ShowCard gives the list its full height again.
        if (choice.EnterPetUI is { } pet)
        {
            enteranvance.UpDataDL(pet);
        }
        else
        {
            ShowCard(false);
        }
    }

    private void ShowCard(bool shown)
    {
        enteranvance.XianYin(shown);
        // With the card up the list ends 12 above it, so its last entries can still be scrolled
        // into view.
        PetsTab.List.EndAt(shown ? CardTop - 12 : CentreLayout.ListBottom);
    }

    private void PetDeleteBTN()
    {
        // Matches only a chosen pet whose suoding is false. The question keeps this pet, so a yes
        // deletes the one it was asked about, even if the choice has changed since.
        if (choice.EnterPetUI is not { suoding: false } pet)
        {
            ui.Toasts.TIP("请先将宠物解锁");
            return;
        }

        ui.queRen.Ask("是否删除宠物？", () => PetDelete(pet));
    }

    private void PetDelete(PetUI pet)
    {
        // The pet leaves the list first; DropSelections then clears the choice, so card and
        // details do not go on showing a removed pet.
        owned.Remove(pet);
        DropSelections();
    }
}
