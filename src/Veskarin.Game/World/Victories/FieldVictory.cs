/*
 * Turns one won battle into payments and three pages of text. Win creates a Summary and passes it
 * through the steps: task items, the pack, rift spoils or found items, the lead pet's second gold
 * slot, then slot by slot the pets, catches and wild drops. Experience is added up over the slots
 * and paid last, after which the pages go to the dialogue. Place.liexi decides whether the rift's
 * payments or the field's apply.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Pays a victory on a map or in a rift.</summary>
public sealed class FieldVictory(
    GameUi ui, Whereabouts place, TaskLog tasks, Loot loot, RiftSpoils rift, PetGains pets, PlayerEnterTeam team, Rewards rewards)
{
    private const int StoneChance = 10;

    /// <summary>What a blessing of the lead pet can multiply, by the effects' numbers in the table.</summary>
    private enum Income { TamerExp, PetExp, WorldPower }

    public event Action<int>? WorldPowerEarned;

    private GameRandom Random => ui.Scene.Stage.Platform.Random;

    public void Win(Victory victory)
    {
        var (enemies, summary) = (victory.Team, new Summary());
        CountTaskItems(enemies, summary);
        PayPack(enemies, summary);
        summary.Gains.Append(place.liexi ? rift.Pay(enemies.TeamType) : FindItems(enemies));
        summary.Outcome.Append(pets.SecondGoldSlot(enemies));

        var experience = 0;
        for (var slot = 0; slot < EnemyTeam.Slots; slot++)
        {
            // Runs before the check for an empty enemy slot, because the player's own pet at this
            // slot grows even when nobody stood opposite.
            summary.Outcome.Append(pets.Settle(victory, slot));
            if (enemies.Pets[slot] is not { } species)
            {
                continue;
            }

            // Enemies of level 10 and quality 5 and of level 3 and quality 0 make 15 + 3 = 18.
            experience += enemies.Level[slot] + enemies.Pinzhi[slot];
            if (enemies.DiaoLuo)
            {
                loot.WildDrops(species, enemies.Level[slot], enemies.Pinzhi[slot], summary);
            }
        }

        PayExperience(experience, summary);
        ui.Dialogue.Converse(summary.Pages);
    }

    /// <summary>
    /// Every beaten pet is one chance at each item that it carries. A task moves on as soon as its stage is met,
    /// and counts nothing more in this battle.
    /// </summary>
    private void CountTaskItems(EnemyTeam enemies, Summary summary)
    {
        // A task that is completed leaves the list.
        foreach (var task in tasks.TaskListJieShou.ToList())
        {
            Count(task);
        }

        void Count(TaskUI task)
        {
            // Numbered before the filter, so that i stays the line's position in the task and
            // matches its counter in Wupin.
            foreach (var (i, line) in task.Lines.Index().Where(entry => entry.Item.value != 0))
            {
                foreach (var species in enemies.Pets)
                {
                    // An empty slot yields null, which differs from the wanted id, so it is
                    // skipped before the dice are rolled.
                    if (species?.id != line.enemy || !Random.Percent(line.chance))
                    {
                        continue;
                    }

                    summary.Outcome.Append($"{line.wupinname}{++task.Wupin[i]}/{line.value}\n");
                    if (TaskLog.AdvanceIfMet(task))
                    {
                        return;
                    }
                }
            }
        }
    }

    private void PayPack(EnemyTeam enemies, Summary summary)
    {
        if (loot.Pack(enemies.LiBao) is not { } pack)
        {
            return;
        }

        // Has to come before Claim, which clears HuoQu; asked afterwards, the contribution would
        // not be credited.
        if (place.liexi && pack.HuoQu)
        {
            rift.CreditPack();
        }

        summary.Outcome.Append(loot.Claim(pack, enemies.LiBaoMore));
    }

    private string FindItems(EnemyTeam enemies) =>
        loot.MaybeOneOf(ItemIds.ForgettingPotion, ItemIds.TalentPotion)
        + (Random.Percent(StoneChance) ? loot.ItemDiaoLuo(enemies) : "");

    private void PayExperience(int experience, Summary summary)
    {
        Pay(RewardKind.TamerExp, Blessed(experience, Income.TamerExp));
        Pay(RewardKind.PetExp, Blessed(experience, Income.PetExp));
        if (place.liexi)
        {
            var power = Blessed(experience, Income.WorldPower);
            WorldPowerEarned?.Invoke(power);
            summary.Gains.Append($"获得世界之力：{power}\n");
        }

        void Pay(RewardKind kind, int amount)
        {
            rewards.Pay(RewardCode.Of(kind), amount);
            summary.Gains.Append($"获得{rewards.Name(RewardCode.Of(kind))}：{amount}\n");
        }
    }

    /// <summary>
    /// The matching points multiply one another: values 2 and 3 turn 18 into 108. Without a lead
    /// pet the list is empty and the amount comes back unchanged.
    /// </summary>
    private int Blessed(int amount, Income income) => (team.Lead?.LastPoints ?? [])
        .Where(point => point.EffectAs(Point.GodPointRace.战后收益) == (int)income)
        .Aggregate(amount, (product, point) => product * point.Value);
}
