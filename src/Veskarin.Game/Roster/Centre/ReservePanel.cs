using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The reserve pets' cards, over the open tab and in place of the active team.</summary>
public sealed class ReservePanel
{
    private readonly GameUi ui;
    private readonly Reserve reserve;
    private readonly ListWell<PetZooUI, Card> list;

    public ReservePanel(Node parent, GameUi ui, Catalog catalog, Reserve reserve)
    {
        (this.ui, this.reserve) = (ui, reserve);
        var grid = new RecyclingGrid<PetZooUI, Card>(
            "PetList", new(1, Advance.Width, Advance.Height + 16),
            () => new(catalog, ui.Tooltip, LingYang, QuZhu), (card, pet) => card.Show(pet));
        PetZooCanvas = Screens.Layer(parent, "PetZoo").With(
            list = new(grid, CentreLayout.ToolsTop - 4, Canvas.Height - 18, "没有后备宠物\n存档里寄养的宠物会在这里等你领养"));
    }

    /// <summary>The reserve's panel.</summary>
    public Panel PetZooCanvas { get; }

    public void Show()
    {
        PetZooCanvas.IsOpen = true;
        list.Show(reserve.PetZooList);
    }

    /// <summary>Puts the cards away.</summary>
    public void CloasPetZoo() => PetZooCanvas.IsOpen = false;

    /// <summary>Adopts the pet.</summary>
    private void LingYang(PetZooUI pet)
    {
        reserve.LingYang(pet);
        Show();
    }

    /// <summary>Expels the pet.</summary>
    private void QuZhu(PetZooUI pet) => ui.queRen.Ask("是否使驱逐该宠物，驱逐后该宠物将会彻底消失。）", () =>
    {
        reserve.QuZhu(pet);
        Show();
    });

    private sealed class Card : Advance
    {
        private PetZooUI pet = null!;

        public Card(Catalog catalog, Tooltip tooltip, Action<PetZooUI> adopt, Action<PetZooUI> expel)
            : base("BackPet", catalog, tooltip)
        {
            // Room for the title above the name, at the same height as the race icon's middle when there is none.
            NameLabel.Style = Theme.Heading with { Size = 34, LineHeight = 1.15f };
            NameLabel.At(344, 16, 540, 84);
            this.With(
                Controls.Danger(nameof(QuZhu), "驱逐", () => expel(pet)).Pin(Align.BottomRight, -184, 26, 148, Theme.Target),
                Controls.Main(nameof(LingYang), "领养", () => adopt(pet)).Pin(Align.BottomRight, -24, 26, 148, Theme.Target));
        }

        public void Show(PetZooUI shown)
        {
            pet = shown;
            UpDataDL(pet);
        }

        /// <summary>A reserve pet's title stands on a line of its own above its name.</summary>
        protected override string Title(PetUI petUI) => petUI.PreFix == "" ? petUI.Pet.name : $"{petUI.PreFix}\n{petUI.Pet.name}";
    }
}
