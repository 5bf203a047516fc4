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

    public StringBuilder Souls { get; } = new();

    /// <summary>Only wild teams leave souls, so the last page may have nothing to tell.</summary>
    public Page[] Pages =>
        [.. new[] { Outcome, Gains, Souls }.Where(text => text.Length > 0).Select(text => Story.Notice($"{text}"))];
}
