/*
 * Draws one club as a card in a recycled list. The constructor builds the widgets once and Show
 * fills them for a given club, so the same card serves different clubs as the list reuses it. The
 * three buttons pass the club shown last to the callbacks.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>One club of the list: its name, its five rows in small, and what can be done with it.</summary>
public sealed class ClubEntry : Image
{
    public const float Height = 468;

    private const float IconSize = 96;

    private readonly Label name;
    private readonly Image lockMark;
    private readonly Label count;
    /// <summary>
    /// The icons of the whole club in one flat list, row after row: pet j of row i stands at i *
    /// PetRow.Length + j. Show relies on this order.
    /// </summary>
    private readonly List<(Image Back, Image Icon)> places = [];
    private Club club = null!;

    public ClubEntry(Action<Club> onOpen, Action<Club> onWar, Action<Club> onDelete) : base("Club", Theme.Card)
    {
        var rows = new Grid("Rows", new(3, 322, 122));
        for (var i = 0; i < Club.Rows; i++)
        {
            var row = new Row("Pets", gap: 4);
            rows.Add(new Image($"Row{i}", Theme.Well) { row }.Sized(312, 112));
            for (var j = 0; j < PetRow.Length; j++)
            {
                var icon = new Image("Icon").Stretch(4, 4);
                var back = new Image("Back", Theme.Frame with { Shadow = 0 }) { Controls.Wash(rim: 8), icon };
                places.Add((back.Sized(IconSize, IconSize), icon));
                row.Add(places[^1].Back);
            }
        }

        // The count takes the grid cell after the last row, so it must be added after the loop.
        rows.Add(count = new Label("Count", Theme.Note.Centred()).Sized(312, 112));
        this.Sized(CentreLayout.EntryWidth, Height).With(
            new Image("Emblem", "Ui/Club").At(26, 20, 64, 64),
            name = new Label("Name", Theme.Heading) { Literal = true }.At(104, 18, 790, 68),
            lockMark = new Image("Lock", "Ui/Lock").Pin(Align.TopRight, -26, -20, 64, 64),
            rows.Pin(Align.Top, 0, -92, 0, 0),
            Controls.Icon("Delete", "Ui/Trash", () => onDelete(club)).Pin(Align.BottomLeft, 24, 24, Theme.Target, Theme.Target),
            Controls.Plain("BTN", "编辑", () => onOpen(club)).Pin(Align.BottomRight, -346, 24, 310, Theme.Target),
            Controls.Main("StarWar", "设为出战", () => onWar(club)).Pin(Align.BottomRight, -24, 24, 310, Theme.Target));
    }

    public void Show(Club shown)
    {
        club = shown;
        name.Text = club.war ? club.ClubName + "（出战中）" : club.ClubName;
        lockMark.Active = club.Lock;
        // places.Count is the club's full capacity, Club.Rows times PetRow.Length.
        count.Text = $"成员 {club.Members.Count()}/{places.Count}";
        // SelectMany yields the pets row by row, in the order in which places was filled, so Zip
        // puts each on its own icon.
        foreach (var ((back, icon), pet) in places.Zip(club.ClubTeams.SelectMany(row => row.PetUIs)))
        {
            // An empty place is painted too, white and blank, or a reused card would keep the
            // former club's pet there.
            back.Color = pet?.PinZhiColor() ?? Rgba.White;
            icon.Sprite = pet?.Portrait ?? PetSprites.Blank;
        }
    }
}
