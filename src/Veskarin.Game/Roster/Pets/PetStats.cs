namespace Veskarin.Game.Roster;

/// <summary>An owned pet's hit points, attack and speed. The order of the operations matters: this is single precision.</summary>
internal readonly record struct PetStats(int Hp, int Att, int Speed)
{
    /// <summary>Each level above the highest multiplies the stats by this.</summary>
    private const float OverLevelFactor = 1.065f;

    public static PetStats Of(PetUI pet, int quality, StatBlessings blessings)
    {
        var level = Math.Min(pet.TotalLevel, PetUI.MaxLevel);
        var factor = (float)(quality * 5 + 50) / 50 * MathF.Pow(OverLevelFactor, pet.TotalLevel - level);
        var hpBase = level * ((pet.Pet.Hp + pet.Grow.Hp) * 5) + 100 + blessings.HpBase;
        var attBase = level * (pet.Pet.Att + pet.Grow.Att) + 20 + blessings.AttBase;
        var speedBase = level * (pet.Pet.Speed + pet.Grow.Speed) + blessings.SpeedBase;

        var hp = Rounding.ToInt(Raised(hpBase + pet.HpUp, Math.Max(0, pet.MoreHP) + blessings.HpPercent));
        var attPercent = pet.MoreAtt + blessings.AttPercent;
        var att = pet.HasFinalAttackPotential
            ? Raised(attBase, attPercent) + pet.AttUp
            : Raised(attBase + 2 * pet.AttUp, attPercent);

        // Potentials below zero and a blessed word's losses can outweigh the rest, and a negative attack would heal its target.
        return new(
            Hp: Math.Max(1, (int)((long)hp * (100 + Math.Min(0, pet.MoreHP)) / 100)),
            Att: Math.Max(0, Rounding.ToInt((att + blessings.FlatAtt) * (100 + blessings.FinalAttPercent) / 100)),
            Speed: Math.Max(0, Rounding.ToInt(Raised(speedBase + pet.SpeedUp, pet.MoreSpeed + blessings.SpeedPercent))));

        float Raised(float value, int percent) => factor * value * (100 + percent) / 100;
    }
}
