/*
 * Runs as a sequence that clears the last battle's state, then adds the enemies, then the player's
 * pets, and last the things that need both teams. AddEnemy and AddAlly fill a fighter from their
 * own source and hand it to Enter, which registers it and starts its effects. The turn lock, set
 * before the sequence starts, stays on until the end, so nobody can act or flee from a half-built
 * field.
 */
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Battle;

/// <summary>Puts both teams on the field, a pet a frame, behind the progress overlay.</summary>
public sealed class BattleSetUp(Battles battle, PlayerEnterTeam team, GameDate date)
{
    /// <summary>Builds the battle, and releases the turn lock when it stands.</summary>
    public IEnumerable<Wait> ToFights(EnemyTeam enemyTeam)
    {
        battle.Player.Reset();
        battle.Enemy.Reset();
        battle.RoundEnd.Reset();
        battle.View.Open();
        var loading = battle.Ui.Loading;
        loading.Show(battle.View.Sky, battle.View.Background);
        yield return Wait.Frame;

        for (var slot = 0; slot < BattleSide.Size; slot++)
        {
            if (enemyTeam.Pets[slot] is { } species)
            {
                AddEnemy(enemyTeam, slot, species);
                yield return Wait.Frame;
            }
        }

        loading.PanelSlider.Value = 0.3f;
        // Slot order matters: a standby's blessings may give to the pet in slot 0, which has to be
        // there already.
        for (var slot = 0; slot < BattleSide.Size; slot++)
        {
            if (team.Pets[slot].petUI is { } owned)
            {
                AddAlly(slot, owned);
                yield return Wait.Frame;
            }
        }

        loading.PanelSlider.Value = 0.6f;
        battle.Stats.RefreshAll();
        battle.Buttons.SetSkill();
        battle.Buttons.See();
        yield return Wait.Frame;

        // Needs the lead pet in place. Without a weather word this leaves the weather as it was,
        // cleared when the last battle was left.
        battle.Weather.Open(battle.Player.Active.dnaWord);
        battle.JeiDuan = false;
        // The models are new, so the speed kept from earlier battles has to be handed to their
        // animators.
        battle.Speed.SpeedImage();
        loading.Hide();
    }

    /// <summary>
    /// An enemy starts at full hit points and has no Owned, so leaving the battle writes nothing
    /// back for it.
    /// </summary>
    private void AddEnemy(EnemyTeam enemies, int slot, Pet species)
    {
        var model = ModelOf(battle.Enemy, slot, species, enemies.Light[slot], enemies.FangZuoBi[slot]);
        var enemy = new PetEvent(battle, battle.Enemy, slot, model)
        {
            pet = species,
            Ai = [.. species.AiL],
            Level = enemies.Level[slot],
            Quality = (PetUI.Quality)enemies.Pinzhi[slot],
            Att = enemies.Att[slot],
            PetHp = enemies.Hp[slot],
            HpNow = enemies.Hp[slot],
            PetSpeed = enemies.Speed[slot],
        };
        Enter(enemy, enemies.BuffsOf(slot));
        if (enemy.IsActive)
        {
            Stance.EnemyEntrance.ApplyTo(model);
        }

        // Legend gets its own mark; any other quality from Immortality up gets the Immortality
        // mark.
        if (enemy.Quality >= PetUI.Quality.Immortality)
        {
            var mark = enemy.Quality == PetUI.Quality.Legend ? BuffIds.LegendMark : BuffIds.ImmortalityMark;
            enemy.AddBuff(battle.Catalog.BuffList[mark]);
        }
    }

    private void AddAlly(int slot, PetUI owned)
    {
        var ally = new PetEvent(battle, battle.Player, slot, ModelOf(battle.Player, slot, owned.Pet, owned.Light, prefix: ""))
        {
            Owned = owned,
            pet = owned.Pet,
            dnaWord = owned.HasWord ? owned.dnaWord : new(),
            Level = owned.TotalLevel,
            Att = owned.Att,
            PetHp = owned.Hp,
            HpNow = owned.HpNow,
            PetSpeed = owned.Speed,
        };
        // Blessings come before Enter, which copies PetHp and PetSpeed into Hp and Speed and
        // passes Att to the start effects; later changes would miss those.
        if (date.TimeWorld == GameDate.PresentWorld)
        {
            BattleBlessings.FightQiFuUpData(ally);
        }

        Enter(ally, owned.buffidList);
        // A pet that comes with no hit points still takes its slot, and only then falls.
        if (ally.HpNow == 0)
        {
            ally.Fall();
        }
    }

    /// <summary>
    /// Slot and battle position are the same here, since Reset has put the order back to 0, 1, 2.
    /// </summary>
    private Model ModelOf(BattleSide side, int slot, Pet species, bool light, string prefix) =>
        PetModels.Instantiate(battle.Catalog, species, light, side.Places[slot].Stage, prefix);

    private void Enter(PetEvent pet, IEnumerable<int> startEffects)
    {
        // Registered first, so that whatever looks through the side from here on finds the pet.
        pet.Side.PetEvents[pet.Slot] = pet;
        (pet.Hp, pet.Speed) = (pet.PetHp, pet.PetSpeed);
        if (pet.pet.race == Pet.Race.Fly)
        {
            pet.AddBuff(battle.Catalog.BuffList[BuffIds.Flight]);
        }

        foreach (var id in startEffects)
        {
            pet.AddBuff(battle.Catalog.BuffList[id], pet.Att);
        }

        pet.TakePlace();
    }
}
