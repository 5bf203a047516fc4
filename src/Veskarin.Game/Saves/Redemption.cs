using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>The gift codes, each good once in a game.</summary>
public sealed class Redemption
{
    public const string Giver = "Holmbrack";

    /// <summary>The mark of the code that is good from July to September.</summary>
    internal const int SummerCode = 2;

    private const int DragonCode = 0;
    private const int July = 6, September = 8;
    private const int GreatswordLevel = 50;

    private readonly GameUi ui;
    private readonly Catalog catalog;
    private readonly OwnedPets owned;
    private readonly TamerLevel tamer;
    private readonly RedemptionView view;

    /// <summary>A code's position is that of its mark.</summary>
    private readonly Code[] codes;

    public Redemption(GameUi ui, Catalog catalog, OwnedPets owned, TamerLevel tamer, GameDate date)
    {
        (this.ui, this.catalog, this.owned, this.tamer) = (ui, catalog, owned, tamer);
        view = new RedemptionView(ui.Screens.OptionsCanvas, DuiHuanOK, DuiHuanBTN);
        codes =
        [
            new("青石古桥夜雨初晴", "【光明巨龙】", () => Give(SpeciesIds.LightDragon)),
            new("晚风轻拂柳梢", "【太阳花】、稀有颜色的【太阳花】", GiveSunflowers),
            new("云卷舒", "【冰霜小炸弹】", () => Give(SpeciesIds.FrostBomb),
                () => date.Month is >= July and <= September ? null : "这个兑换码现在还不能使用"),
            new("一叶扁舟独钓寒江", "<color=oranage>传说狂暴【巨剑“麦克斯”】</color>", GiveGreatsword,
                () => tamer.Levle >= GreatswordLevel ? null : "该兑换码需要50级使用"),
        ];
    }

    /// <summary>By code: it has been redeemed. There is room for codes to come.</summary>
    public bool[] DuiHuan { get; } = new bool[10];

    /// <summary>Opens the box with the keyboard in it, or closes and empties it.</summary>
    public void DuiHuanBTN()
    {
        view.DuiHuanKuang.Active = !view.DuiHuanKuang.Active;
        view.DuiHuanMa.Text = "";
        ui.Scene.Input.Focus = view.DuiHuanKuang.Active ? view.DuiHuanMa : null;
    }

    /// <summary>Redeems the typed code.</summary>
    public void DuiHuanOK()
    {
        var mark = Array.FindIndex(codes, code => code.Text == view.DuiHuanMa.Text);
        if (mark < 0)
        {
            ui.Toasts.TIP("兑换码输入错误");
            return;
        }

        view.DuiHuanMa.Text = "";
        if ((DuiHuan[mark] ? "该兑换码已使用" : codes[mark].Refusal?.Invoke()) is { } refusal)
        {
            ui.Dialogue.Say(refusal);
            return;
        }

        ui.Dialogue.Say($"恭喜您获得了：{codes[mark].Gift}。", Giver);
        codes[mark].Give();
        DuiHuan[mark] = true;
    }

    /// <summary>A player of the previous version gets the first code's dragon unasked, at the tamer's level.</summary>
    internal void ThankSupporter()
    {
        ui.Dialogue.Say("您好，作为您支持Veskarin的感谢，特将这条代表正义的【光明巨龙】赠送给您。!", Giver);
        DuiHuan[DragonCode] = true;
        Give(SpeciesIds.LightDragon, tamer.Levle);
    }

    private PetUI Give(int species, int level = 1, Pet.GrowUp growth = Pet.GrowUp.None, bool light = false)
    {
        catalog.MarkObtained(species);
        return owned.NewPets(level, species, (int)PetUI.Quality.Epic, growth, light, load: false);
    }

    private void GiveSunflowers()
    {
        Give(SpeciesIds.Sunflower, light: true);
        Give(SpeciesIds.Sunflower);
    }

    private void GiveGreatsword()
    {
        var sword = Give(SpeciesIds.Greatsword, growth: Pet.GrowUp.PP);
        sword.Uniques.Add(new() { id = Unique.AddLevels, value2 = 2 });
        sword.SetUniques();
        sword.UpData(true);
    }

    /// <param name="Refusal">Why the code cannot be used just now; null when it can.</param>
    private sealed record Code(string Text, string Gift, Action Give, Func<string?>? Refusal = null);
}
