using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A blessing affix: a row of "FirstPoint" or "LastPoint".</summary>
public sealed class Point
{
    /// <summary>The skill-reworking effect that replaces a pet's first skill; the next two replace the others.</summary>
    public const int FirstSkillEffect = 10;

    /// <summary>Where a point acts.</summary>
    public enum GodPointRace
    {
        /// <summary>Boosts a stat.</summary>
        属性提升,

        /// <summary>A bonus at the start of every battle.</summary>
        开局附加,

        /// <summary>Reworks the pet's skills.</summary>
        技能重设,

        /// <summary>Special: changes the encounters while the pet leads.</summary>
        特殊,

        /// <summary>Multiplies a victory's rewards while the pet leads.</summary>
        战后收益,
    }

    /// <summary>The ids of the gods that a pet can be given to follow.</summary>
    public enum GodRace { None, Life, Battle, Speed }

    /// <summary>The point's id, equal to its index in its own table.</summary>
    public int PointID { get; set; }

    /// <summary>A format text: {1} is the tier's value, {2} the name of the skill with that id.</summary>
    public string GodPointName { get; set; } = "";

    /// <summary>The kind's number.</summary>
    public int PointRaceid { get; set; }

    /// <summary>Which effect of its kind it has.</summary>
    public int EnumValue { get; set; }

    /// <summary>The sum of the tiers' weights.</summary>
    [JsonIgnore]
    public int MaxLevelWeight { get; set; }

    /// <summary>Its weight when points are drawn.</summary>
    public int Weight { get; set; }

    /// <summary>The tiers, in the order in which they are walked.</summary>
    public List<PointLevel> PointLevels { get; set; } = [];

    /// <summary>Carried in the table; no rule reads it.</summary>
    public int Level { get; set; }

    /// <summary><see cref="PointRaceid"/> as a member.</summary>
    [JsonIgnore]
    public GodPointRace Kind => (GodPointRace)PointRaceid;

    /// <summary>The point replaces a skill, so its tiers' values are skill ids.</summary>
    [JsonIgnore]
    public bool GrantsSkill => Kind == GodPointRace.技能重设 && EnumValue is >= FirstSkillEffect and <= FirstSkillEffect + 2;

    /// <summary>The fix-up after loading.</summary>
    internal void SG() => MaxLevelWeight = PointLevels.Sum(tier => tier.Weight);
}

/// <summary>One tier of a blessing point.</summary>
public sealed class PointLevel
{
    /// <summary>The amount, or a skill's id.</summary>
    public int Value { get; set; }

    /// <summary>Its weight in a tier walk.</summary>
    public int Weight { get; set; }

    /// <summary>The god whose followers alone can reach it; 0 for a general tier.</summary>
    public int GodId { get; set; }

    /// <summary>The level needed: the altar's for a general tier, else the god's.</summary>
    public int Demand { get; set; }

    /// <summary>Its rich-text colour.</summary>
    public string Color { get; set; } = "";

    /// <summary>Carried in the table; no rule reads it.</summary>
    public bool IsGod { get; set; }
}
