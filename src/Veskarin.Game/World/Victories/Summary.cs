using System.Text;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The pages that tell what a victory on the open field has paid.</summary>
public sealed class Summary
{
    /// <summary>Task items, the pack and the catches.</summary>
    public StringBuilder Outcome { get; } = new("战斗胜利！\n");

    /// <summary>Items, genes and experience.</summary>
    public StringBuilder Gains { get; } = new();

    /// <summary>Souls and gold souls. Only wild teams leave them, yet the page is always turned, empty or not.</summary>
    public StringBuilder Souls { get; } = new();

    public Page[] Pages => [.. new[] { Outcome, Gains, Souls }.Select(text => Story.Notice($"{text}"))];
}
