/*
 * Shows one row of a club as pet tiles with a save and a war button. Set binds the widget to a
 * row, and the buttons then act on whichever row was bound last.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>One row of the open club, which can be filled from the active team and sent to it.</summary>
public sealed class ClubDetailsTeam : Image
{
    private readonly PetTile[] tiles = [.. Enumerable.Range(0, PetRow.Length).Select(_ => new PetTile(height: 206))];
    /// <summary>
    /// Null until the first Set, so the buttons must not be tapped before it. Their lambdas read
    /// the field at the tap, which lets one widget serve club after club.
    /// </summary>
    private ClubTeam clubTeam = null!;

    public ClubDetailsTeam(int index, Action<ClubTeam> onSave) : base($"Row{index}", Theme.Well) => this.Sized(996, 222).With(
        new Label("Number", Theme.Heading.Centred() with { Color = Theme.Faded }, $"{index + 1}").Pin(Align.Left, 0, 0, 52, 80),
        new Row("Pets", gap: 8) { IgnoresPointer = true }.With([.. tiles]).Pin(Align.Left, 52, 0, 0, 206),
        Controls.Plain(nameof(ClubTeam.SaveTeam), "保存", () => onSave(clubTeam)).Pin(Align.TopRight, -10, -10, 174, Theme.Target),
        Controls.Main(nameof(ClubTeam.GoWar), "出战", () => clubTeam.GoWar()).Pin(Align.BottomRight, -10, 10, 174, Theme.Target));

    public void Set(ClubTeam club)
    {
        clubTeam = club;
        foreach (var (tile, pet) in tiles.Zip(club.PetUIs))
        {
            tile.Show(pet);
        }
    }
}
