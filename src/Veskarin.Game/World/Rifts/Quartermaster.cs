using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Hands out the month's rewards for rift contribution. A claim needs the contribution but does not spend it.</summary>
public sealed class Quartermaster
{
    /// <summary>What <see cref="JunXuGuanBTN"/> is to do.</summary>
    public const int Close = 0, Open = 1;

    private readonly GameUi ui;
    private readonly GameDate date;
    private readonly Whereabouts place;
    private readonly RiftProgress progress;
    private readonly Rewards rewards;
    private readonly QuartermasterView view;

    public Quartermaster(GameUi ui, GameDate date, Whereabouts place, RiftProgress progress, Rewards rewards, Wares wares)
    {
        (this.ui, this.date, this.place, this.progress, this.rewards) = (ui, date, place, progress, rewards);
        view = new QuartermasterView(ui.Screens, progress, wares, DiaoLuo, () => JunXuGuanBTN(Close));
    }

    /// <summary>Opens or closes the panel.</summary>
    public void JunXuGuanBTN(int b)
    {
        if (date.TimeWorld != GameDate.PresentWorld)
        {
            ui.Toasts.TIP("现在世界还很和平");
            return;
        }

        ui.Screens.LieXiGongXianObj.IsOpen = b == Open;
        view.Show(GodMarkOf);
    }

    /// <summary>Claims a row, if it has been earned and is still to be had.</summary>
    private void DiaoLuo(LieXiJiangLi row)
    {
        if (row.huoqu || !progress.HasEarned(row))
        {
            return;
        }

        if (row.Reward.Kind == RewardKind.Pet)
        {
            rewards.GivePet(row.Reward.Index, row.Code.Light).IsGod = GodMarkOf(row);
        }
        else
        {
            rewards.Pay(row.Reward, row.value);
        }

        row.huoqu = true;
        view.Show(GodMarkOf);
    }

    private int GodMarkOf(LieXiJiangLi row) => row.Code.HasRiftMark ? RiftMark() : row.Code.HasRowMark ? row.god : 0;

    /// <summary>The rift entered last decides. A game loaded without a date has none, and takes the rewards' own.</summary>
    private int RiftMark() => place.liexiID >= 0 ? place.RiftGod : Whereabouts.FirstRiftGod + progress.StockedRift;
}
