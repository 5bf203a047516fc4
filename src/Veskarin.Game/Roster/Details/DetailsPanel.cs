using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The card in the lower half of the details screen.</summary>
public abstract class DetailsPanel : Panel
{
    protected const float Padding = 36;
    protected const float InnerWidth = 948;

    protected DetailsPanel(string name) : base(name, Theme.Card) => this.At(Theme.Margin, 1066, 1020, 824);

    protected static Image Well(string name, float y, float height) =>
        new Image(name, Theme.Well).At(Padding, y, InnerWidth, height);
}
