using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Shots;

/// <summary>A battle from its first choice to a replacement, with a capture on the way.</summary>
public static class BattleShots
{
    /// <summary>The player's three species, then three wild ones.</summary>
    private static readonly int[] Cast = [SpeciesIds.ChiefsDog, SpeciesIds.XinBa, SpeciesIds.BlackKitten, 35, 22, 37];

    public static void Walk(Shoot shoot)
    {
        using var game = Open();
        var battle = game.Manage.Battles;
        shoot(game, "battle");

        game.Press(game.Find("BTN1"));
        game.Wait(0.5f);
        shoot(game, "battle-skill-tooltip");
        game.Release();

        // The enemy is the faster, and names its skill first.
        var enemySkills = battle.Enemy.Active.pet.Skills.Select(skill => skill.SkillName).ToList();
        game.Tap("BTN0");
        game.Until(() => battle.View.Enemy.Places[0].Texts.OfType<Label>().Any(tip => enemySkills.Contains(tip.PlainText)));
        game.Wait(0.6f);
        shoot(game, "battle-enemy-skill");
        game.Wait(0.6f);
        shoot(game, "battle-standby-numbers");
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

        game.Act("PlayerAwaitPet1");
        battle.Weather.Call(Skill.Weather.Snow, power: 0);
        shoot(game, "battle-fallen");

        using var catching = Open();
        var caught = catching.Manage.Battles.Enemy.Active;
        (caught.HpNow, catching.Manage.Battles.RoundText) = (caught.Hp / 5, 90);
        catching.Act("BTN6");
        catching.Tap("BTN3");
        catching.Until(() => caught.BuZhuo);
        catching.Wait(0.3f);
        shoot(catching, "battle-caught");
        catching.UntilChoice();
        shoot(catching, "battle-caught-standby");

        using var grand = Open(giants: true);
        shoot(grand, "battle-giants");

        // The graveyard keeps its own moonlit sky whatever the hour.
        foreach (var (phase, name, ground) in new[] { (ShiJian.傍晚, "dusk", "MuDi"), (ShiJian.晚上, "night", "") })
        {
            using var late = Open(phase: phase, weary: phase == ShiJian.晚上, ground: ground);
            shoot(late, "battle-" + name);
            if (phase == ShiJian.晚上)
            {
                late.Manage.Battles.Player.Active.HpNow = 1;
                late.Act("BTN6");
                late.Wait(1.5f);
                shoot(late, "battle-night-replace");
            }
        }
    }

    /// <summary>A game at the first choice of a battle of three against three.</summary>
    /// <param name="giants">The fullest screen there can be: the largest species, laden with effects.</param>
    /// <param name="phase">The time of day, which the clock reaches before the map is entered.</param>
    /// <param name="weary">
    /// The first standby comes with effects of its own and a title that gives it a name of two lines, and the second has
    /// fallen.
    /// </param>
    /// <param name="ground">The battle ground, if not the first map's.</param>
    public static Driver Open(bool giants = false, ShiJian phase = ShiJian.白天, bool weary = false, string ground = "")
    {
        var game = new Driver();
        game.Begin();
        var manage = game.Manage;
        while (manage.Clock.shiJian != phase)
        {
            manage.Clock.SkipPhase();
            game.Step();
        }

        int[] cast = giants ? [.. manage.Catalog.PetList.OrderByDescending(pet => pet.Size).Take(6).Select(pet => pet.id)] : Cast;
        List<int> effects = giants ? [.. Enumerable.Range(1, 12)] : manage.Catalog.LieXiMapList[0].BuffIdList[..3];
        manage.Studies.DongChaZhiYan = true;
        manage.Pets.Send([.. cast[..3].Select((id, slot) => Recruit(id, gifted: weary && slot == 1))]);
        manage.Pets.Lead!.buffidList.AddRange(giants ? effects : []);
        if (weary)
        {
            manage.Pets.Pets[1].petUI!.buffidList.AddRange(manage.Catalog.LieXiMapList[0].BuffIdList[..3]);
            manage.Pets.Pets[2].petUI!.HPChange(0);
        }

        game.EnterMap(0);
        manage.Battles.SetBackground(giants ? manage.Catalog.LieXiMapList[1].FightImage : ground);

        var enemies = manage.EnemyTeams.Create();
        enemies.Sta();
        foreach (var (slot, id) in cast[3..].Index())
        {
            enemies.Set(slot, id, level: giants ? 50 : 14, pinzhi: 3 - slot, Pet.GrowUp.HH, light: false, fangzuobi: "");
            enemies.SetBuff(slot, effects[(slot * effects.Count / 3)..]);
        }

        game.Engage(enemies);
        return game;

        // The pity that runs out at an epic pet gives it every gold slot, and their title.
        PetUI Recruit(int id, bool gifted)
        {
            manage.Owned.Pity.FiveDiaoLuo = gifted ? 1 : manage.Owned.Pity.FiveDiaoLuo;
            return manage.Owned.NewPets(14, id, pinzhi: gifted ? 3 : 2, Pet.GrowUp.None, light: false, load: false);
        }
    }
}
