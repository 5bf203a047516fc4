/*
 * Shows a pet's hit points as a bar with figures, and hides itself when given no pet.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet's current and full hit points.</summary>
public sealed class HealthBar : Node
{
    private const float LowShare = 0.3f;

    private readonly Slider bar;
    private readonly Label bloodtext;

    public HealthBar() : base("Blood") => Add(bar = Controls.Bar("Bar", Theme.Green, out bloodtext).Stretch());

    public void Show(PetUI? pet)
    {
        Active = pet is not null;
        if (pet is not null)
        {
            // The cast comes before the division to keep the fraction: 30 of 100 gives 0.3, which
            // still counts as low.
            bar.Value = (float)pet.HpNow / pet.Hp;
            bar.Fill.Color = bar.Value <= LowShare ? Theme.Red : Theme.Green;
            bloodtext.Text = $"{pet.HpNow}/{pet.Hp}";
        }
    }
}
