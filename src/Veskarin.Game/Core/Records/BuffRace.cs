using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A type of status effect: a row of "Buffs".</summary>
public sealed class BuffRace
{
    /// <summary>The <see cref="MoreBuff"/> of an effect that leaves nothing behind.</summary>
    public const int NoSequel = -1;

    /// <summary>The effect id, equal to the row's index.</summary>
    public int BuffID { get; set; }

    /// <summary>The display name.</summary>
    public string BuffName { get; set; } = "";

    /// <summary>Member name of the race of the damage that it deals.</summary>
    public string BuffAttribute { get; set; } = "None";

    /// <summary>The kind's member name.</summary>
    public string Buffrace { get; set; } = "None";

    /// <summary>Added to the carrier's hit chance.</summary>
    public int Hit { get; set; }

    /// <summary>Percent change of the damage that the carrier deals.</summary>
    public int DamageMore { get; set; }

    /// <summary>Added to the carrier's critical chance.</summary>
    public int Cirt { get; set; }

    /// <summary>Added to the carrier's critical damage percentage.</summary>
    public int CirtDamage { get; set; }

    /// <summary>Percent change of the carrier's speed.</summary>
    public int Speed { get; set; }

    /// <summary>Percent reduction of the damage that the carrier takes.</summary>
    public int More { get; set; }

    /// <summary>It stays with the battle position when pets are switched.</summary>
    public bool Field { get; set; }

    /// <summary>Carried in the table; no rule reads it.</summary>
    public int BuffHit { get; set; }

    /// <summary>The effect that follows for one round when this one runs out; -1 for none.</summary>
    public int MoreBuff { get; set; } = NoSequel;

    /// <summary>Added to the carrier's dodge.</summary>
    public int Dodge { get; set; }

    /// <summary>Added to the carrier's healing multiplier, in hundredths.</summary>
    public int ReplyLow { get; set; }

    /// <summary>Percent of the applier's attack that forms the flat adjustment of damage taken.</summary>
    public int ADD { get; set; }

    /// <summary>The icon's sprite path; empty for the plain icon.</summary>
    public string Tubiao { get; set; } = "";

    /// <summary>Harmfulness, as its number.</summary>
    public int youhai { get; set; }

    /// <summary><see cref="youhai"/> as a member.</summary>
    [JsonIgnore]
    public YouHai YouHai { get; set; }

    /// <summary>Damaging hits taken before it ends.</summary>
    public int DamageNumber { get; set; }

    /// <summary>Strikes made by the carrier before it ends.</summary>
    public int AttNumber { get; set; }

    /// <summary>The description, a format text: {0} is the strength (or the blocks left), {1} the flat adjustment.</summary>
    public string MiaoShu { get; set; } = "";

    /// <summary>Percent of the applier's attack that forms its strength.</summary>
    public int GongJiLi { get; set; }

    /// <summary>A percentage whose use depends on the kind; for an immunity, the race's number.</summary>
    public int BaiFenBi { get; set; }

    /// <summary><see cref="BuffAttribute"/>, parsed.</summary>
    [JsonIgnore]
    public Pet.Race BuffAttributes { get; set; }

    /// <summary>The kind, parsed.</summary>
    [JsonIgnore]
    public Buffrace Buffraces { get; set; }

    /// <summary>The fix-up after loading.</summary>
    internal void Set(TableRow row)
    {
        BuffAttributes = row.Member<Pet.Race>(BuffAttribute);
        Buffraces = row.Member<Buffrace>(Buffrace);
        YouHai = (YouHai)youhai;
    }
}
