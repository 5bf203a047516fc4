using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The pet base: the hang-up slots, the gene lab and the evolution lab, one at a time over one list of pets.</summary>
public sealed class PetBase
{
    private readonly DialogueBox dialogue;
    private readonly OwnedPets owned;
    private readonly StudySkills studies;
    private readonly HangUpIncome income;
    private readonly Label title = Controls.ScreenTitle();
    private readonly SlotsView slots;

    public PetBase(GameUi ui, OwnedPets owned, Inventory inventory, StudySkills studies, WorldClock clock, HangUpIncome income)
    {
        (dialogue, this.owned, this.studies, this.income) = (ui.Dialogue, owned, studies, income);
        List = new BasePetList(owned.Context, BTN);
        slots = new SlotsView(this, income);
        GeneLab = new GeneLab(ui, List, owned.Context.Catalog, inventory, () => ChangeHangUp(false));
        EvolutionLab = new EvolutionLab(ui, List, owned, inventory, clock, () => ChangeEvolition(false));
        HangUpCanvas = ui.Screens.HangUpCanvas.Screen(title, nameof(HangUpBTN), HangUpBTN)
            .With(List.Root, BaseCanvas, AdvanceCanvas, EvolutionCanvas);
        income.Paid += GeneLab.RefreshPrice;
    }

    public BasePetList List { get; }

    public GeneLab GeneLab { get; }

    public EvolutionLab EvolutionLab { get; }

    /// <summary>The slots are waiting for the selected pet.</summary>
    public bool changehanguppet { get; private set; }

    private Panel HangUpCanvas { get; }

    private Panel BaseCanvas => slots.Root;

    private Panel AdvanceCanvas => GeneLab.Root;

    private Panel EvolutionCanvas => EvolutionLab.Root;

    /// <summary>Opens the pet base on its slots, or closes it.</summary>
    public void HangUpBTN()
    {
        HangUpCanvas.IsOpen = !HangUpCanvas.IsOpen;
        List.Fill(HangUpCanvas.IsOpen ? owned.PetCenterList : []);
        Show(BaseCanvas);
    }

    /// <summary>Closes the pet base if it is open.</summary>
    public void Close()
    {
        if (HangUpCanvas.IsOpen)
        {
            HangUpBTN();
        }
    }

    /// <summary>A tap on a slot.</summary>
    public void ChangeHangUpPet(int i)
    {
        if (changehanguppet && List.enterpethangup is { } pet)
        {
            var ownSlot = pet.EnterHang == i;
            income.Place(pet, i);
            ChangeHangUpBool(ownSlot);
        }
    }

    /// <summary>Enters the gene lab, or leaves it.</summary>
    public void ChangeHangUp(bool a) =>
        Visit(a, AdvanceCanvas, studies.JiYinGongCheng, "当前基因区未建造，请先完成炼金大师的基因研究任务，再去找冒险大师建造基因区。");

    /// <summary>Enters the evolution lab, or leaves it.</summary>
    public void ChangeEvolition(bool a) =>
        Visit(a, EvolutionCanvas, studies.JingHuaRongHe, "当前进化区未建造，请先完成源的魔力进化任务，再去找冒险大师建造进化区。");

    private void Visit(bool enter, Panel lab, bool isBuilt, string howToBuild)
    {
        if (enter && !isBuilt)
        {
            List.ClearSearch();
            dialogue.Say(howToBuild);
            return;
        }

        Show(enter ? lab : BaseCanvas);
    }

    private void Show(Panel view)
    {
        BaseCanvas.IsOpen = view == BaseCanvas;
        AdvanceCanvas.IsOpen = view == AdvanceCanvas;
        EvolutionCanvas.IsOpen = view == EvolutionCanvas;
        title.Text = view == AdvanceCanvas ? "基因区" : view == EvolutionCanvas ? "进化区" : "宠物基地";
        List.Reset(forEvolution: view == EvolutionCanvas);
        GeneLab.AdvanceChangePet();
        EvolutionLab.Reset();
        ChangeHangUpBool(false);
    }

    /// <summary>A tap on a pet of the list.</summary>
    private void BTN(PetUI pet)
    {
        List.enterpethangup = pet;
        if (AdvanceCanvas.IsOpen)
        {
            GeneLab.Advance(pet);
        }
        else if (EvolutionCanvas.IsOpen)
        {
            EvolutionLab.Evolution(pet);
        }
        else
        {
            ChangeHangUpBool(true);
        }
    }

    /// <summary>Turns choosing mode on or off.</summary>
    private void ChangeHangUpBool(bool b)
    {
        changehanguppet = b;
        if (!b)
        {
            List.enterpethangup = null;
        }

        slots.Show(List.enterpethangup);
    }
}
