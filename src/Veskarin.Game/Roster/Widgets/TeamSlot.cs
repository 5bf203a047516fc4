namespace Veskarin.Game.Roster;

/// <summary>A slot of the active team or of a preset: a tile with the pet's hit points.</summary>
public sealed class TeamSlot : PetTile
{
    private readonly HealthBar blood;

    public TeamSlot(float width, float height) : base(width, height, footer: 50) =>
        Add(blood = new HealthBar().Pin(Align.Bottom, 0, 14, width - 32, 42).Inactive());

    public override void Show(PetUI? pet)
    {
        base.Show(pet);
        blood.Show(pet);
    }
}
