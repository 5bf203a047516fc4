using System.Text;

namespace Veskarin.Game.World;

/// <summary>The three pages that tell what a victory on the open field has paid.</summary>
public sealed class Summary
{
    /// <summary>Task items, the pack and the catches.</summary>
    public StringBuilder Outcome { get; } = new("战斗胜利！\n");

    /// <summary>Items, genes and experience.</summary>
    public StringBuilder Gains { get; } = new();

    public StringBuilder Souls { get; } = new();
}
