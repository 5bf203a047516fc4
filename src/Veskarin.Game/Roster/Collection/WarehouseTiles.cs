using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The tile of a counter. It follows the count while it is in view, and fades at none.</summary>
internal class CountTile : Button
{
    public const float Height = 286;

    private readonly Image picture;
    private readonly Label name;
    private readonly Label count;
    private readonly ShuoMing explanation;
    private Counter? counter;
    private int? shown;

    public CountTile(Tooltip tooltip) : base("Tile", skin: Theme.Frame)
    {
        this.Sized(PetTile.Width, Height).With(
            Controls.Wash(),
            picture = new Image("Image").Pin(Align.Top, 0, -14, 138, 138),
            Badge = new Image("Badge").At(10, 10, 56, 56),
            name = new Label("Name", Theme.Caption with { LineHeight = 1.1f }).Pin(Align.Top, 0, -154, PetTile.Width, 74),
            new Image("Count", Theme.Pill) { (count = new Label("Value", Theme.OnDark).Stretch()) }
                .Pin(Align.Bottom, 0, 12, 200, 44));
        explanation = tooltip.Explain(this);
        Attach(new EveryFrame(_ => ShowCount()));
    }

    public Image Badge { get; }

    public void Show(Counter source, string sprite, string caption, string tooltip = "")
    {
        (counter, picture.Sprite, name.Text, explanation.str) = (source, sprite, caption, tooltip);
        ShowCount();
    }

    private void ShowCount()
    {
        if (counter?.value != shown)
        {
            shown = counter?.value;
            count.Text = $"{shown}";
            picture.Opacity = count.Opacity = shown > 0 ? 1 : 0.5f;
        }
    }
}

/// <summary>The tile of a gene's stock, with its effect when held and the pity chance of an exclusive gene.</summary>
internal sealed class GeneTile : CountTile
{
    private readonly GameUi ui;
    private readonly Item fragments;
    private DNAItem stock = null!;

    public GeneTile(GameUi ui, Item fragments) : base(ui.Tooltip) => (this.ui, this.fragments, OnTap) = (ui, fragments, BTN);

    public void SG(DNAItem gene)
    {
        var pity = gene.DiBaoSet();
        Show(stock = gene, Icons.Gene(gene.dna.ID), gene.dna.DNAName + (pity == "" ? "" : "\n" + pity), GeneTexts.OnTile(gene.dna));
    }

    /// <summary>Offers to turn one gene into gene fragments.</summary>
    private void BTN()
    {
        var gene = stock;
        if (gene.value <= 0)
        {
            ui.Toasts.TIP("基因不足");
            return;
        }

        ui.queRen.Ask($"是否分解基因：【{gene.dna.DNAName}】？", () =>
        {
            fragments.ChangeItem(gene.dna.Worth);
            gene.Change(-1);
            ui.Dialogue.Say($"获得了【{fragments.ItemName}】x{gene.dna.Worth}");
        });
    }
}

/// <summary>
/// The tile of a reward pack: whose it is, whether it can be claimed, and its odds when held. It follows the pack, which the
/// calendar may renew while it is in view.
/// </summary>
internal sealed class Gift : Image
{
    private readonly Label name;
    private readonly Label state;
    private readonly ShuoMing odds;

    /// <summary>Green while the pack can be claimed, grey when not.</summary>
    private readonly Image HQ;

    private Drop pack = null!;

    /// <summary>It shows the pack as claimable.</summary>
    private bool HuoQu;

    public Gift(Tooltip tooltip) : base(nameof(Gift), Theme.Tile)
    {
        this.Sized(494, 148).With(
            new Image("JieShao", "Ui/Gift").Pin(Align.Left, 18, 0, 104, 104),
            name = new Label("Name", Theme.Body).At(140, 18, 340, 56),
            HQ = new Image(nameof(HQ), new Skin(Rgba.Grey(0.78f), 16) { Outline = Theme.Brown, OutlineWidth = 4 })
                .At(142, 88, 32, 32),
            state = new Label("State", Theme.Note).At(186, 80, 300, 48));
        odds = tooltip.Explain(this);
        Attach(new EveryFrame(_ =>
        {
            if (HuoQu != pack.HuoQu)
            {
                SetHuoQu(pack.HuoQu);
            }
        }));
    }

    public void Show(Drop shown, string oddsText)
    {
        (pack, name.Text, odds.str) = (shown, shown.DropName, oddsText);
        SetHuoQu(pack.HuoQu);
    }

    private void SetHuoQu(bool a)
    {
        HuoQu = a;
        HQ.Color = HuoQu ? new(0, 1, 0) : Rgba.Grey(0.5f);
        state.Text = pack.upCD switch { Drop.GiftUpCD.Day => "今日", Drop.GiftUpCD.Week => "本周", _ => "随时" }
            + (HuoQu ? "可获取" : "已获取");
    }
}
