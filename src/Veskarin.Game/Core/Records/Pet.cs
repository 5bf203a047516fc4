using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A species: a row of "Pets". Every owned pet works on a <see cref="Copy"/> of its own.</summary>
public sealed class Pet
{
    private const int DefaultMaxValue = 5;

    /// <summary>A growth type, by the stats it favours: Hit points, Power, Speed or Balanced. None asks for a roll.</summary>
    public enum GrowUp { HH, PP, SS, BB, HP, HS, HB, PS, PB, SB, None }

    /// <summary>The race of a species, a skill or an effect's damage.</summary>
    public enum Race { Kid, Dead, Human, Dragon, Magic, Fly, Quatic, Element, Mechanics, Beast, God, None, Devil }

    /// <summary>What sets off an evolution: a level, an item, intimacy, a day phase, a fusion or a mutation.</summary>
    public enum Evolution { Level, Item, Love, Time, Fit, Radnom }

    /// <summary>The species id, equal to the row's index.</summary>
    public int id { get; set; }

    /// <summary>The display name.</summary>
    public string name { get; set; } = "";

    /// <summary>Base attack factor.</summary>
    public float Att { get; set; }

    /// <summary>Base hit-point factor.</summary>
    public float Hp { get; set; }

    /// <summary>Base speed factor.</summary>
    public float Speed { get; set; }

    /// <summary>The growth types that a pet may get, as comma-separated member names.</summary>
    public string GROWUP { get; set; } = "";

    /// <summary>The asset name of its model and portrait.</summary>
    public string EnglishName { get; set; } = "";

    /// <summary>The race's member name.</summary>
    public string RaceText { get; set; } = "None";

    /// <summary>Scale of the battle model.</summary>
    public int Size { get; set; }

    /// <summary>Id of the first skill.</summary>
    public int Skill1 { get; set; }

    /// <summary>Id of the second skill.</summary>
    public int Skill2 { get; set; }

    /// <summary>Id of the third skill.</summary>
    public int Skill3 { get; set; }

    /// <summary>The description on the details screen.</summary>
    public string JianJie { get; set; } = "";

    /// <summary>Collectable: it has an atlas row, souls and gene slots, and may train in the pet base.</summary>
    public bool FS { get; set; }

    /// <summary>The species has a rare colour.</summary>
    public bool Light { get; set; }

    /// <summary>How it is obtained; the first line of its atlas text.</summary>
    public string Way { get; set; } = "";

    /// <summary>Carried in the table; no rule reads it.</summary>
    public bool NoLight { get; set; }

    /// <summary>Run time: how many pets of the species the player owns.</summary>
    [JsonIgnore]
    public int Value { get; set; }

    /// <summary>Carried in the table, where 0 stands for 5; no rule reads it.</summary>
    public int MaxValue { get; set; }

    /// <summary>Id of its exclusive gene; -1 for none.</summary>
    public int DNA { get; set; } = -1;

    /// <summary>What it can become.</summary>
    public List<PetEvolution> PetEvolutions { get; set; } = [];

    /// <summary>Its scripted action codes as an enemy, comma-separated; may be empty.</summary>
    public string Ai { get; set; } = "";

    /// <summary><see cref="Ai"/>, parsed.</summary>
    [JsonIgnore]
    public List<int> AiL { get; set; } = [];

    /// <summary><see cref="GROWUP"/>, parsed.</summary>
    [JsonIgnore]
    public List<GrowUp> growUp { get; set; } = [];

    /// <summary>The three skill records: the catalog's own in a catalog row, private ones in a copy.</summary>
    [JsonIgnore]
    public Skill[] Skills { get; set; } = new Skill[3];

    /// <summary><see cref="RaceText"/>, parsed.</summary>
    [JsonIgnore]
    public Race race { get; set; }

    /// <summary>A copy with its own three skills. The lists, which nothing changes, are shared.</summary>
    public Pet Copy()
    {
        var copy = (Pet)MemberwiseClone();
        copy.Skills = Array.ConvertAll(Skills, skill => skill.Copy());
        return copy;
    }

    /// <summary>The fix-up after loading.</summary>
    internal void PetSet(TableRow row, List<Skill> skills)
    {
        if (MaxValue == 0)
        {
            MaxValue = DefaultMaxValue;
        }

        AiL = Ai == "" ? [] : [.. Ai.Split(',').Select(code => row.Integer(code, nameof(Ai)))];
        race = row.Member<Race>(RaceText);
        Skills = [row.Lookup(skills, Skill1), row.Lookup(skills, Skill2), row.Lookup(skills, Skill3)];
        growUp = [.. GROWUP.Split(',').Select(type => row.Member<GrowUp>(type.Trim(), nameof(GROWUP)))];
        foreach (var (i, rule) in PetEvolutions.Index())
        {
            rule.evolution = row.Member<Evolution>(rule.evolutiontext, $"PetEvolutions[{i}].evolutiontext");
        }
    }
}

/// <summary>One way in which a species evolves.</summary>
public sealed class PetEvolution
{
    /// <summary>The species that the pet becomes.</summary>
    public int petid { get; set; }

    /// <summary><see cref="evolutiontext"/>, parsed.</summary>
    [JsonIgnore]
    public Pet.Evolution evolution { get; set; }

    /// <summary>The kind's member name.</summary>
    public string evolutiontext { get; set; } = "";

    /// <summary>By kind: the level, item, intimacy level, day phase, partner species or percent chance.</summary>
    public int value { get; set; }
}
