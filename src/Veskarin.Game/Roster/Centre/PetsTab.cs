using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>How the collection is sorted. Favourites come first either way.</summary>
public enum Order { Race, Level }

/// <summary>
/// The grid of owned pets, with its search, its sort and the deletion of many pets at once. It is built for thousands
/// of pets: only the rows in view have tiles, and opening or searching is one pass over plain data.
/// </summary>
public sealed class PetsTab
{
    private const float LongPressSeconds = 1;
    private const int PetsPerSortFrame = 100;
    private const float HintHeight = 48;

    /// <summary>In the multi-delete mode its buttons take a row of their own under the search and the sort.</summary>
    private const float DeleteRowHeight = Theme.Target + 16;

    /// <summary>More than any species id or level, so that favourites sort before all others.</summary>
    private const int FavouriteLead = 1000;

    private readonly GameUi ui;
    private readonly OwnedPets owned;
    private readonly PlayerEnterTeam team;

    /// <summary>The choice of the sort key.</summary>
    private readonly Dropdown PetOrderDrop;

    private readonly Label hint;
    private readonly Node deleteTools;
    private readonly Label deleteCount;

    /// <summary>How long the pointer has been held still on the pet centre while the tab is open.</summary>
    private readonly Func<bool> isCovered;
    private float deletetime;

    /// <param name="isCovered">Whether the reserve lies over the tab, which then counts no press.</param>
    public PetsTab(Node parent, GameUi ui, OwnedPets owned, PlayerEnterTeam team, Func<bool> isCovered)
    {
        (this.ui, this.owned, this.team, this.isCovered) = (ui, owned, team, isCovered);
        Root = Screens.Layer(parent, "PetListBackground").With(
            new Node("Tools")
            {
                (SouSuoPeT = Controls.Search("SouSuoPeT", "搜索名字或技能").At(Theme.Margin, CentreLayout.ToolsTop, 660, Theme.Target)),
                (PetOrderDrop = Controls.Dropdown("PetOrderDrop", "按种类排序", "按等级排序")
                    .At(702, CentreLayout.ToolsTop, 348, Theme.Target)),
            }.Stretch(),
            deleteTools = new Node("DeleteTools")
            {
                (deleteCount = new Label("Count", Theme.Heading).At(80, CentreLayout.ListTop, 330, Theme.Target)),
                Controls.Plain(nameof(PetColorClear), "取消", PetColorClear).At(416, CentreLayout.ListTop, 180, Theme.Target),
                Controls.Danger(nameof(DeleteTeamBTN), "删除", DeleteTeamBTN).At(608, CentreLayout.ListTop, 180, Theme.Target),
                Controls.Danger(nameof(AllDeleteBTN), "直接删除", AllDeleteBTN).At(800, CentreLayout.ListTop, 250, Theme.Target),
            }.Stretch(),
            hint = new Label("Hint", Theme.Note.Centred()),
            List = new(PetTile.Grid("PetList", owned.Context, BTN, Dress),
                CentreLayout.ListTop + HintHeight - 6, CentreLayout.ListBottom));

        SouSuoPeT.Changed += SouSuoPet;
        PetOrderDrop.Changed += ChangeOeder;
        owned.ListChanged += SetPetTransform;
        ShowMode();
    }

    /// <summary>Raised by a tap on a tile outside the multi-delete mode.</summary>
    public event Action<PetUI>? Chosen;

    /// <summary>Raised when a bulk deletion begins.</summary>
    public event Action? Deleting;

    public Panel Root { get; }

    public ListWell<PetUI, PetTile> List { get; }

    /// <summary>The search field.</summary>
    public InputField SouSuoPeT { get; }

    public Order PetOrder => (Order)PetOrderDrop.Value;

    /// <summary>The multi-delete mode: a tap selects a pet for deletion.</summary>
    public bool deleteall { get; private set; }

    public IEnumerable<PetUI> DeletePets => owned.PetCenterList.Where(pet => pet.delete);

    /// <summary>The tab is open.</summary>
    public bool petopen => Root.IsOpen;

    /// <summary>Whether the characters searched for occur in the pet's name, or in one skill's, in their order.</summary>
    public static bool Matches(PetUI pet, string search) =>
        NameSearch.Matches(pet.petnamestr(), search)
        || Array.Exists(pet.Pet.Skills, skill => NameSearch.Matches(skill.SkillName, search));

