namespace Veskarin.Game.Core;

/// <summary>A special trait of one pet. It is kept in the save, not in a table.</summary>
public sealed class Unique
{
    /// <summary>The skill of slot <see cref="value1"/> becomes skill <see cref="value2"/>.</summary>
    public const int ReplaceSkill = 0;

    /// <summary>Adds <see cref="value1"/> levels and <see cref="value2"/> quality steps.</summary>
    public const int AddLevels = 1;

    /// <summary>The pet's species is called <see cref="name"/>.</summary>
    public const int Rename = 2;

    /// <summary>The kind: one of the constants above.</summary>
    public int id { get; set; }

    /// <summary>First parameter of the kind.</summary>
    public int value1 { get; set; }

    /// <summary>Second parameter of the kind.</summary>
    public int value2 { get; set; }

    public string name { get; set; } = "";
}
