using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// The battles that the rules themselves let go on for ever, read from the records and the battle's state rather than
/// from what the battle has done so far, so that a game which stops hurting pets cannot pass itself off as one of them.
/// A pet can lose hit points through a skill that strikes with a positive amount at somebody who is not immune to its
/// race, a skill that places an effect that hurts, a skill that brings the scorching weather, an effect that a pet
/// carries, or the scorching weather itself; and the player can end a battle by catching a weak enemy.
/// </summary>
internal static class Endless
{
    /// <summary>
    /// Endless, and the player can leave: no pet of either side, however the player switches, has any way left to take
    /// a hit point from anybody, and no enemy can be caught.
    /// </summary>
    public const string NobodyCanBeHurt = "nobody can be hurt";

    /// <summary>
    /// Endless too, but the player cannot leave: its active pet is out of control for good, so it never chooses again,
    /// and nothing that the enemy or the field can do hurts anybody. The player would be stuck, so it is no way out.
    /// </summary>
    public const string NoChoiceLeft = "the player has no choice left, and nothing can hurt anybody";

    /// <summary>Which of the two the battle is, if either.</summary>
    public static string? Case(Battles battle, Catalog catalog)
    {
        var (player, enemy) = (battle.Player, battle.Enemy);
        var playerChooses = !IsOutOfControlForGood(battle, player.Active);
        var canEnd = (playerChooses && (CanHurt(player) || CanCatch(enemy.Active)))
            || (!IsOutOfControlForGood(battle, enemy.Active) && CanHurt(enemy))
            || battle.Fighters.Any(pet => !pet.die && pet.BuffList.Exists(buff => Hurts(buff.buffRace, buff.Value > 0, catalog)))
            || (battle.Weather is { FightWeather: Skill.Weather.Burn, FightWeatherValue: > 0 }
                && battle.Fighters.Any(pet => pet is { die: false, pet.race: not Pet.Race.Element }));
        return canEnd ? null : playerChooses ? NobodyCanBeHurt : NoChoiceLeft;

        bool CanHurt(BattleSide side) =>
            side.Lineup.Any(pet => !pet.die && pet.pet.Skills.Any(skill => Hurts(skill, pet, catalog)));
    }

    /// <summary>A loss of control that no round ends; one that a hit would end lasts as long where nobody can be hurt.</summary>
    private static bool IsOutOfControlForGood(Battles battle, PetEvent pet) =>
        !pet.die && battle.Stats.BuffRaceFindBool(pet, 失控) && pet.BuffList.Exists(buff => buff is { Kind: 失控, Rount: < 0 });

    private static bool CanCatch(PetEvent enemy) =>
        enemy is { die: false, Quality: < PetUI.Quality.Immortality }
        && enemy.HpNow <= ActionButtons.CatchableShare * enemy.Hp
        && !enemy.Side.Lineup.Any(pet => pet.BuZhuo);

    private static bool Hurts(Skill skill, PetEvent user, Catalog catalog)
    {
        var strikes = skill.MaxValue >= 1 || skill.SpeedValue || user.HasWord(DNAWord.Race.Add);
        var amount = (user.Att > 0 && skill.AttRatio + skill.SkillAdd + skill.HpLow + skill.FirstkHand + skill.BackHand
                + skill.BuffRatioValue + skill.WeatherRatioValue > 0)
            || skill.EnemyHpRatio > 0 || skill.PlayerHpRatio > 0 || skill.SpeedRatio > 0 || user.PetAdd > 0;

        // A skill that is no attack turns its amount on its own side, which can hurt as well.
        var struck = skill.Enemys ? user.Side.Other.Lineup.Where(pet => !pet.die && !pet.MianYi.Contains(skill.Race)) : [user];
        return (strikes && amount && struck.Any())
            || (skill.BUFF is { } effect && Hurts(effect, user.Power > 0, catalog))
            || skill.weather == Skill.Weather.Burn;
    }

    /// <summary>An effect that takes hit points, or leaves one behind that does. What comes after it has no strength of its own.</summary>
    /// <param name="strong">It has a strength, from the attack of whoever placed it.</param>
    private static bool Hurts(BuffRace effect, bool strong, Catalog catalog, bool isSequel = false) => effect.Buffraces switch
    {
        燃烧 or 流血 or 中毒 or 持续掉血 or BooM or 额外 or 对敌伤害 or 陷阱 => (strong && effect.GongJiLi > 0) || effect.BaiFenBi > 0,
        额外攻击 => true,
        _ => !isSequel && effect.MoreBuff != BuffRace.NoSequel
            && Hurts(catalog.BuffList[effect.MoreBuff], strong: false, catalog, isSequel: true),
    };
}
