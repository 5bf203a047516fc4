/*
 * Builds one tile per quartermaster row in the constructor, then rewrites the tiles from the rows'
 * present state each time Show runs. Tiles and rows are paired by position alone, so a change to
 * the order or length of RiftProgress.Rows would put rewards on the wrong tiles. A tap only passes
 * the row to onClaim; Quartermaster decides whether it is paid and calls Show again.
 */
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The month's contribution over the rewards that it leads to.</summary>
internal sealed class QuartermasterView
{
    private readonly RiftProgress progress;
    private readonly Wares wares;
    private readonly Label head;
    private readonly List<WareTile> tiles;

    /// <summary>The contribution bar.</summary>
    private readonly Slider LXGX;

    public QuartermasterView(Screens screens, RiftProgress progress, Wares wares, Action<LieXiJiangLi> onClaim, Action onClose)
    {
        (this.progress, this.wares) = (progress, wares);
        // The tap handler holds the row itself, not its reward, so StockRows can put other rewards
        // into the rows without new tiles.
        tiles = [.. progress.Rows.Select((row, i) => new WareTile($"Row{i}", () => onClaim(row)).Needing($"{row.gongxian}贡献"))];
        screens.LieXiGongXianObj.Screen("军需官", "JunXuGuanBTN", onClose).With(
            new Image("Card", Theme.Card)
            {
                (head = new Label("Head", Theme.Heading).At(36, 24, 440, 64)),
                new Label("Note", Theme.Note.RightAligned(), "在裂隙中获胜可得贡献，每月重置").At(480, 28, 524, 60),
                (LXGX = Controls.Bar("LXGX", Theme.Gold).At(32, 102, 976, 52)),
                Controls.Scroll("mask", new Grid("Panle", WareTile.Cells).With([.. tiles])).At(8, 186, 1024, 1520),
            }.At(20, Theme.ContentTop, 1040, 1730));
        LXGX.Max = RiftProgress.MaxContribution;
    }

    public void Show(Func<LieXiJiangLi, int> godMarkOf)
    {
        head.Text = $"贡献度：{progress.LieXiGongXian}";
        LXGX.Value = progress.LieXiGongXian;
        foreach (var (row, tile) in progress.Rows.Zip(tiles))
        {
            wares.Show(tile, row.Reward, row.value, row.Code.Light);
            // Has to follow wares.Show, which writes the same sprite from Wares.MarkOf.
            tile.Mark.Sprite = PetSprites.GodMark(godMarkOf(row));
            tile.Button.Label.Text = row.huoqu ? "已领取" : "领取";
            // Only a claimed row is disabled. With 500 contribution, a row needing 600 can still
            // be tapped but is not highlighted, and the tap ends in Quartermaster without a
            // payment.
            tile.Button.Interactable = !row.huoqu;
            tile.Button.MarkChosen(progress.HasEarned(row) && !row.huoqu);
        }
    }
}
