using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A gene: a row of "DNAs".</summary>
public sealed class DNA
{
    /// <summary>What a gene does beside its stat bonuses.</summary>
    public enum Race { None, Skill, Level, Race }

    /// <summary>The gene id, equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>The display name.</summary>
    public string DNAName { get; set; } = "";

    /// <summary>Attack bonus in percent.</summary>
    public int Att { get; set; }

    /// <summary>Hit-point bonus in percent.</summary>
    public int Hp { get; set; }

    /// <summary>Speed bonus in percent.</summary>
    public int Speed { get; set; }

    /// <summary>The kind's member name.</summary>
    public string DNARaceStr { get; set; } = "None";

    /// <summary>First parameter, by kind: the new skill's id, the extra levels or the new race's number.</summary>
    public int ValueO { get; set; }

    /// <summary>Second parameter, by kind: the skill slot replaced or the extra quality steps.</summary>
    public int ValueT { get; set; }

    /// <summary>1 to 5; sets its price and its worth in fragments.</summary>
    public int Level { get; set; }

    /// <summary>The gene fragments that it breaks down into.</summary>
    [JsonIgnore]
    public int Worth => Level * Level;

    /// <summary><see cref="DNARaceStr"/>, parsed.</summary>
    [JsonIgnore]
    public Race DNARace { get; set; }

    /// <summary>The title of a pet that carries it; empty for none.</summary>
    public string PreFix { get; set; } = "";

    /// <summary>
    /// The description. A skill gene that leaves it empty is described by the skill it grants, so that the two can
    /// never say different things.
    /// </summary>
    public string JieShao { get; set; } = "";

    /// <summary>Exclusive: only a species that names it may learn it.</summary>
    public bool ZhuanShu { get; set; }

    /// <summary>The fix-up after loading, once the skills and species are loaded.</summary>
    internal void Set(TableRow row, List<Skill> skills, List<Pet> species)
    {
        DNARace = row.Member<Race>(DNARaceStr);
        if (DNARace == Race.Skill && JieShao == "" && ValueT is >= 0 and <= 2 && ValueO >= 0 && ValueO < skills.Count)
        {
            JieShao = SkillText(ZhuanShu ? species.Find(pet => pet.DNA == ID) : null, ValueT, skills[ValueO]);
        }
    }

    /// <summary>What a skill gene says of the skill it grants in a slot, and of the species that owns it, if any.</summary>
    /// <param name="slot">0 to 2.</param>
    public static string SkillText(Pet? owner, int slot, Skill skill) =>
        $"{(owner is null ? "" : $"{owner.name}专属，")}{Skill.SlotNames[slot]}技能变为【{skill.SkillName}】：\n{skill.MiaoShu}";
}
