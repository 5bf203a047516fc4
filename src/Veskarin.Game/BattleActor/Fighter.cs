using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.Game.BattleActor;

/// <summary>
/// The numbers of a fighting pet. The bases, whose names begin with "Pet", are fixed for the battle; the live stats
/// are derived from them, the status effects and the weather by <see cref="LiveStats"/>.
/// </summary>
public abstract class Fighter : Behaviour
{
    /// <summary>The factor of an attack on a race that it beats, unless a blessing changes it.</summary>
    public const float PlainKeZhi = RaceChart.Beats;

    private const int PlainCritDamage = 150;

    /// <summary>The species: an owned pet's own copy, or the catalog's record.</summary>
    public required Pet pet { get; init; }

    /// <summary>The resonance word; the empty word for none, as on every enemy.</summary>
    public DNAWord dnaWord { get; init; } = new();

    /// <summary>The level, with an owned pet's extra levels.</summary>
    public int Level { get; init; }

    /// <summary>The status effects, in the order in which they came.</summary>
    public List<Buff> BuffList { get; } = [];

    public int Att { get; set; }

    public int HpNow { get; set; }

    /// <summary>It has fallen or been caught, for the rest of the battle.</summary>
    public bool die { get; set; }

    /// <summary>It took a heavy hit this round.</summary>
    public bool DamageIn { get; set; }

    /// <summary>The last damage that it took.</summary>
    public int OldDamage { get; set; }

    /// <summary>The live maximum of hit points.</summary>
    public int Hp { get; set; }

    public int Speed { get; set; }

    /// <summary>Added to the hit chance of its attacks.</summary>
    public int Hit { get; set; }

    /// <summary>Taken off the hit chance of attacks on it.</summary>
    public int Dodge { get; set; }

    /// <summary>Critical chance in percent.</summary>
    public int Cirt { get; set; }

    /// <summary>Critical damage in percent.</summary>
    public int CirtDamage { get; set; }

    /// <summary>The factor on what it deals.</summary>
    public float DamageMore { get; set; }

    /// <summary>The factor on the damage that it takes from attacks that have a race.</summary>
    public float More { get; set; }

    /// <summary>The factor by which its active pet's shield walls protect it.</summary>
    public float DunQiang { get; set; }

    /// <summary>Added to all damage that it takes.</summary>
    public int Add { get; set; }

    /// <summary>The factor on the healing that it receives.</summary>
    public float ReplyLow { get; set; }

    /// <summary>Percent of a hit that it reflects.</summary>
    public int FanTan { get; set; }

    /// <summary>Flat damage that it reflects.</summary>
    public int FanTanValue { get; set; }

    /// <summary>Life steal in percent.</summary>
    public int Suck { get; set; }

    /// <summary>Hit points that whoever hits it gains.</summary>
    public int AddSuck { get; set; }

    /// <summary>Percent of a hit that it heals back; enemies only.</summary>
    public int ReplyDamage { get; set; }

    /// <summary>The races whose attacks it ignores; enemies only.</summary>
    public List<Pet.Race> MianYi { get; } = [];

    public int PetHp { get; set; }

    public int PetSpeed { get; set; }

    /// <summary>The factor of its attacks on a race that they beat.</summary>
    public float KeZhi { get; set; }

    /// <summary>The factor of attacks that it resists.</summary>
    public float DiKang { get; set; }

    /// <summary>Added to each of its strikes.</summary>
    public int PetAdd { get; set; }

    /// <summary>Hit points that each of its hits heals.</summary>
    public int PetAddSuck { get; set; }

    /// <summary>Taken off all damage that it takes.</summary>
    public int PetUsAdd { get; set; }

    /// <summary>The factor on the damage of status effects to the enemies, while it is the player's active pet.</summary>
    public float PetYiChangMore { get; set; }

    /// <summary>Percent of its hit points that it regains at every round end.</summary>
    public int PetRountReply { get; set; }

    public int PetHit { get; set; }

    public int PetDodge { get; set; }

    public int PetCrit { get; set; }

    public int PetCritDamage { get; set; }

    public float PetDamageMore { get; set; }

    public float PetMore { get; set; }

    public float PetReplyLow { get; set; }

    /// <summary>The base of <see cref="FanTan"/>, the percent that it reflects.</summary>
    public int PetFanTan { get; set; }

    /// <summary>The base of <see cref="FanTanValue"/>, the flat damage that it reflects.</summary>
    public int PetFanTanValue { get; set; }

    public int PetSuck { get; set; }

    /// <summary>The attack from which the strength of its effects and weathers is taken.</summary>
    public float Power => DamageMore * Att;

    /// <summary>Gives the bases their neutral values, before any blessing.</summary>
    public void GodSG()
    {
        (KeZhi, DiKang, PetCritDamage) = (PlainKeZhi, RaceChart.Resisted, PlainCritDamage);
        DunQiang = PetYiChangMore = PetDamageMore = PetMore = PetReplyLow = 1;
        PetFanTanValue = PetHit = PetAdd = PetAddSuck = PetDodge = PetUsAdd = PetRountReply = PetFanTan = PetCrit = PetSuck = 0;
    }

    public bool HasWord(DNAWord.Race kind) => dnaWord.DNAWordRace == kind;

    /// <summary>Its first effect of a kind.</summary>
    public Buff? BuffRaceFind(Buffrace buffrace) => BuffList.Find(buff => buff.Kind == buffrace);

    public bool Carries(Buffrace kind) => BuffRaceFind(kind) is not null;

    /// <summary>Whether it carries the effect of an id.</summary>
    public bool BuffFind(int buffid) => BuffList.Exists(buff => buff.buffRace.BuffID == buffid);

    /// <summary>Adds an effect. Whoever does so also decides when the live stats follow.</summary>
    public void AddBuff(BuffRace effect, int att = 0, int rounds = Buff.Permanent) => BuffList.Add(new Buff(effect, att, rounds));

    /// <summary>Removes every effect of an id, and tells whether there was one.</summary>
    public bool RemoveBuffs(int buffid) => BuffList.RemoveAll(buff => buff.buffRace.BuffID == buffid) > 0;

    /// <summary>One of its attacks wears down the effects that last for a number of them.</summary>
    public void CountAttack() => BuffList.RemoveAll(static buff => --buff.AttNumber == 0);

    /// <summary>A hit on it wears down the effects that last for a number of them.</summary>
    public void CountHit() => BuffList.RemoveAll(static buff => --buff.DamageNumber == 0);
}
