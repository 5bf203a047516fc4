using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>A resonance word, spelt by four genes: a row of "DNAWords". A new record is the empty word.</summary>
public sealed class DNAWord
{
    /// <summary>What a word does beside its stat bonuses. ZhuangTai gives a status effect, TianQi a battle weather.</summary>
    public enum Race { None, ZhuangTai, Level, TianQi, BuffHit, Hit, Fast, Shield, All, Life, Add, One, Low, Up, Suck }

    /// <summary>The word id, equal to the row's index; 0 or less means no word.</summary>
    public int ID { get; set; }

    /// <summary>The display name.</summary>
    public string DNAWordName { get; set; } = "";

    /// <summary>The description.</summary>
    public string MiaoShu { get; set; } = "";

    /// <summary>The four genes that activate it from the first four slots.</summary>
    public List<int> dnaids { get; set; } = [];

    /// <summary>Attack bonus in percent.</summary>
    public int Att { get; set; }

    /// <summary>Hit-point bonus in percent.</summary>
    public int Hp { get; set; }

    /// <summary>Speed bonus in percent.</summary>
    public int Speed { get; set; }

    /// <summary>The kind's member name.</summary>
    public string dnaRace { get; set; } = "None";

    /// <summary><see cref="dnaRace"/>, parsed.</summary>
    [JsonIgnore]
    public Race DNAWordRace { get; set; }

    /// <summary>First parameter of the kind.</summary>
    public int ValueO { get; set; }

    /// <summary>Second parameter of the kind.</summary>
    public int ValueT { get; set; }

    /// <summary>The title of a pet that has the word.</summary>
    public string PreFix { get; set; } = "";

    /// <summary>The fix-up after loading.</summary>
    internal void Set(TableRow row) => DNAWordRace = row.Member<Race>(dnaRace);
}