    /// <summary>
    /// The main loop's step: a press held still anywhere on the open tab for a second enters the multi-delete mode with
    /// nothing selected. A press that moves starts the count again once it rests.
    /// </summary>
    public void Update(float seconds)
    {
        var (input, before) = (ui.Scene.Input, deletetime);
        deletetime = petopen && !isCovered() && input.IsStill && IsOnTab(input.HitTest(input.Position)) ? deletetime + seconds : 0;
        if (before <= LongPressSeconds && deletetime > LongPressSeconds)
        {
            SetDeleteMode(true);
        }
    }

    /// <summary>Lays out the pets that match the search. A closed tab is laid out when it opens.</summary>
    public void SetPetTransform()
    {
        if (!petopen)
        {
            return;
        }

        var (search, pets) = (SouSuoPeT.Text, owned.PetCenterList);
        List.Show([.. search == "" ? pets : pets.Where(pet => Matches(pet, search))]);
        List.WhenEmpty = pets.Count == 0 ? "还没有宠物，去找村长聊聊吧" : "没有找到这样的宠物";
        ShowMode();
    }

    /// <summary>Leaves the multi-delete mode.</summary>
    public void PetColorClear() => SetDeleteMode(false);

    /// <summary>Whether a node is part of the pet centre, which shows the tab; the screens over it are not.</summary>
    private bool IsOnTab(Node? node) => node?.IsWithin(ui.Screens.TrainCanvas) == true;

    private static void Dress(PetTile tile, PetUI pet)
    {
        tile.Selected = pet.delete;
        tile.Color *= pet.delete ? Theme.Dimmed : Rgba.White;
    }

    /// <summary>The search text was edited.</summary>
    private void SouSuoPet()
    {
        SetPetTransform();
        List.Scroll.Offset = 0;
    }

    /// <summary>A sort key was picked.</summary>
    private void ChangeOeder()
    {
        PetColorClear();
        ui.Scene.Sequences.Start(ChangePetOrder());
    }

    /// <summary>The loading bar takes a frame for every hundred pets; the sort itself is one stable pass at its end.</summary>
    private IEnumerable<Wait> ChangePetOrder()
    {
        ui.Loading.Show();
        for (int done = 0, count = owned.PetCenterList.Count; done < count; done += PetsPerSortFrame)
        {
            yield return Wait.Frame;
            ui.Loading.PanelSlider.Value += (float)PetsPerSortFrame / count;
        }

        yield return Wait.Frame;
        owned.Sort(pet => (PetOrder == Order.Race ? pet.Pet.id : -pet.Level) - (pet.like ? FavouriteLead : 0));
        List.Scroll.Offset = 0;
        ui.Loading.PanelSlider.Value = 1;
        ui.Loading.Hide();
    }

    /// <summary>A tap on a tile.</summary>
    private void BTN(PetUI pet)
    {
        if (!deleteall)
        {
            Chosen?.Invoke(pet);
            return;
        }

        pet.delete = !pet.delete;
        deleteall = DeletePets.Any();
        ShowMode();
    }

    /// <summary>Asks before it deletes the selected pets.</summary>
    private void DeleteTeamBTN() => ui.queRen.Ask("是否删除选中宠物？", DeletePetsAll);

    private void DeletePetsAll() => ui.Scene.Sequences.Start(AllDelete());

    /// <summary>Deletes the selected pets without asking.</summary>
    private void AllDeleteBTN() => DeletePetsAll();

    private IEnumerable<Wait> AllDelete()
    {
        Deleting?.Invoke();
        if (DeletePets.Any(pet => pet.suoding))
        {
            ui.Toasts.TIP("上锁宠物不可删除");
        }

        owned.Remove(DeletePets.Where(pet => !pet.suoding));
        yield return Wait.Frame;

        PetColorClear();
        team.UpData();
    }

    private void SetDeleteMode(bool on)
    {
        deleteall = on;
        foreach (var pet in DeletePets)
        {
            pet.DeleteClear();
        }

        ShowMode();
    }

    private void ShowMode()
    {
        deleteTools.Active = deleteall;
        var hintTop = CentreLayout.ListTop - 10 + (deleteall ? DeleteRowHeight : 0);
        hint.Pin(Align.Top, 0, -hintTop, 1000, HintHeight);
        List.StartAt(hintTop + HintHeight + 4);
        List.Color = deleteall ? Rgba.Black : Rgba.White;
        deleteCount.Text = $"已选中 {DeletePets.Count()} 只";
        hint.Text = deleteall ? "点选要删除的宠物，上锁的宠物不会被删除" : $"共 {owned.PetCenterList.Count} 只　点选宠物可以上阵、升级，长按可以多选删除";
        List.Grid.Rebind();
    }
}
