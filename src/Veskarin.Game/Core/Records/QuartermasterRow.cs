namespace Veskarin.Game.Core;

/// <summary>A reward row of "Quartermaster". What it pays comes from the month's rift, <see cref="Map.JunXuGuan"/>.</summary>
public sealed class QuartermasterRow
{
    /// <summary>The amount of an experience or item reward.</summary>
    public int value { get; set; }

    /// <summary>The god mark of a plain pet reward.</summary>
    public int god { get; set; }

    /// <summary>The contribution needed.</summary>
    public int gongxian { get; set; }
}
