using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A skill: a row of "Skills". Ratios and bonuses are percent of the user's attack unless noted.</summary>
public sealed class Skill
{
    private const int FullHitRatio = 100;

    /// <summary>How the texts name a pet's three skill slots, first to third.</summary>
    public static IReadOnlyList<string> SlotNames { get; } = ["一", "二", "三"];

    /// <summary>The battle weather.</summary>
    public enum Weather { None, Dark, Sand, Lighting, Gas, Burn, Art, Moon, Rain, Sun, Snow, Mud, God }

    /// <summary>The skill id, equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>Cooldown in rounds.</summary>
    public int CD { get; set; }

    /// <summary>The description.</summary>
    public string MiaoShu { get; set; } = "";

    /// <summary>An attack on the opponent; otherwise its damage and heal act on the user's own side.</summary>
    public bool Enemys { get; set; }

    /// <summary>The display name.</summary>
    public string SkillName { get; set; } = "";

    /// <summary>The race's member name.</summary>
    public string SkillRace { get; set; } = "None";

    /// <summary>Damage from the user's attack.</summary>
    public int AttRatio { get; set; }

    /// <summary>Damage in percent of the user's speed.</summary>
    public int SpeedRatio { get; set; }

    /// <summary>Random spread of each strike, up or down.</summary>
    public int RandomRatio { get; set; }

    /// <summary>Damage in percent of the opponent's maximum HP.</summary>
    public int EnemyHpRatio { get; set; }

    /// <summary>Damage in percent of the user's maximum HP.</summary>
    public int PlayerHpRatio { get; set; }

    /// <summary>Life steal in percent of the damage.</summary>
    public int Suck { get; set; }

    /// <summary>Most strikes of one action.</summary>
    public int MaxValue { get; set; }

    /// <summary>Fewest strikes of one action.</summary>
    public int MinValue { get; set; }

    /// <summary>Extra strikes from the user's speed when it acts first.</summary>
    public bool SpeedValue { get; set; }

    /// <summary>Turns for which the skill continues by itself.</summary>
    public int ContinuedValue { get; set; }

    /// <summary>A continuing skill that strikes on its first turn only.</summary>
    public bool OneAtt { get; set; }

    /// <summary>Growth of a continuing skill's strike per turn.</summary>
    public int Cut { get; set; }

    /// <summary>Added to the critical chance.</summary>
    public int Crit { get; set; }

    /// <summary>Member name of the battle weather that it sets.</summary>
    public string WeatherChange { get; set; } = "None";

    /// <summary>Played in place, without the run-up.</summary>
    public bool Magic { get; set; }

    /// <summary>Heal from the user's attack.</summary>
    public int AttReply { get; set; }

    /// <summary>Heal in percent of the user's maximum HP.</summary>
    public int HpReply { get; set; }

    /// <summary>Carried in the table; no rule reads it.</summary>
    public string Route { get; set; } = "";

    /// <summary>Added to the hit chance.</summary>
    public int Hit { get; set; }

    /// <summary>Using it kills the user.</summary>
    public bool HpRatio { get; set; }

    /// <summary>Priority: it wins the initiative.</summary>
    public bool XianSshou { get; set; }

    /// <summary>Purifies: removes harmful effects from the own side and timed harmless ones from the opponent.</summary>
    public bool JingHua { get; set; }

    /// <summary>The status effect that it applies; -1 for none.</summary>
    public int BuffID { get; set; } = -1;

    /// <summary>Rounds of the applied effect.</summary>
    public int BuffRount { get; set; }

    /// <summary>Member name of who receives the effect.</summary>
    public string BuffMubiao { get; set; } = "None";

    /// <summary>Member name of the effect kind that is its status condition.</summary>
    public string BuffRatioId { get; set; } = "None";

    /// <summary>Status condition met: the strikes cannot miss.</summary>
    public bool BuffMoreMust { get; set; }

    /// <summary>Status condition met: bonus damage.</summary>
    public int BuffRatioValue { get; set; }

    /// <summary>Status condition met: added to the chance of applying the effect.</summary>
    public int BuffBuffMust { get; set; }

    /// <summary>Status condition met: the bonus comes as an extra strike.</summary>
    public bool BuffAttAdd { get; set; }

    /// <summary>Member name of the battle weather that is its weather condition.</summary>
    public string WeatherUp { get; set; } = "None";

    /// <summary>Weather condition met: bonus damage.</summary>
    public int WeatherRatioValue { get; set; }

