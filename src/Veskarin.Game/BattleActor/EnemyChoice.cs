using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.Game.BattleActor;

/// <summary>
/// What an enemy pet does in a round. Its script's entries 0 to 2 name a skill and take turns with the others;
/// 3 is any skill that is ready; a script that begins with 4 to 6 ranks skills 0 to 2 by preference.
/// </summary>
public sealed class EnemyChoice(Battles battle)
{
    private const int AnySkill = 3;
    private const int FirstRanked = 4;

    /// <summary>Chooses the pet's action, and turns its script on by one entry where that takes turns.</summary>
    public BattleAction AI(PetEvent pet)
    {
        if (battle.Stats.BuffRaceFindBool(pet, Buffrace.失控))
        {
            return BattleAction.Skip;
        }

        if (battle.Stats.IsHeldBy(pet, Buffrace.眩晕))
        {
            return !pet.JinGu && pet.Side.FirstLivingStandby is { } relief
                ? BattleActions.SwitchTo(relief.Position)
                : BattleAction.Skip;
        }

        if (pet.Ai is not [var first, ..])
        {
            return AnyReady(pet);
        }

        if (first >= FirstRanked)
        {
            return ByPreference(pet);
        }

        pet.Ai.RemoveAt(0);
        pet.Ai.Add(first);
        return first == AnySkill ? AnyReady(pet) : (BattleAction)first;
    }

    private static bool IsInPlace(PetEvent pet, Skill skill) => skill.BuffTar switch
    {
        BuffTar.None => false,
        BuffTar.Self or BuffTar.UsAll => pet.BuffFind(skill.BuffID),
        _ => pet.Opponent.BuffFind(skill.BuffID),
    };

    /// <summary>
    /// The first skill that is ready and whose effect is not in place yet; the last entry will do even if it is.
    /// </summary>
    private BattleAction ByPreference(PetEvent pet)
    {
        foreach (var entry in pet.Ai)
        {
            if (entry == AnySkill)
            {
                return AnyReady(pet);
            }

            var slot = entry - FirstRanked;
            if (pet.CD[slot] <= 0 && (entry == pet.Ai[^1] || !IsInPlace(pet, pet.pet.Skills[slot])))
            {
                return (BattleAction)slot;
            }
        }

        return BattleAction.Skip;
    }

    private BattleAction AnyReady(PetEvent pet)
    {
        var ready = Enumerable.Range(0, pet.CD.Length).Where(slot => pet.CD[slot] <= 0).ToList();
        return ready.Count == 0 ? BattleAction.Skip : (BattleAction)battle.Random.Pick(ready);
    }
}
