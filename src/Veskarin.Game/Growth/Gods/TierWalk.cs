using Veskarin.Game.Core;

namespace Veskarin.Game.Growth;

/// <summary>A way of drawing a point's tier. The ways differ in which closed tiers end the walk and which are passed.</summary>
/// <param name="Devoted">General tiers take no part, open or not.</param>
public readonly record struct TierWalk(bool PassesOwn, bool PassesForeign, bool Devoted)
{
    public static readonly TierWalk Strict = new(PassesOwn: false, PassesForeign: false, Devoted: false);
    public static readonly TierWalk ForeignPassing = Strict with { PassesForeign = true };
    public static readonly TierWalk GodPassing = ForeignPassing with { PassesOwn = true };
    public static readonly TierWalk Devotion = ForeignPassing with { Devoted = true };

    /// <summary>The tier that a draw below the point's total weight leads to, or <see cref="PointSlots.None"/>.</summary>
    public int Choose(Point point, Faith faith, int draw)
    {
        foreach (var (index, tier) in point.PointLevels.Index())
        {
            if (Devoted && tier.GodId == GodIds.None)
            {
                continue;
            }

            if (faith.Opens(tier))
            {
                draw -= tier.Weight;
                if (draw < 0)
                {
                    return index;
                }
            }
            else if (tier.GodId == GodIds.None || !(tier.GodId == faith.God ? PassesOwn : PassesForeign))
            {
                return index - 1;
            }
        }

        return PointSlots.None;
    }
}
