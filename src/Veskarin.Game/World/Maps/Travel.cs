using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Moves the player between the town, the map list, the maps and the rifts.</summary>
public sealed class Travel
{
    private readonly GameUi ui;
    private readonly Catalog catalog;
    private readonly Whereabouts place;
    private readonly Surroundings around;
    private readonly TaskLog tasks;
    private readonly MapCards cards;
    private readonly PlayerEnterTeam team;
    private readonly Battles battles;
    private readonly MapListView list;

    /// <summary>The card tapped last.</summary>
    private MapUI? maP;

    public Travel(
        GameUi ui, Catalog catalog, Whereabouts place, Surroundings around,
        TaskLog tasks, MapCards cards, PlayerEnterTeam team, Battles battles)
    {
        (this.ui, this.catalog, this.place, this.around) = (ui, catalog, place, around);
        (this.tasks, this.cards, this.team, this.battles) = (tasks, cards, team, battles);
        list = new MapListView(ui.Screens, TownBTN);
        cards.Tapped += MapBTN;
    }

    /// <summary>Raised when the map list is left, for a map or for the town.</summary>
    public event Action? LeftMapList;

    /// <summary>Raised when the player is back from a map.</summary>
    public event Action? CameHome;

    private Screens Screens => ui.Screens;

    /// <summary>Hides the main screens and stands the player nowhere, with the spawner's clock at rest.</summary>
    public void YCAll()
    {
        (around.Encounters.t, place.mapbool) = (0, false);
        ui.Dialogue.CloseDuiHua();
        foreach (var screen in new[]
        {
            Screens.TownCanvas, Screens.MapListAanvas, Screens.FieldCanvas, Screens.TrainCanvas, Screens.BattleCanvas,
            Screens.PlayerTeamCanvas, Screens.PetDetailCanvas, Screens.CangKuCanvas, Screens.ShopCanvas,
            Screens.AtlasCanvas, Screens.MasterShopCanvas, Screens.AltarCanvas,
        })
        {
            screen.YinCang();
        }
    }

    /// <summary>Opens the map list.</summary>
    public void GoOut()
    {
        team.UpData();
        ui.Dialogue.CloseDuiHua();
        Screens.TownCanvas.YinCang();
        Screens.PlayerTeamCanvas.YinCang();
        list.Show(cards.Maps);
        Screens.MapListAanvas.XianShi();
    }

    /// <summary>From the map list back to the town.</summary>
    public void TownBTN()
    {
        ShowTown();
        LeftMapList?.Invoke();
    }

    /// <summary>From a map or a rift back to the town.</summary>
    public void FieldBack()
    {
        ui.queRen.QueRenBack();
        around.Encounters.Clear();
        around.Regions.Hide();
        (place.fuben, place.liexi, place.QuYu) = (false, false, 0);
        ShowTown();
        around.Header.MapName.Text = TownView.Name;
        around.Scenery.TianQiClear();
        around.Scenery.SetWeather(TianQi.晴天);
        CameHome?.Invoke();
    }

    /// <summary>Steps from a map into a rift, where the sky is always clear.</summary>
    public void EnterRift(int rift)
    {
        var (map, scenery) = (catalog.LieXiMapList[rift], around.Scenery);
        around.Encounters.Clear();
        (place.liexi, place.liexiID) = (true, rift);
        Arrive(map, TianQi.晴天);
        around.Header.MapName.Text = map.Name;
        scenery.MapImag.Color = scenery.FieldImag.Color = Scenery.RiftTint;
    }

    /// <summary>A new phase of the day brings new weather to every map, and to the field unless that is a rift.</summary>
    public void ChangeWeather()
    {
        cards.RollWeather();
        if (place is { mapbool: true, liexi: false } && maP is not null)
        {
            around.Scenery.SetWeather(maP.tianQi);
            around.Scenery.ShowWeather();
        }

        list.ShowWeather();
    }

    /// <summary>The rest button: sleeps until the next phase of the day, once after each battle or arrival.</summary>
    public void XiuXi()
    {
        if (!place.xiuxi)
        {
            ui.Toasts.TIP("你已经很精神了，去战斗一下再来休息吧");
            return;
        }

        place.xiuxi = false;
        around.Clock.SkipPhase();
    }

    /// <summary>Enters a card's map if its gates allow it.</summary>
    private void MapBTN(MapUI card)
    {
        (maP, place.liexi, place.InMap) = (card, false, card.map);
        around.Scenery.MapImag.Color = around.Scenery.FieldImag.Color = Rgba.White;
        if (Refusal(card.map) is { } refusal)
        {
            ui.Toasts.TIP(refusal);
            return;
        }

        Screens.MapListAanvas.YinCang();
        Screens.FootCanvas.YinCang();
        Screens.FieldCanvas.XianShi();
        Screens.PlayerTeamCanvas.XianShi();
        LeftMapList?.Invoke();
        Arrive(card.map, card.tianQi);
    }

    /// <summary>Why the map cannot be entered, if so. Being turned away by a prerequisite task begins that task.</summary>
    private string? Refusal(Map map)
    {
        if (map.QianZhi >= 1 && tasks[map.QianZhi] is { IsComplete: false } prerequisite)
        {
            if (prerequisite.zhuangTai == TaskUI.ZhuangTai.WeiJieShou)
            {
                prerequisite.JieDuanChange(1);
            }

            return map.BaoJing;
        }

        if (team.Lead is null or { HpNow: 0 })
        {
            return "首个宠物未上阵或死亡";
        }

        return map.Task >= 1 && !tasks[map.Task].IsComplete ? map.TaskStr : null;
    }

    private void Arrive(Map map, TianQi weather)
    {
        (place.InMap, place.QuYu, place.mapbool, place.xiuxi) = (map, 0, true, true);
        around.Encounters.t = 0;
        around.Scenery.MapImag.Sprite = "Map/" + map.MapImage;
        around.Scenery.SetWeather(weather);
        around.Scenery.ShowWeather();
        around.Regions.Show();
        battles.SetBackground(map.FightImage);
        ui.Scene.Stage.Platform.ReleaseUnusedAssets();
    }

    private void ShowTown()
    {
        (around.Encounters.t, place.mapbool) = (0, false);
        ui.Dialogue.CloseDuiHua();
        Screens.MapListAanvas.YinCang();
        Screens.FieldCanvas.YinCang();
        Screens.PlayerTeamCanvas.YinCang();
        Screens.TownCanvas.XianShi();
        Screens.FootCanvas.XianShi();
    }
}
