/*
 * Builds one tile for each slot of the team, lays a vacancy picture and a change button over it,
 * and keeps them together in a list. Paint copies the slots' state into those nodes: once at the
 * end of construction, then whenever the choice changes or a pet of the team does. Taps go out to
 * the slot or to the two callbacks.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The active team, at the bottom of the pet centre and of the field.</summary>
internal sealed class TeamBar
{
    private const float SlotWidth = 330;
    private const float SlotHeight = 292;

    private static readonly Skin Waiting = new(Rgba.Clear, 24) { Outline = Theme.Gold, OutlineWidth = 8 };

    private readonly List<(TeamPet Slot, TeamSlot Tile, Node Vacancy, Button Offer)> slots = [];

    /// <param name="onSlot">A tap on a filled slot.</param>
    /// <param name="onPortrait">A tap on its portrait.</param>
    public TeamBar(
        Screens screens, PlayerEnterTeam team, PetChoice choice, PetContext context,
        Action<PetUI> onSlot, Action<PetUI> onPortrait)
    {
        var row = new Row("Slots", gap: 12);
        foreach (var (i, slot) in team.Pets.Index())
        {
            var tile = new TeamSlot(SlotWidth, SlotHeight) { Name = $"BTN{i}" };
            (tile.petimage.Name, tile.petimage.IgnoresPointer) = ($"PetBTN{i}", false);
            var vacancy = new Image("Vacancy", Theme.Well)
            {
                new Image("Paw", "Ui/Pets") { Opacity = 0.4f }.Pin(Align.Top, 0, -44, 130, 130),
                new Label("Text", Theme.Body.Centred(), i == 0 ? "首发未上阵" : "替补未上阵").Pin(Align.Bottom, 0, 40, SlotWidth, 56),
            }.Stretch();
            // Stretched over the whole tile, so while it is active it covers the slot, and a tap
            // on it goes to slot.BTN.
            var offer = new Button($"Change{i}", slot.BTN, Waiting)
            {
                new Image("Sign", Theme.MainButton)
                {
                    new Label("Text", Theme.ButtonText, i == 0 ? "首发上阵" : "替补上阵") { Position = new(0, 4) },
                }.Pin(Align.Bottom, 0, 6, SlotWidth - 16, 112),
            }.Stretch();
            tile.OnTap = () => Tap(tile, onSlot);
            tile.petimage.OnTap = () => Tap(tile, onPortrait);
            row.Add(tile.With(vacancy, offer));
            slots.Add((slot, tile, vacancy, offer));
        }

        screens.PlayerTeamCanvas.Add(
            new Image("Bar", Theme.Card with { Fill = Theme.Dark }) { row }
                .Pin(Align.Bottom, 0, 12, Theme.TeamBarWidth, Theme.TeamBarHeight - 18));
        choice.Changed += Paint;
        // A change to a pet outside the team leaves the bar as it is.
        context.PetChanged += pet =>
        {
            if (pet.Enterteam)
            {
                Paint();
            }
        };
        Paint();

        // While a change is under way, taps on the tile or its portrait do nothing. That is
        // decided at the tap, not when the bar is built.
        void Tap(PetTile tile, Action<PetUI> act)
        {
            if (!choice.change)
            {
                tile.WithPet(act);
            }
        }
    }

    private void Paint()
    {
        // Vacancy and offer are set independently: a filled slot may carry an offer, and an empty
        // one may lack it.
        foreach (var (slot, tile, vacancy, offer) in slots)
        {
            tile.Show(slot.petUI);
            (vacancy.Active, offer.Active) = (slot.petUI is null, slot.Change);
        }
    }
}
