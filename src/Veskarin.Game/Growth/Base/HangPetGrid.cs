/*
 * Wraps a recycling grid in a scroll view and lays a hint over it for the empty case. The owner
 * supplies the pets through Show and marks one through Chosen; taps go straight to the owner's
 * callback, which must set Chosen itself if the tap is to select.
 */
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>A scrolling grid of pets, of which one may be chosen.</summary>
public sealed class HangPetGrid : Node
{
    private readonly RecyclingGrid<PetUI, PetTile> grid;
    private readonly ScrollView scroll;
    private readonly Label hint;
    private Handle<PetUI> chosen;

    public HangPetGrid(string name, PetContext context, Action<PetUI> onTap) : base(name)
    {
        // The mark is worked out when a tile is bound, which is why setting Chosen has to rebind
        // the grid.
        grid = PetTile.Grid("List", context, onTap, (tile, pet) => tile.Selected = pet == Chosen);
        Add(scroll = Controls.Scroll("Panel", grid).Stretch());
        Add(hint = new Label("Hint", Theme.Note.Centred()).Stretch(40));
    }

    public PetUI? Chosen
    {
        get => chosen.Value;
        set
        {
            chosen = value;
            grid.Rebind();
        }
    }

    /// <param name="whenEmpty">Says what would fill the list.</param>
    public void Show(IReadOnlyList<PetUI> pets, string whenEmpty)
    {
        // Chosen is left as it was, so a caller that wants no selection must clear it separately.
        grid.Items = pets;
        scroll.Offset = 0;
        hint.Text = pets.Count == 0 ? whenEmpty : "";
    }
}
