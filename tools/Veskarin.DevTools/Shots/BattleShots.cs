using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Shots;

/// <summary>A battle from its first choice to a replacement, with a capture on the way.</summary>
public static class BattleShots
{
    private static readonly int[] Allies = [SpeciesIds.ChiefsDog, SpeciesIds.XinBa, SpeciesIds.BlackKitten];
    private static readonly int[] Enemies = [35, 22, 37];

    public static void Walk(Shoot shoot)
    {
        using var game = new Driver();
        game.Begin();
        var (manage, battle) = (game.Manage, game.Manage.Battles);
        manage.Studies.DongChaZhiYan = true;
        manage.Pets.Send(Allies.Select(id => manage.Owned.NewPets(14, id, pinzhi: 2, Pet.GrowUp.None, light: false, load: false)));
        game.EnterMap(0);
        game.Engage(Opponents(manage.EnemyTeams, manage.Catalog.LieXiMapList[0].BuffIdList));
        shoot(game, "battle");

        game.Tap("BTN0");
        game.Until(() => battle.Enemy.Active.Animation == PetClip.Hurt);
        game.Wait(0.15f);
        shoot(game, "battle-strike");
        game.UntilChoice();

        game.Act("BTN1");
        game.Wait(1);
        game.Press(game.Find("EnemyAttribute/BuffList/Buff"));
        game.Wait(0.5f);
        shoot(game, "battle-effects");
        game.Release();

        battle.Enemy.Active.HpNow = battle.Enemy.Active.Hp / 5;
        game.Act("BTN6");
        game.Tap("BTN3");
        game.Wait(0.4f);
        shoot(game, "battle-capture");
        game.UntilChoice();

        while (!battle.View.Change.IsOpen)
        {
            battle.Player.Active.HpNow = 1;
            game.Act("BTN6");
        }

        game.Wait(1.5f);
        shoot(game, "battle-replace");
    }

    private static EnemyTeam Opponents(EnemyTeams teams, List<int> effects)
    {
        var enemies = teams.Create();
        enemies.Sta();
        foreach (var (slot, id) in Enemies.Index())
        {
            enemies.Set(slot, id, level: 14, pinzhi: 3 - slot, Pet.GrowUp.HH, light: false, fangzuobi: "");
            enemies.SetBuff(slot, effects[slot..3]);
        }

        return enemies;
    }
}