    /// <summary>Weather condition met: the strikes cannot miss.</summary>
    public bool WeatherRatioMust { get; set; }

    /// <summary>Weather condition met: added to the chance of applying the effect.</summary>
    public int WeatherBuffMust { get; set; }

    /// <summary>Weather condition met: the bonus comes as an extra strike.</summary>
    public bool WeatherAttAdd { get; set; }

    /// <summary>The damage is shared among all living opponents.</summary>
    public bool All { get; set; }

    /// <summary>Splash: the percentage of the damage or heal that also reaches the side's other pets.</summary>
    public int AllRatio { get; set; }

    /// <summary>Percent chance of applying the effect.</summary>
    public int BuffHit { get; set; }

    /// <summary>Only the first mid-frame strike of an action counts.</summary>
    public bool oneattvalue { get; set; }

    /// <summary>Damage in percent of the last damage that the user took.</summary>
    public int OldDamageRatio { get; set; }

    /// <summary>Heal in percent of the last damage that the user took.</summary>
    public int OldDamageReply { get; set; }

    /// <summary>Bonus damage when the user acts second.</summary>
    public int BackHand { get; set; }

    /// <summary>The acting-second bonus comes as an extra strike.</summary>
    public bool BackHandMore { get; set; }

    /// <summary>Bonus damage when the user acts first.</summary>
    public int FirstkHand { get; set; }

    /// <summary>Growth of <see cref="AttRatio"/> per use in one battle, up to five times.</summary>
    public int SkillAdd { get; set; }

    /// <summary>The acting-first bonus comes as an extra strike.</summary>
    public bool FirstkHandMore { get; set; }

    /// <summary>Bonus damage when the user has less HP than the opponent.</summary>
    public int HpLow { get; set; }

    /// <summary>The low-HP bonus comes as an extra strike.</summary>
    public bool HpLowMore { get; set; }

    /// <summary>Charges for one turn, marked by its effect, and strikes on the next.</summary>
    public bool Double { get; set; }

    /// <summary>The opponent loses its action for the round, unless it is protected.</summary>
    public bool Fast { get; set; }

    /// <summary>Its hits leave the target at 1 HP at least.</summary>
    public bool NoKill { get; set; }

    /// <summary>No blessing ever replaces it.</summary>
    public bool NoChange { get; set; }

    /// <summary>Afterwards the user's side must switch its active pet.</summary>
    public bool UsChange { get; set; }

    /// <summary>Afterwards the opponent must switch its active pet.</summary>
    public bool EnemyChange { get; set; }

    /// <summary><see cref="SkillRace"/>, parsed.</summary>
    [JsonIgnore]
    public Pet.Race Race { get; set; }

    /// <summary><see cref="WeatherChange"/>, parsed.</summary>
    [JsonIgnore]
    public Weather weather { get; set; }

    /// <summary>The catalog record of <see cref="BuffID"/>; null for none.</summary>
    [JsonIgnore]
    public BuffRace? BUFF { get; set; }

    /// <summary><see cref="BuffMubiao"/>, parsed.</summary>
    [JsonIgnore]
    public BuffTar BuffTar { get; set; }

    /// <summary>The status condition, parsed.</summary>
    [JsonIgnore]
    public Buffrace BuffRatio { get; set; }

    /// <summary>The weather condition, parsed.</summary>
    [JsonIgnore]
    public Weather WeatherRatio { get; set; }

    /// <summary>The user's damage multiplier does not apply.</summary>
    public bool NoUp { get; set; }

    /// <summary>Scales the user's hit value, in percent; 0 in the table stands for 100.</summary>
    public int HitRatio { get; set; }

    /// <summary>A copy that a pet may change. The effect record stays the catalog's.</summary>
    public Skill Copy() => (Skill)MemberwiseClone();

    /// <summary>The fix-up after loading.</summary>
    internal void Set(TableRow row, List<BuffRace> buffs)
    {
        Race = row.Member<Pet.Race>(SkillRace);
        weather = row.Member<Weather>(WeatherChange);
        if (HitRatio == 0)
        {
            HitRatio = FullHitRatio;
        }

        BUFF = BuffID == -1 ? null : row.Lookup(buffs, BuffID);
        BuffTar = row.Member<BuffTar>(BuffMubiao);
        BuffRatio = row.Member<Buffrace>(BuffRatioId);
        WeatherRatio = row.Member<Weather>(WeatherUp);
    }
}
