using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The bands that the pet centre's tabs share, measured from the top.</summary>
internal static class CentreLayout
{
    public const float TabsTop = 146;
    public const float ToolsTop = 260;
    public const float ListTop = 372;
    public const float ListBottom = Canvas.Height - Theme.TeamBarHeight - 8;

    /// <summary>The width of an entry that has a row of its list to itself.</summary>
    public const float EntryWidth = 1000;

    /// <summary>The most characters in the name of a preset or a club.</summary>
    public const int LongestName = 12;

    public static Label Hint(string text) => new Label("Hint", Theme.Note, text).At(80, ToolsTop, 540, Theme.Target);
}
