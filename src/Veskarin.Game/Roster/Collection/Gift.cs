using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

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

    /// <summary>Shows the pack as claimable or as claimed.</summary>
    private void SetHuoQu(bool a)
    {
        HuoQu = a;
        HQ.Color = HuoQu ? new(0, 1, 0) : Rgba.Grey(0.5f);
        state.Text = pack.upCD switch { Drop.GiftUpCD.Day => "今日", Drop.GiftUpCD.Week => "本周", _ => "随时" }
            + (HuoQu ? "可获取" : "已获取");
    }
}
