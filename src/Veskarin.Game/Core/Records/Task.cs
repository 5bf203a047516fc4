namespace Veskarin.Game.Core;

/// <summary>A quest: a row of "Tasks".</summary>
public sealed class Task
{
    /// <summary>The task id, equal to the row's index.</summary>
    public int ID { get; set; }

    /// <summary>The title.</summary>
    public string NAME { get; set; } = "";

    /// <summary>The stages: the first is "not accepted", the last "completed".</summary>
    public List<JIEduan> JieDuan { get; set; } = [];
}

/// <summary>One stage of a task.</summary>
public sealed class JIEduan
{
    /// <summary>Its requirement lines.</summary>
    public List<SuoXuWuPin> WuPin { get; set; } = [];
}

/// <summary>One requirement line of a task's stage.</summary>
public sealed class SuoXuWuPin
{
    /// <summary>The description.</summary>
    public string miaoshu { get; set; } = "";

    /// <summary>The label of the counted item.</summary>
    public string wupinname { get; set; } = "";

    /// <summary>How many are needed; 0 makes the line a mere description.</summary>
    public int value { get; set; }

    /// <summary>The species whose defeat can yield the item; -1 for none.</summary>
    public int enemy { get; set; } = -1;

    /// <summary>The percent chance per defeated pet.</summary>
    public int chance { get; set; }
}
