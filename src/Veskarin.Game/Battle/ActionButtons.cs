using Veskarin.Game.BattleActor;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Battle;

/// <summary>The player's choice of action, and the state of the cards that offer it.</summary>
public sealed class ActionButtons(Battles battle)
{
    /// <summary>The share of its hit points at which an enemy can be caught.</summary>
    public const float CatchableShare = 0.3f;

    private PetEvent Ally => battle.Player.Active;

    private PetEvent Enemy => battle.Enemy.Active;

    private bool MayAct => !battle.JeiDuan && Ally is { die: false, Ting: false };

    private bool EnemyIsWeak => Enemy.HpNow <= CatchableShare * Enemy.Hp;

    private bool EnemyIsTooGreat => Enemy.Quality >= PetUI.Quality.Immortality;

    /// <summary>Puts the active pet's skills on the cards.</summary>
    public void SetSkill()
    {
        foreach (var (slot, card) in battle.View.Cards.Index())
        {
            card.Show(Ally.pet.Skills[slot]);
        }
    }

    /// <summary>Covers the cards while there is nothing to choose.</summary>
    public void BlockSee() => Cover(all: true);

    /// <summary>Uncovers what is ready. The catch button also answers for an enemy that can never be caught, to say so.</summary>
    public void See() => Cover(all: false);

    /// <summary>The first skill card.</summary>
    public void BTN0() => UseSkill(0);

    /// <summary>The second skill card.</summary>
    public void BTN1() => UseSkill(1);

    /// <summary>The third skill card.</summary>
    public void BTN2() => UseSkill(2);

    /// <summary>The catch button.</summary>
    public void BTN3()
    {
        if (!MayAct)
        {
            return;
        }

        var refusal = EnemyIsTooGreat ? "不朽或传说宠物不能捕捉"
            : !EnemyIsWeak ? "血量高于30%不可捕捉"
            : battle.Enemy.Lineup.Any(pet => pet.BuZhuo) ? "每次对战可以捕捉一只宠物"
            : null;
        if (refusal is not null)
        {
            battle.Ui.Toasts.TIP(refusal);
            return;
        }

        BlockSee();
        battle.View.Catch.Interactable = true;
        Play(BattleAction.Catch);
    }

    /// <summary>The first standby's tile.</summary>
    public void BTN4() => AskToSwitch(position: 1);

    /// <summary>The second standby's tile.</summary>
    public void BTN5() => AskToSwitch(position: 2);

    /// <summary>The skip button.</summary>
    public void BTN6()
    {
        if (!battle.JeiDuan && !Ally.die)
        {
            battle.Ui.queRen.Ask("是否跳过该回合？", Skip);
        }
    }

    /// <summary>Passes the round without asking.</summary>
    public void Skip()
    {
        BlockSee();
        Play(BattleAction.Skip);
    }

    private void UseSkill(int slot)
    {
        if (!MayAct || Ally.CD[slot] >= 1)
        {
            return;
        }

        BlockSee();
        battle.View.Cards[slot].Cover(covered: false, rounds: 0);
        (Ally.CD[slot], Ally.Number) = (Ally.pet.Skills[slot].CD, Ally.pet.Skills[slot].ContinuedValue);
        Play((BattleAction)slot);
    }

    private void AskToSwitch(int position)
    {
        if (battle.JeiDuan || Ally is { JinGu: true, die: false })
        {
            return;
        }

        var standby = battle.Player.At(position);
        if (standby is not { die: false })
        {
            battle.Ui.Toasts.TIP(standby is null ? "当前位置没有宠物" : "阵亡宠物不可出战");
            return;
        }

        battle.Ui.queRen.Ask($"是否更换为{position}号待命宠物？", () =>
        {
            battle.View.ChangePetBack();
            Play(BattleActions.SwitchTo(position));
        });
    }

    private void Play(BattleAction action)
    {
        battle.Player.ZhuangTai = action;
        battle.Turns.XingDong();
    }

    private void Cover(bool all)
    {
        foreach (var (slot, card) in battle.View.Cards.Index())
        {
            card.Cover(all || Ally.CD[slot] != 0, Ally.CD[slot]);
        }

        battle.View.Catch.Interactable = !all && (EnemyIsWeak || EnemyIsTooGreat);
    }
}
