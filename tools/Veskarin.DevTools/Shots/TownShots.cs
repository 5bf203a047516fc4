/*
 * Tours the start screen, the town by different phases of the day, a dialogue and a confirmation,
 * all in one game.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Shots;

/// <summary>The town, and the services that every screen shares.</summary>
public static class TownShots
{
    public static void Walk(Shoot shoot)
    {
        using var game = new Driver();
        shoot(game, "start");

        game.Begin();
        var (manage, ui) = (game.Manage, game.Manage.Ui);
        manage.Tamer.SetLevel(12, 410);
        shoot(game, "town");

        ui.Dialogue.Say("这只<color=#FF00FF>小猪</color>就当是祝贺你成为一名Brenwick者的礼物吧。", "医生");
        game.Wait(4);
        shoot(game, "dialogue");
        game.Read();

        // The confirm action is empty because the tour backs out with QueRenBack.
        ui.queRen.Ask("你是否需要回到过去挑战以前的大师和副本？\n<color=red>（过去的时间里世界还没有众神的赐福）</color>", () => { });
        shoot(game, "confirm");
        game.Tap("QueRenBack");

        manage.Clock.shiJian = ShiJian.傍晚;
        // Called after each change of phase, so that the scenery is brought into line before the
        // shot.
        manage.Scenery.TianQiClear();
        shoot(game, "town-dusk");

        manage.Clock.shiJian = ShiJian.晚上;
        manage.Scenery.TianQiClear();
        manage.Tamer.ChangeMainExp(400);
        game.Wait(0.3f);
        shoot(game, "town-night");
    }
}
