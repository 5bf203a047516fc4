using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>
/// One preset. Holding its pets for a second marks it for deletion; pressing them again unmarks it. The fill follows the
/// press until it ends, so that a held preset stays visibly held once it is marked.
/// </summary>
public sealed class PresetEntry : Image, IPressListener
{
    private const float HoldSeconds = 1;

    private readonly InputField name;
    private readonly TeamSlot[] slots = [.. Enumerable.Range(0, PetRow.Length).Select(_ => new TeamSlot(310, 262))];
    private readonly Image progress;
    private readonly Image deleteMark;
    private PlayerTeam preset = null!;

    /// <summary>It is being pressed.</summary>
    private bool touch;

    /// <summary>For how many seconds.</summary>
    private float t;

    public PresetEntry() : base("PlayerTeam", Theme.Card)
    {
        var shade = new Skin(Theme.Red with { A = 0.45f }, Theme.Tile.Radius);
        this.Sized(CentreLayout.EntryWidth, 404).With(
            name = Controls.Input("TeamName", "战队名称").At(24, 20, 500, 92),
            Controls.Plain(nameof(PlayerTeam.SaveTeam), "保存", SaveTeam).At(540, 20, 210, 92),
            Controls.Main(nameof(PlayerTeam.GoWar), "出战", () => preset.GoWar()).At(766, 20, 210, 92),
            new Node("Pets") { PressListener = this }.At(24, 124, 952, 262).With(
                new Row("Slots", gap: 11) { IgnoresPointer = true }.With([.. slots]),
                progress = new Image("Progress", shade) { FillAmount = 0 }.Stretch(),
                deleteMark = new Image("Delete", shade) { Bin() }.Stretch()));
        name.MaxLength = CentreLayout.LongestName;
        name.Changed += () => preset.TeamName = name.Text;
        Attach(new EveryFrame(Hold));
    }

    /// <summary>
    /// The mark of a preset to be deleted sits on the middle pet's head, between its level and its race, where it hides
    /// no name, level or sign of a fainted pet.
    /// </summary>
    private static Image Bin() =>
        new Image("Bin", Theme.Tile with { Radius = 44 }) { new Image("Icon", "Ui/Trash").Stretch(12, 12) }
            .Pin(Align.Top, 0, -6, 88, 88);

    public void Show(PlayerTeam shown)
    {
        // The entry is reused as the list scrolls: neither typing nor a press may carry over to another preset.
        if (shown != preset)
        {
            Exit();
            if (Scene?.Input.Focus == name)
            {
                Scene.Input.Focus = null;
            }
        }

        preset = shown;
        name.Text = preset.TeamName;
        deleteMark.Active = preset.delete;
        foreach (var (slot, pet) in slots.Zip(preset.PetsUI))
        {
            slot.Show(pet);
        }
    }

    public void Press()
    {
        touch = !preset.delete;
        preset.NoDelete();
        Show(preset);
    }

    public void Release() => Exit();

    public void Exit() => (touch, t, progress.FillAmount) = (false, 0, 0);

    private void SaveTeam()
    {
        preset.SaveTeam();
        Show(preset);
    }

    private void Hold(float seconds)
    {
        if (!touch)
        {
            return;
        }

        var before = t;
        t += seconds;
        progress.FillAmount = Math.Min(t / HoldSeconds, 1);
        if (before <= HoldSeconds && t > HoldSeconds)
        {
            deleteMark.Active = preset.delete = true;
        }
    }
}
