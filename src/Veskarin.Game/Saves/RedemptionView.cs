using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>The box in which a gift code is typed. It lies above the middle, clear of the toast and the dialogue box.</summary>
internal sealed class RedemptionView
{
    public RedemptionView(Node parent, Action onRedeem, Action onClose)
    {
        parent.Add(DuiHuanKuang = new Node("DuiHuanKuang")
        {
            Controls.Scrim(),
            new Image("Card", Theme.Card)
            {
                new Image("Icon", "Ui/Gift").At(60, 34, 88, 88),
                new Label("Head", Theme.Title with { Align = Align.Left }, "兑换码").At(168, 34, 500, 88),
                Controls.Close("DuiHuanBTN", onClose),
                (DuiHuanMa = Controls.Input("DuiHuanMa", "请输入兑换码").At(60, 170, 780, 110)),
                Controls.Main("DuiHuanOK", "兑换", onRedeem).Pin(Align.Bottom, 0, 44, 400, 110),
            }.Pin(Align.Top, 0, -200, 900, 480),
        }.Stretch().Inactive());
        DuiHuanMa.Submitted += onRedeem;
    }

    /// <summary>The box.</summary>
    public Node DuiHuanKuang { get; }

    /// <summary>The typed code.</summary>
    public InputField DuiHuanMa { get; }
}
