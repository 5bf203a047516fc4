/*
 * Tours the login screen, loading, a refused backup, saving, the options, code redemption and time
 * travel. One Driver starts at the login scene and carries on into the main game, so the steps
 * must keep their order.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Saves;

namespace Veskarin.DevTools.Shots;

/// <summary>The way into the game, the options and time travel.</summary>
public static class SaveShots
{
    public static void Walk(Shoot shoot)
    {
        using var game = new Driver(new() { Scene = GameScenes.Login, Date = new(2025, 8, 15) });
        shoot(game, "login");
        game.Tap("HuoQuXinXi");
        game.Until(() => game.Stage.SceneName == GameScenes.MainGame);
        // Shares the first game's files, so this second Driver meets the data already written
        // there, as a returning player would.
        using (var returning = new Driver(new() { Scene = GameScenes.Login, Files = game.Stage.Platform.Files }))
        {
            shoot(returning, "login-loading");
        }

        // Plants unreadable text as the backup so that the next tap brings up the refusal.
        game.Stage.Platform.Files.Write(Slots.FileOf(Slots.Backup), "not a save");
        game.Tap("LoadBeiFen");
        game.Until(() => game.Manage.Ui.Dialogue.IsOpen);
        game.Manage.Ui.Dialogue.DuiHuaWanCheng();
        shoot(game, "start-refusal");
        game.Read();

        game.Begin();
        game.Tap("SaveM");
        game.Wait(0.2f);
        shoot(game, "saved");
        game.Wait(1);

        game.Tap("OptionsBTN");
        game.Tap("GetTime");
        game.Tap("MuteTog");
        shoot(game, "options");
        game.Tap("FenBianLv");
        shoot(game, "options-resolution");
        game.Tap("80%");

        game.Tap("DuiHuanBTN");
        game.Type("云卷舒");
        shoot(game, "redeem");
        game.Tap("DuiHuanOK");
        game.Wait(3);
        shoot(game, "redeemed");
        game.Read();
        game.Tap("DuiHuanKuang/Card/DuiHuanBTN");
        game.Tap("CloseOptions");

        var main = game.Manage.Tasks.Main;
        // Count - 1 is the index of the main task's last stage, set before TimeMan is tapped.
        main.JieDuanChange(game.Manage.Catalog.TasKList[TaskIds.Main].JieDuan.Count - 1);
        game.Tap("TimeMan");
        game.Tap("OK");
        game.Wait(0.5f);
        shoot(game, "time-travel");
    }
}
