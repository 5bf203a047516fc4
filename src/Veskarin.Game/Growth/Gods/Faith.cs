using Veskarin.Game.Core;

namespace Veskarin.Game.Growth;

/// <summary>What decides the tiers that are open to one pet.</summary>
/// <param name="God">The god that the pet follows; 0 for none.</param>
public readonly record struct Faith(int AltarLevel, int God, int GodLevel)
{
    public bool Opens(PointLevel tier) =>
        tier.GodId == GodIds.None ? AltarLevel >= tier.Demand : tier.GodId == God && GodLevel >= tier.Demand;
}
