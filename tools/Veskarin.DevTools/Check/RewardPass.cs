/*
 * Checks what packs, shop offers and the quartermaster pay. Each source has its own rules for
 * prices, chances and amounts, then reduces its reward to a kind, an index and a rare-colour flag
 * for the shared Check, which looks the index up in the table that the kind calls for.
 */
using Veskarin.Game.Core;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary>Packs, shop offers and the quartermaster pay things that exist.</summary>
internal sealed class RewardPass(Content content)
{
    /// <summary>
    /// Holds for the Quartermaster table and for each rift's reward list, because the two are
    /// paired by position.
    /// </summary>
    private const int QuartermasterRows = 12;

    public void Run()
    {
        foreach (var (pack, at) in content.Packs)
        {
            var total = pack.DropItems.Sum(entry => entry.wight);
            // A total below 100 is allowed: 60 and 30 pass, 60 and 50 do not. The minimum of 1 per
            // entry stops a negative chance from hiding an excess.
            at.Require(total is > 0 and <= 100, nameof(pack.DropItems), $"the chances add up to {total}%");
            foreach (var (entry, entryAt) in at.Each(pack.DropItems))
            {
                var code = entry.Code;
                entryAt.AtLeast(entry.wight, 1);
                // The field is added here because Check passes a bare variable, which Place
                // reports without a name of its own.
                Check(code.Kind, code.Index, entry.light, entryAt.Field(nameof(entry.teamID)));

                // A pack pays gold souls in place of a sixth pet, so its pet entries need an amount too.
                entryAt.AtLeast(entry.value, code.Kind == RewardKind.Gene ? 0 : 1);
            }
        }

        foreach (var (offer, at) in content.Offers)
        {
            var code = offer.Code;
            at.AtLeast(offer.Ecpend, 1);
            at.Refers(offer.Currency, content.Items);
            // Genes and pets may leave the amount at 0, but a negative one is still a fault.
            at.AtLeast(offer.value, code.Kind is RewardKind.Gene or RewardKind.Pet ? 0 : 1);
            Check(code.Kind, code.Index, offer.Light, at.Field(nameof(offer.teamID)));
        }

        CheckQuartermaster();
    }

    private void CheckQuartermaster()
    {
        var rows = content.Quartermaster.Rows;
        content.Quartermaster.At.Count(rows, QuartermasterRows, QuartermasterRows);
        foreach (var (row, at) in content.Quartermaster)
        {
            at.Within(row.gongxian, 0, RiftProgress.MaxContribution);
            at.Refers(row.god, content.Gods);
        }

        foreach (var (rift, at) in content.Rifts)
        {
            at.Count(rift.JunXuGuan, QuartermasterRows, QuartermasterRows);
            // Zip stops at the shorter list, so a wrong length shows up only through the counts
            // above.
            foreach (var ((reward, rewardAt), row) in at.Each(rift.JunXuGuan).Zip(rows))
            {
                var code = new QuartermasterCode(reward);
                Check(code.Kind, code.Index, code.Light, rewardAt);
                // The amount comes from the row that all rifts share, so a single 0 there is
                // reported for each rift that pays something other than a pet.
                rewardAt.Require(code.Kind == RewardKind.Pet || row.value > 0, "", "its row of Quartermaster has no value");
            }
        }
    }

    private void Check(RewardKind kind, int index, bool light, Place at)
    {
        switch (kind)
        {
            case RewardKind.Nothing:
                at.Require(false, "", "the code pays nothing");
                break;
            case RewardKind.Gene:
                at.Refers(index, content.Genes);
                break;
            case RewardKind.Item:
                at.Refers(index, content.Items);
                break;
            case RewardKind.Pet or RewardKind.Souls or RewardKind.GoldSouls:
                // For both kinds of souls the index is a species too, so they must meet the same
                // conditions as the pet itself.
                at.Refers(index, content.Pets);
                foreach (var pet in content.Pets.Pick([index]))
                {
                    at.Require(pet.FS, "", $"species {index} is not collectable");
                    at.Require(pet.Light || !light, "", $"species {index} has no rare colour");
                }

                break;
        }
    }
}
