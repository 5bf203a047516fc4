/*
 * Tours the maps, a field and its battle, the tasks, the town's counters, a dungeon and a rift,
 * all in one running game. Each step leaves the game where the next begins: SetOut sends out the
 * pets that later steps rely on, MidStory moves the tasks on and reveals the maps, and the last
 * two enter maps of their own. Progress, goods and weather are set directly on the managers, while
 * taps and waits bring up the screens.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Shots;

/// <summary>The maps, the tasks, a dungeon, a rift and the town's counters.</summary>
public static class WorldShots
{
    /// <summary>
    /// Used as a position in Inventory.Items.
    /// </summary>
    private const int Medal = 17;

    public static void Walk(Shoot shoot)
    {
        using var game = new Driver();
        game.Begin();
        SetOut(game, shoot);
        MidStory(game, shoot);
        Counters(game, shoot);
        Dungeon(game, shoot);
        Rift(game, shoot);
    }

    private static void SetOut(Driver game, Shoot shoot)
    {
        // These talks come before any pets are sent out, which is what the town-no-lead picture is
        // for.
        game.Talk("CunZhangBTN");
        game.Talk("DaShiBTN");
        game.Talk("ZhiLiaoBTN");
        shoot(game, "town-no-lead");

        game.Manage.Pets.Send(game.Manage.Owned.PetCenterList);
        game.Manage.MapCards.Maps[MapIds.Outskirts].tianQi = TianQi.晴天;
        game.Tap("GoOut");
        shoot(game, "maps-first");

        game.Tap("Map0");
        shoot(game, "field-empty");

        game.Talk("NaNa");
        game.Wait(15);
        shoot(game, "field");

        // Lead is there only because the pets were sent out above. Its level is raised before the
        // fight starts.
        game.Manage.Pets.Lead!.SetLevel(11);
        game.Manage.Pets.Lead.LevelUp();
        game.Engage(game.Manage.EnemyTeams.Cards.First());
        // Repeats the first action until the battle ends. Nothing limits the number of turns, so
        // each Act has to bring the end nearer.
        while (game.Manage.Battles.IsRunning)
        {
            game.Act("BTN0");
        }

        game.Wait(1);
        shoot(game, "victory");
        game.Manage.Ui.Dialogue.DuiHuaWanCheng();
        game.Wait(5);
        shoot(game, "victory-gains");
        game.Read();
        game.Tap("FieldBack");
    }

    private static void MidStory(Driver game, Shoot shoot)
    {
        var manage = game.Manage;
        manage.Tamer.SetLevel(25, 9000);
        manage.Tasks.Main.JieDuanChange(8);
        manage.Tasks[TaskIds.GhostsMemory].JieDuanChange(2);
        manage.Tasks[TaskIds.InjuredAdventurer].JieDuanChange(1);
        // Passes every index from 0 to Count - 1, so the whole list of maps is revealed.
        manage.MapCards.Reveal([.. Enumerable.Range(0, manage.MapCards.Maps.Count)]);
        manage.MapCards.Maps[MapIds.Island].tianQi = TianQi.下雨;
        game.Tap("GoOut");
        shoot(game, "maps");

        game.Tap("TownBTN");
        game.EnterMap(MapIds.Island);
        game.Tap("Remedy");
        game.Wait(80);
        shoot(game, "field-crowded");
        Weathers(game, shoot);

        game.Tap("XianShiTask");
        game.Tap($"Task{TaskIds.GhostsMemory}");
        shoot(game, "tasks");
        game.Tap("YiWanChengTask");
        shoot(game, "tasks-completed");
        game.Tap("YinCangTsak");
        game.Tap("FieldBack");
    }

    /// <summary>The dimmest looks of a field, with the wild teams' qualities on show and the longest refusal over one.</summary>
    private static void Weathers(Driver game, Shoot shoot)
    {
        var manage = game.Manage;
        manage.Studies.MaxDongChaZhiYan = true;
        // Clears the teams after the study flag is set, then waits for new ones, so that those in
        // the shots appeared with the flag on.
        manage.EnemyTeams.EnemyTeamList.DestroyChildren();
        game.Wait(40);
        Show(ShiJian.晚上, TianQi.大雾);
        shoot(game, "field-night-fog");

        Show(ShiJian.傍晚, TianQi.下雪);
        // A lead without health makes the tap on Fight end in the refusal that the next shot
        // needs. The health is given back below.
        manage.Pets.Lead!.HPChange(0);
        game.Tap("Fight");
        game.Wait(0.3f);
        shoot(game, "field-dusk-refusal");

        // Undoes the lead's health, the study flag, the phase and the weather, because MidStory
        // goes on in the same field.
        manage.Pets.Lead.HPChange(manage.Pets.Lead.Hp);
        manage.Studies.MaxDongChaZhiYan = false;
        Show(ShiJian.白天, TianQi.晴天);

        // The phase comes first, then the old weather is cleared before the new one is set and
        // shown. The wait lets the change play before the caller's shot.
        void Show(ShiJian phase, TianQi weather)
        {
            manage.Clock.shiJian = phase;
            manage.Scenery.TianQiClear();
            manage.Scenery.SetWeather(weather);
            manage.Scenery.ShowWeather();
            game.Wait(1.2f);
        }
    }

    private static void Counters(Driver game, Shoot shoot)
    {
        var manage = game.Manage;
        // Task stages and goods are set before the talk, so the counters open with them in place.
        manage.Tasks[TaskIds.GeneStrengthening].JieDuanChange(4);
        manage.Tasks[TaskIds.Evolution].JieDuanChange(3);
        manage.Inventory.ChangeExp(1840);
        manage.Inventory.Items[Medal].ChangeItem(37);
        manage.Inventory.Items[ItemIds.GeneFragment].ChangeItem(240);
        manage.Inventory.Items[ItemIds.ForgettingPotion].ChangeItem(112);
        game.Talk("DaShiBTN");
        shoot(game, "study");

        game.Tap("ShopBTN");
        game.Tap("OpenMasterShop");
        shoot(game, "shop-genes");
        game.Press(game.Find("Gene6/Well"));
        // The button stays down through the wait and the shot, and Release ends the hold before
        // the next tap.
        game.Wait(0.5f);
        shoot(game, "shop-genes-hold");
        game.Release();
        game.Tap("OpenItemShop");
        shoot(game, "shop-items");
        // Scrolls far down the shop's list to reach the pets below the items.
        game.Scroll(game.Find("ShopListCanvas"), 5000);
        shoot(game, "shop-pets");
        game.Tap("CloseMasterShop");
    }

    private static void Dungeon(Driver game, Shoot shoot)
    {
        var club = game.Manage.Clubs.ClubAdd();
        // Saves the line-up sent out in SetOut as the club's first team, so the club has one
        // before StarWar is called.
        club.ClubTeams[0].SaveTeam();
        club.StarWar();
        game.EnterMap(MapIds.Wilds);
        game.Talk("NaxtQuYu");
        game.Tap("MiMiJiDi");
        game.Tap("OK");
        game.Manage.Dungeons.Proceed();
        game.Wait(2);
        shoot(game, "dungeon");

        // Remembers the phase so that it can be put back after the night shot.
        var (manage, phase) = (game.Manage, game.Manage.Clock.shiJian);
        manage.Clock.shiJian = ShiJian.晚上;
        manage.Scenery.TianQiClear();
        manage.Scenery.SetWeather(TianQi.下雨);
        manage.Scenery.ShowWeather();
        game.Wait(1.2f);
        shoot(game, "dungeon-night-rain");
        manage.Clock.shiJian = phase;
        game.Tap("BackFuBen");
        game.Tap("OK");
        game.Tap("FieldBack");
    }

    private static void Rift(Driver game, Shoot shoot)
    {
        var manage = game.Manage;
        // Goes back from stage 8, set in MidStory, to 3. A step added after this one would find
        // the earlier stage.
        manage.Tasks.Main.JieDuanChange(3);
        manage.MapCards.LieXiSet();
        // Stock and the value 820 are set before the map is entered, and the quartermaster's
        // screen is shot last.
        manage.RiftProgress.StockRows(0);
        manage.RiftProgress.SetLieXiGX(820);
        game.EnterMap(MapIds.Coast);
        game.Tap("HanBingLieXi");
        game.Wait(23);
        shoot(game, "rift");

        game.Tap("FieldBack");
        game.Tap("JunXuGuanBTN");
        game.Tap("Row0/BTN");
        shoot(game, "quartermaster");
    }
}
