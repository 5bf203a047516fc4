using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.Game.BattleActor;

/// <summary>
/// One action's status effect and purifying. The player's paced actions follow the full rules; the enemy's actions and
/// the flurries of the loop mode depart from them in small ways, each named where it applies.
/// </summary>
/// <param name="killed">The flurry was ended by a death.</param>
public sealed class SkillEffects(Battles battle, PetEvent user, Skill skill, bool loop, bool killed)
{
    private readonly bool playerPaced = !loop && user.Side.IsPlayer;
    private readonly bool enemyPaced = !loop && !user.Side.IsPlayer;
    private readonly bool playerLoop = loop && user.Side.IsPlayer;

    /// <summary>A flurry of the player's that ends in a death leaves nothing on the enemies.</summary>
    private bool SparesEnemies => playerLoop && killed;

    private int Strength => Rounding.ToInt(user.Power);

    public void Apply()
    {
        if (skill.BUFF is { } effect && !(loop && HasNoFooting(effect)))
        {
            Bestow(effect, battle.Weather.RoundsOf(effect, skill.BuffRount));

            // Only the player's paced actions both place an effect and purify.
            if (!playerPaced)
            {
                return;
            }
        }

        if (skill.JingHua)
        {
            Purify();
        }
    }

    /// <summary>The opponent has fallen, and the effect does not belong to its place.</summary>
    private bool HasNoFooting(BuffRace effect) => user.Opponent.die && !effect.Field;

    private void Bestow(BuffRace effect, int rounds)
    {
        switch (skill.BuffTar)
        {
            // A failed roll does not spare the user: it only keeps an older effect from being renewed.
            case BuffTar.Self:
                var renewed = Roll() && Renew(user, effect, rounds);
                if (!renewed)
                {
                    Place(user, effect, rounds);
                }

                break;
            case BuffTar.UsAll:
                BestowOnAllies(effect, rounds);
                break;
            case BuffTar.Enemy when !HasNoFooting(effect) && Roll() && !SparesEnemies:
                var doubled = playerPaced && user.dnaWord.ID == WordIds.Burning && effect.Buffraces == Buffrace.燃烧;
                if (!Renew(user.Opponent, effect, rounds, doubled))
                {
                    Place(user.Opponent, effect, rounds);
                }

                break;
            case BuffTar.EnemyAll or BuffTar.AttTar:
                BestowOnEnemies(effect, rounds);
                break;
        }
    }

    private void BestowOnAllies(BuffRace effect, int rounds)
    {
        for (var position = 0; position < BattleSide.Size; position++)
        {
            // An empty position is rolled for too.
            var succeeded = Roll();
            if (user.Side.At(position) is not { } ally)
            {
                continue;
            }

            // The player's flurries treat every ally as the user is treated by an effect on itself.
            var needsNew = succeeded ? !Renew(ally, effect, rounds) : playerLoop;
            if (needsNew && !ally.die)
            {
                Place(ally, effect, rounds);
            }
        }
    }

    private void BestowOnEnemies(BuffRace effect, int rounds)
    {
        for (var position = 0; position < BattleSide.Size; position++)
        {
            // A paced enemy passes over the player's whole team once its active pet has fallen.
            var target = user.Side.Other.At(position);
            var passedOver = (playerPaced && target is not { die: false }) || (enemyPaced && user.Opponent.die);
            if (!passedOver && Reaches(position) && Roll() && !SparesEnemies
                && target is not null && !Renew(target, effect, rounds) && !target.die)
            {
                Place(target, effect, rounds);
            }
        }
    }

    private bool Reaches(int position) => skill.BuffTar switch
    {
        BuffTar.Self or BuffTar.Enemy => position == 0,
        BuffTar.AttTar => user.mingzhong[position],
        _ => skill.BuffTar != BuffTar.None,
    };

    private bool Roll()
    {
        var fromWord = playerPaced && user.HasWord(DNAWord.Race.BuffHit) ? user.dnaWord.ValueO : 0;
        return battle.Random.Percent(skill.BuffHit + user.BuffMust + fromWord);
    }

    /// <summary>Renews the effect if the target carries it, and tells whether it does. Nothing stacks in a flurry.</summary>
    private bool Renew(PetEvent target, BuffRace effect, int rounds, bool doubled = false)
    {
        var stacks = !loop && effect.YouHai is YouHai.DieJiaYouHai or YouHai.DieJiaWuHai;
        if (stacks || target.BuffList.Find(buff => buff.buffRace == effect) is not { } carried)
        {
            return false;
        }

        // A permanent effect stays as it is, and a paced enemy never shortens one.
        if (carried.Rount >= 0 && (!enemyPaced || carried.Rount < rounds))
        {
            carried.Set(effect, Strength, rounds, doubled);
        }

        return true;
    }

    /// <summary>After a flurry all live stats are refreshed at once, and not effect by effect.</summary>
    private void Place(PetEvent target, BuffRace effect, int rounds)
    {
        target.AddBuff(effect, Strength, rounds);
        if (!loop)
        {
            battle.Stats.BuffUp(target);
        }
    }

    private void Purify()
    {
        var allies = skill.BuffTar is BuffTar.Self or BuffTar.UsAll;
        var (plain, stacking) = allies ? (YouHai.YouHai, YouHai.DieJiaYouHai) : (YouHai.WuHai, YouHai.DieJiaWuHai);

        // A flurry leaves what stacks, and the player's paced actions leave the enemies' permanent effects.
        var sparesPermanent = playerPaced && !allies;
        foreach (var target in (allies ? user.Side : user.Side.Other).Lineup.Where(pet => Reaches(pet.Position)))
        {
            target.BuffList.RemoveAll(buff =>
                (buff.buffRace.YouHai == plain || (buff.buffRace.YouHai == stacking && !loop))
                && !(sparesPermanent && buff.Rount < 0));
        }
    }
}
