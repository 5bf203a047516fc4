namespace Veskarin.Game.Core;

/// <summary>The skill clips of a species that strike once more half-way through: a row of "MidStrikes".</summary>
public sealed class MidStrike
{
    public int Species { get; set; }

    /// <summary>The skill slots, 0 to 2.</summary>
    public List<int> Slots { get; set; } = [];
}
